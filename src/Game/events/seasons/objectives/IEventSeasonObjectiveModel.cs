using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>A season objective of one track: its requirement kind and whether it closes a badge tier.</summary>
public interface IEventSeasonObjectiveModel : IObjectiveModel
{
    EventSeasonObjectiveRequirementType RequirementType { get; }
    bool IsBadgeObjective { get; }
    EventSeasonBadgeTier EventSeasonBadgeTier { get; }
}
