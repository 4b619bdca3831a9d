using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Enums;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>What one track knows of an objective id: its requirement kind, badge tier and whether it closes a tier.</summary>
public interface IEventSeasonObjectiveData
{
    EventSeasonObjectiveRequirementType GetRequirementType(int id);
    EventSeasonBadgeTier GetEventSeasonBadgeTier(int id);
    bool GetIsBadgeObjective(int id);
}
