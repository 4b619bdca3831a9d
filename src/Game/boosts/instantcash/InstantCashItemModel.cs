/*
 * Holds the live state of one instant-cash kind on top of its save record. The owned count and the
 * kind are passed through from the savegame, so AddAmount and DeductAmount change the stored value
 * directly. The seconds are looked up once at construction, while the cash worth starts at 0 and
 * changes only through SetCashAmount.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>One instant-cash item kind: the owned count (stored), the seconds one item pays and the cash one item is worth now.</summary>
public sealed class InstantCashItemModel : AbstractModel, IComparableAmountModel
{
    private readonly InstantCashItemSavegame _savegame;
    private readonly ReactiveProperty<double> _seconds;
    private readonly ReactiveProperty<double> _cash = new(0);

    public InstantCashItemModel(InstantCashItemSavegame savegame, IInstantCashItemData data)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ArgumentNullException.ThrowIfNull(data);
        // The kind is read at construction only, so a later change of the savegame's kind would
        // leave these seconds as they were.
        _seconds = new ReactiveProperty<double>(data.GetInstantTimeSeconds(savegame.InstantCashItemType.Value)).AddTo(Disposer);
        _cash.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> Amount => _savegame.Amount;
    public ReadOnlyReactiveProperty<InstantCashItemType> InstantCashItemType => _savegame.InstantCashItemType;
    public ReadOnlyReactiveProperty<double> TimeAmountSeconds => _seconds;
    public ReadOnlyReactiveProperty<double> CashAmount => _cash;
    public OwnershipSavegame HasNoveltyOwnershipSavegame => _savegame.HasNoveltyOwnershipSavegame;

    public void AddAmount(int n) => _savegame.Amount.Value += n;
    /// <summary>
    /// Subtracts without a floor, so the caller must have checked that n is at most the owned
    /// count.
    /// </summary>
    public void DeductAmount(int n) => _savegame.Amount.Value -= n;
    public void SetCashAmount(double value) => _cash.Value = value;
}
