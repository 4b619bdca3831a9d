using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Writes the requirement as progress once the target badge objective is completed (at once if it already is).</summary>
public sealed class EventBadgeObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public EventBadgeObjectiveProgressionController(IObjectiveModel badge, IObjectiveProgressionModel progression, IObjectiveModel objective,
        IObjectiveRequirementModel<double> requirement)
        : base(progression, objective) =>
        Watch(badge.IsCompleted.Where(v => v), _ => Set(requirement.ObjectiveRequirement));
}
