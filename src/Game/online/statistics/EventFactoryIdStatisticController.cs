using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Queues the id of the current live event on every update of the event data after the one present at creation.</summary>
public sealed class EventFactoryIdStatisticController : AbstractStatisticController
{
    public EventFactoryIdStatisticController(ILeaderboardService leaderboardService, Observable<int> currentEventIds) : base(leaderboardService) =>
        (currentEventIds ?? throw new ArgumentNullException(nameof(currentEventIds))).Skip(1)
            .Subscribe(id => LeaderboardService.UpdateStatistic(LeaderboardKeys.LastPlayedEventId, id)).AddTo(Disposer);
}
