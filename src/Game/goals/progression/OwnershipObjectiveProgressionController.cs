using _Scripts.Core.Models;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Progress 1 once the flag is owned (at once if it already is).</summary>
public sealed class OwnershipObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public OwnershipObjectiveProgressionController(IOwnershipModel ownership, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(ownership.IsPurchased.Where(v => v), _ => Set(1));
}
