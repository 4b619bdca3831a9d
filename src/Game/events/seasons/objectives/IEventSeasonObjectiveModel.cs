using _Scripts.Entities.Goals;

namespace _Scripts.Entities.LiveEvents;

/// <summary>A season objective of one track: its requirement kind and whether it closes a badge tier.</summary>
public interface IEventSeasonObjectiveModel : IObjectiveModel
{
    EventSeasonObjectiveRequirementType RequirementType { get; }
    bool IsBadgeObjective { get; }
    EventSeasonBadgeTier EventSeasonBadgeTier { get; }
}
