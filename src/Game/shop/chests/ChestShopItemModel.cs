using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;
using _Scripts.Entities.SuperWorkers;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// One chest the shop sells for super cash: its price from the chest table (the free chest costs nothing), whether
/// the player's super cash covers it, and how many cards it holds (the table's amount unless overridden, as the
/// chest tutorial does for the free chest).
/// </summary>
public sealed class ChestShopItemModel : AbstractModel, IConfirmablePurchaseModel
{
    private readonly IChestData _chestData;
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly ReactiveProperty<int> _totalNumberOfCards = new(0);

    public ChestShopItemModel(ChestType chestType, IChestData chestData, ICostData costData, ICurrencyModel superCash)
    {
        ChestType = chestType;
        _chestData = chestData ?? throw new ArgumentNullException(nameof(chestData));
        ArgumentNullException.ThrowIfNull(costData);
        ArgumentNullException.ThrowIfNull(superCash);
        _canAfford.AddTo(Disposer);
        _totalNumberOfCards.AddTo(Disposer);
        ConfirmCost = chestType == ChestType.SmallFree ? 0 : costData.GetCost((int)chestType);
        UpdateTotalNumberOfCardsForChestData(chestType);
        superCash.Amount.Subscribe(amount => _canAfford.Value = amount >= ConfirmCost).AddTo(Disposer);
    }

    public ChestType ChestType { get; }
    public double ConfirmCost { get; }
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<int> TotalNumberOfCards => _totalNumberOfCards;
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.ChestPurchaseConfirmation);

    public void OverrideCardAmount(int amount) => _totalNumberOfCards.Value = amount;

    /// <summary>The chest table's card amount (the free chest holds a small chest's cards; the event chest shows none).</summary>
    public void UpdateTotalNumberOfCardsForChestData(ChestType chestType) => _totalNumberOfCards.Value = chestType switch
    {
        ChestType.EventSuperWorkerChest => 0,
        ChestType.SmallFree => _chestData.GetTotalNumberOfCards((int)ChestType.Small),
        _ => _chestData.GetTotalNumberOfCards((int)chestType),
    };
}
