/*
 * Carries the figures of the latest grant or panel as observable values with plain setters. The
 * setters are independent, so an observer can see a new kind with the old seconds until the writer
 * has finished; InstantCashItemReceiveController therefore sets them in one go and opens its
 * panels afterwards. Assigning a value equal to the present one raises no new notification.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using R3;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>What the instant-cash prompt and received panel show: the mode, the kind, its seconds, one item's cash and how many items.</summary>
public sealed class InstantCashItemReceiveModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableItemReceiveMode> _mode = new(ConsumableItemReceiveMode.Silent);
    /// <summary>
    /// The enum is written with its namespace because the InstantCashItemType property of this
    /// class would otherwise take the name. The kind is only a starting value until
    /// SetInstantCashItemType is called.
    /// </summary>
    private readonly ReactiveProperty<InstantCashItemType> _type = new(Core.Boosts.Enums.InstantCashItemType.IC_30m);
    private readonly ReactiveProperty<double> _seconds = new(0);
    private readonly ReactiveProperty<double> _cash = new(0);
    private readonly ReactiveProperty<int> _amount = new(0);

    public InstantCashItemReceiveModel()
    {
        _mode.AddTo(Disposer);
        _type.AddTo(Disposer);
        _seconds.AddTo(Disposer);
        _cash.AddTo(Disposer);
        _amount.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ConsumableItemReceiveMode> ItemReceiveMode => _mode;
    public ReadOnlyReactiveProperty<InstantCashItemType> InstantCashItemType => _type;
    public ReadOnlyReactiveProperty<double> TimeAmountSeconds => _seconds;
    public ReadOnlyReactiveProperty<double> CashAmount => _cash;
    public ReadOnlyReactiveProperty<int> Amount => _amount;

    public void SetItemReceiveMode(ConsumableItemReceiveMode mode) => _mode.Value = mode;
    public void SetInstantCashItemType(InstantCashItemType type) => _type.Value = type;
    public void SetTimeAmountSeconds(double seconds) => _seconds.Value = seconds;
    public void SetCashAmount(double cash) => _cash.Value = cash;
    public void SetAmount(int amount) => _amount.Value = amount;
}
