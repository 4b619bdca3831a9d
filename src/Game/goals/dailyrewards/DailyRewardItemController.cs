using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// Keeps one day's flags in step with the cycle: current while it is the day claimed next, claimed up to the last
/// claimed day, claimable while current and a claim is allowed, and outlined as today's reward while claimable or,
/// for the day claimed today, until the next date.
/// </summary>
public sealed class DailyRewardItemController : AbstractController
{
    private readonly DailyRewardItemModel _item;
    private readonly DailyRewardsModel _rewards;

    public DailyRewardItemController(DailyRewardItemModel item, DailyRewardsModel rewards)
    {
        _item = item ?? throw new ArgumentNullException(nameof(item));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        rewards.CurrentDay.Subscribe(_ => UpdateItemState()).AddTo(Disposer);
        rewards.IsClaimable.Subscribe(_ => UpdateItemState()).AddTo(Disposer);
    }

    public void UpdateItemState()
    {
        var d = _item.Day;
        var day = _rewards.Day.CurrentValue;
        var claimable = _rewards.IsClaimable.CurrentValue;
        var current = _rewards.CurrentDay.CurrentValue == d;
        _item.SetIsCurrentReward(current);
        _item.SetIsClaimed(d <= day);
        _item.SetIsClaimable(current && d > day && claimable);
        _item.SetWasTodaysReward(_item.IsClaimable.CurrentValue || (d == day && !claimable));
    }
}
