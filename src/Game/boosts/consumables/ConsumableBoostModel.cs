/*
 * Joins a kind's stored inventory entry to values read from the boost lookups. Type, amount and
 * novelty flag pass straight through to the savegame wrapper, so AddAmount changes the stored
 * entry itself, while factor, duration, rarity and purchase type are fixed at construction. Price
 * and affordability start at 0 and false and are pushed in by ConsumableBoostController, which
 * compares the currency with Cost and passes the result to SetCanAfford.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// One consumable boost kind: its owned amount (the stored inventory entry), its factor, duration and rarity from the
/// boost table, how it is bought, and the price once a shop item sets it.
/// </summary>
public sealed class ConsumableBoostModel : AbstractModel, IConfirmablePurchaseModel, IPurchaseModel, ICostModel, IComparableAmountModel
{
    private readonly ConsumableBoostItemSavegame _savegame;
    private readonly ReactiveProperty<double> _boostFactor;
    private readonly ReactiveProperty<double> _duration;
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public ConsumableBoostModel(ConsumableBoostItemSavegame savegame, IConsumableBoostData boostData, IDurationData durationData, IPurchaseTypeData purchaseTypeData)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ArgumentNullException.ThrowIfNull(boostData);
        ArgumentNullException.ThrowIfNull(durationData);
        ArgumentNullException.ThrowIfNull(purchaseTypeData);
        // The kind's number is the key into all three lookups; it is read once, so the values
        // below would not follow a later change of the stored type.
        var type = (int)savegame.ConsumableBoostType.Value;
        _boostFactor = new ReactiveProperty<double>(boostData.GetBoostFactor(type)).AddTo(Disposer);
        _duration = new ReactiveProperty<double>(durationData.GetDurationInSeconds(type)).AddTo(Disposer);
        // The inner cast drops any fraction before the number becomes the enum, so 2.0 gives the
        // rarity numbered 2.
        BoostRarity = (ConsumableBoostRarity)(int)boostData.GetBoostRarity(type);
        PurchaseType = purchaseTypeData.GetBundlePurchaseType(type);
        // Together with the two above, the model's own properties end with it; the savegame
        // wrapper is not disposed here.
        _cost.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ConsumableBoostType> BoostType => _savegame.ConsumableBoostType;
    public ReadOnlyReactiveProperty<int> Amount => _savegame.Amount;
    public ReadOnlyReactiveProperty<double> BoostFactor => _boostFactor;
    public ReadOnlyReactiveProperty<double> BoostDurationInSeconds => _duration;
    public ConsumableBoostRarity BoostRarity { get; }
    public BundlePurchaseType PurchaseType { get; }
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    /// <summary>
    /// Read at the moment of confirming, so ConfirmAction spends the price set last.
    /// </summary>
    public double ConfirmCost => _cost.Value;
    public string ConfirmDescription => LocalizationService.BuyBoostConfirmation(_boostFactor.Value, ConfirmCost);
    public OwnershipSavegame HasNoveltyOwnershipSavegame => _savegame.HasNoveltyOwnershipSavegame;

    /// <summary>Adds a possibly negative number to the owned amount; callers remove only boosts that are owned.</summary>
    public void AddAmount(int amountAdded) => _savegame.Amount.Value += amountAdded;

    /// <summary>
    /// CanAfford is not recomputed here; SetPurchaseCost on the controller does that right after
    /// this call.
    /// </summary>
    public void SetCost(double cost) => _cost.Value = cost;

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
