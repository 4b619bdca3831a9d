using _Scripts.Core.Models;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 each time one of the flags not owned at construction becomes owned (a trophy unlocked, say).</summary>
public sealed class OwnershipGainedObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public OwnershipGainedObjectiveProgressionController(IEnumerable<IOwnershipModel> ownerships, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var ownership in ownerships.Where(o => !o.IsPurchased.CurrentValue))
            Watch(ownership.IsPurchased.Pairwise().Where(p => !p.Previous && p.Current), _ => Add(1));
    }
}
