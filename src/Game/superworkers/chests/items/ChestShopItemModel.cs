using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Items;

/// <summary>
/// One chest a shop sells: its price from its cost data (the free chest costs nothing), whether the player's currency
/// covers it (set by its controller), and how many cards it holds (its chest data's amount unless overridden, as the
/// chest tutorial does for the free chest and the event chest's price ladder does for every purchase).
/// </summary>
public sealed class ChestShopItemModel : AbstractModel, IConfirmablePurchaseModel
{
    private readonly ICostData _costData;
    private readonly IChestData _chestData;
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly ReactiveProperty<int> _totalNumberOfCards = new(0);

    /// <param name="costDataId">The row of <paramref name="costData"/> that prices the chest.</param>
    public ChestShopItemModel(ChestType chestType, bool isRegularReward, ICostData costData, IChestData chestData, int costDataId)
    {
        ChestType = chestType;
        IsRegularReward = isRegularReward;
        _costData = costData ?? throw new ArgumentNullException(nameof(costData));
        _chestData = chestData ?? throw new ArgumentNullException(nameof(chestData));
        _canAfford.AddTo(Disposer);
        _totalNumberOfCards.AddTo(Disposer);
        ConfirmCost = chestType == Core.SuperWorkers.Enums.ChestType.SmallFree ? 0 : costData.GetCost(costDataId);
        if (chestType != Core.SuperWorkers.Enums.ChestType.EventSuperWorkerChest) UpdateTotalNumberOfCardsForChestData(chestType);
    }

    /// <summary>A chest of the chest table priced by its own row, whose affordability follows <paramref name="currency"/>.</summary>
    public ChestShopItemModel(ChestType chestType, IChestData chestData, ICostData costData, ICurrencyModel currency)
        : this(chestType, chestType == Core.SuperWorkers.Enums.ChestType.SmallFree, costData, chestData, (int)chestType)
    {
        ArgumentNullException.ThrowIfNull(currency);
        currency.Amount.Subscribe(amount => SetCanAfford(amount >= ConfirmCost)).AddTo(Disposer);
    }

    public ChestType ChestType { get; }

    /// <summary>The free chest, claimed instead of bought.</summary>
    public bool IsRegularReward { get; }

    public double ConfirmCost { get; private set; }
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<int> TotalNumberOfCards => _totalNumberOfCards;

    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(ChestType.IsDailyDealChest()
        ? LocaKeys.BuyCards
        : LocaKeys.ChestPurchaseConfirmation);

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;

    /// <summary>Prices the chest by another row of its cost data.</summary>
    public void UpdateCostForCostData(int costDataId) => ConfirmCost = _costData.GetCost(costDataId);

    public void OverrideConfirmCost(double cost) => ConfirmCost = cost;

    public void OverrideCardAmount(int amount) => _totalNumberOfCards.Value = amount;

    /// <summary>The card amount of another row of the chest data.</summary>
    public void UpdateTotalNumberOfCardsForChestData(int chestDataId) => _totalNumberOfCards.Value = _chestData.GetTotalNumberOfCards(chestDataId);

    /// <summary>The chest table's card amount of a chest type (the free chest holds a small chest's cards; the event chest shows none).</summary>
    public void UpdateTotalNumberOfCardsForChestData(ChestType chestType) => _totalNumberOfCards.Value = chestType switch
    {
        Core.SuperWorkers.Enums.ChestType.EventSuperWorkerChest => 0,
        Core.SuperWorkers.Enums.ChestType.SmallFree => _chestData.GetTotalNumberOfCards((int)Core.SuperWorkers.Enums.ChestType.Small),
        _ => _chestData.GetTotalNumberOfCards((int)chestType),
    };
}
