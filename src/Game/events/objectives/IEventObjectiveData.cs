using _Scripts.Entities.Goals;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The event objectives' badge side: which ids are the badges' own objectives, and the tier each id is listed under.</summary>
public interface IEventObjectiveData : IObjectiveData
{
    bool IsBadgeObjective(int id);

    EventBadgeTier GetEventBadgeTier(int id);
}
