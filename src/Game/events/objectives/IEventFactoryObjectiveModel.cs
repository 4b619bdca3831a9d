using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>An event-factory objective: what it asks for, whether it is its tier's badge objective, and the tier it belongs to.</summary>
public interface IEventFactoryObjectiveModel : IObjectiveModel
{
    EventFactoryObjectiveRequirementType RequirementType { get; }

    bool IsBadgeObjective { get; }

    EventBadgeTier BadgeTier { get; }
}
