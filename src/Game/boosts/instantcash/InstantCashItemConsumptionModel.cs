/*
 * Holds a snapshot for the use panel, not live values. The consumption controller fills it through
 * Set before each opening, and afterwards changes just the chosen amount. Later changes in
 * inventory or income stay out of it until the next Set.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Inventory;
using R3;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>The instant-cash use panel: copies taken when it opens of the kind, the owned count, one item's cash and seconds, and the chosen amount.</summary>
public sealed class InstantCashItemConsumptionModel : AbstractModel, IItemConsumptionModel
{
    private readonly ReactiveProperty<InstantCashItemType> _type = new(Core.Boosts.Enums.InstantCashItemType.IC_30m);
    private readonly ReactiveProperty<int> _toConsume = new(1);
    private readonly ReactiveProperty<int> _owned = new(0);
    private readonly ReactiveProperty<double> _cash = new(0);
    private readonly ReactiveProperty<double> _seconds = new(0);

    public InstantCashItemConsumptionModel()
    {
        _type.AddTo(Disposer);
        _toConsume.AddTo(Disposer);
        _owned.AddTo(Disposer);
        _cash.AddTo(Disposer);
        _seconds.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<InstantCashItemType> InstantCashItemType => _type;
    public ReadOnlyReactiveProperty<int> AmountToConsume => _toConsume;
    public ReadOnlyReactiveProperty<int> AmountOwned => _owned;
    public ReadOnlyReactiveProperty<double> CashAmount => _cash;
    public ReadOnlyReactiveProperty<double> TimeAmountSeconds => _seconds;

    /// <summary>
    /// The values are written one after another, so a subscriber to the kind still reads the
    /// previous cash and seconds. Resetting the chosen amount keeps a count picked for another kind
    /// from carrying over.
    /// </summary>
    public void Set(InstantCashItemType type, int owned, double cash, double seconds)
    {
        _type.Value = type;
        _owned.Value = owned;
        _toConsume.Value = 1;
        _cash.Value = cash;
        _seconds.Value = seconds;
    }

    /// <summary>
    /// Stores the amount unchecked; the controller's increment and decrement keep the bounds.
    /// </summary>
    public void SetAmountToConsume(int amount) => _toConsume.Value = amount;
}
