using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Queues the total of the badge tiers reached over all stored events, the current value first.</summary>
public sealed class EventBadgesStatisticController : AbstractStatisticController
{
    public EventBadgesStatisticController(ILeaderboardService leaderboardService, ReadOnlyReactiveProperty<int> totalEventBadges) : base(leaderboardService) =>
        (totalEventBadges ?? throw new ArgumentNullException(nameof(totalEventBadges))).Subscribe(SendBadgeAmountStatistic).AddTo(Disposer);

    public void SendBadgeAmountStatistic(int amount) => LeaderboardService.UpdateStatistic(LeaderboardKeys.AllEventBadgesCount, amount);
}
