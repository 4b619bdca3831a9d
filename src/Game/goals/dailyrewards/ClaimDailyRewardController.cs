using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The one way a daily reward is claimed. The reward's processor is found before the day is saved as claimed, so a
/// reward that cannot be granted never costs the player the day.
/// </summary>
public sealed class ClaimDailyRewardController : AbstractController
{
    private readonly DailyRewardsController _rewards;
    private readonly DailyRewardItemSelectorController _selector;
    private readonly IReadOnlyList<IRewardProcessor> _processors;
    private readonly ILogger? _logger;
    private readonly Subject<DailyRewardItemModel> _claimed = new();

    public ClaimDailyRewardController(DailyRewardsController rewards, DailyRewardItemSelectorController selector, IReadOnlyList<IRewardProcessor> processors,
        ILogger? logger = null)
    {
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        _processors = processors ?? throw new ArgumentNullException(nameof(processors));
        _logger = logger;
        Disposer.Add(_claimed);
    }

    /// <summary>Each day's item once its reward was granted.</summary>
    public Observable<DailyRewardItemModel> Claimed => _claimed;

    /// <summary>Grants the current day's reward when it may be claimed now; true when it was.</summary>
    public bool ClaimCurrentReward()
    {
        var item = _selector.GetCurrentRewardItem();
        if (!item.IsClaimable.CurrentValue) return false;
        var processor = _processors.FirstOrDefault(p => p.Type == item.Type);
        if (processor == null)
        {
            _logger?.Error("Daily reward of day {0} not claimed: no reward processor grants {1}.", item.Day, item.Type);
            return false;
        }
        if (!_rewards.TryClaimCurrentDay()) return false;
        processor.Process(item);
        _claimed.OnNext(item);
        return true;
    }
}
