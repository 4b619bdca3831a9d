/*
 * Holds the state of one day in the daily-reward cycle. The constructor copies the day's kind,
 * sub-kind and amount from the table once, and these stay fixed. The four flags change later
 * through the setters, and views subscribe to their read-only sides. The item decides nothing
 * itself: whoever calls the setters must keep the flags consistent with each other.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>One day of the cycle: its reward from the table and how the panel shows it now.</summary>
public sealed class DailyRewardItemModel : AbstractModel, IRewardItemModel
{
    /// <summary>
    /// A new item counts as claimed and not claimable, so a view bound to it shows the claimed mark
    /// and no claim button until the setters say otherwise.
    /// </summary>
    private readonly ReactiveProperty<bool> _isClaimed = new(true);
    private readonly ReactiveProperty<bool> _isClaimable = new(false);
    private readonly ReactiveProperty<bool> _isCurrentReward = new(false);
    private readonly ReactiveProperty<bool> _wasTodaysReward = new(false);

    public DailyRewardItemModel(int day, IRewardItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Day = day;
        // The cast checks no range: a table value without a matching enum member is kept here and
        // only fails in the load step, whose strategy switch throws for it.
        Type = (RewardProcessorType)data.GetType(day);
        SubType = data.GetSubType(day);
        Amount = data.GetAmount(day);
        Disposer.Add(_isClaimed);
        Disposer.Add(_isClaimable);
        Disposer.Add(_isCurrentReward);
        Disposer.Add(_wasTodaysReward);
    }

    public int Day { get; }
    public RewardProcessorType Type { get; }
    public int SubType { get; }
    public double Amount { get; }

    public ReadOnlyReactiveProperty<bool> IsClaimed => _isClaimed;
    public ReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;
    public ReadOnlyReactiveProperty<bool> IsCurrentReward => _isCurrentReward;
    public ReadOnlyReactiveProperty<bool> WasTodaysReward => _wasTodaysReward;

    public void SetIsClaimed(bool value) => _isClaimed.Value = value;
    public void SetIsClaimable(bool value) => _isClaimable.Value = value;
    public void SetIsCurrentReward(bool value) => _isCurrentReward.Value = value;
    public void SetWasTodaysReward(bool value) => _wasTodaysReward.Value = value;
}
