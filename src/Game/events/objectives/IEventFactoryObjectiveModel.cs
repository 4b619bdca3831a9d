using _Scripts.Entities.Goals;

namespace _Scripts.Entities.LiveEvents;

/// <summary>An event-factory objective: what it asks for, whether it is its tier's badge objective, and the tier it belongs to.</summary>
public interface IEventFactoryObjectiveModel : IObjectiveModel
{
    EventFactoryObjectiveRequirementType RequirementType { get; }

    bool IsBadgeObjective { get; }

    EventBadgeTier BadgeTier { get; }
}
