using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>The event objectives' badge side: which ids are the badges' own objectives, and the tier each id is listed under.</summary>
public interface IEventObjectiveData : IObjectiveData
{
    bool IsBadgeObjective(int id);

    EventBadgeTier GetEventBadgeTier(int id);
}
