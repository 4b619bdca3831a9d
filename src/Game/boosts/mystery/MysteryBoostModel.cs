using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// One mystery boost offer: its kind, the currency it is bought with, the price (the buy tutorial lowers it), whether
/// the player can pay it now, and the boosts it can turn into with their draw weights.
/// </summary>
public sealed class MysteryBoostModel : AbstractModel, ICostModel, IPurchaseModel, IConfirmablePurchaseModel
{
    private readonly ReactiveProperty<double> _cost;
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly ReactiveProperty<MysteryBoostType> _type;

    public MysteryBoostModel(BundlePurchaseType purchaseType, CurrencySpendLocation spendLocation, double price,
        IReadOnlyDictionary<ConsumableBoostModel, float> boostWeightPairs, MysteryBoostType type)
    {
        PurchaseType = purchaseType;
        CurrencySpendLocation = spendLocation;
        BoostWeightPairs = boostWeightPairs ?? throw new ArgumentNullException(nameof(boostWeightPairs));
        _cost = new ReactiveProperty<double>(price).AddTo(Disposer);
        _canAfford.AddTo(Disposer);
        _type = new ReactiveProperty<MysteryBoostType>(type).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public BundlePurchaseType PurchaseType { get; }
    public CurrencySpendLocation CurrencySpendLocation { get; }
    public IReadOnlyDictionary<ConsumableBoostModel, float> BoostWeightPairs { get; }
    public ReadOnlyReactiveProperty<MysteryBoostType> MysteryBoostType => _type;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public double ConfirmCost => _cost.Value;
    public string ConfirmDescription => LocalizationService.BuyMysteryBoostConfirmation(_type.Value, ConfirmCost, PurchaseType);

    public void SetCost(double cost) => _cost.Value = cost;

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;

    /// <summary>The share of the content weight that boosts of <paramref name="rarity"/> hold, 0 to 1; the pity counters do not change it.</summary>
    public float GetChanceForRarity(ConsumableBoostRarity rarity)
    {
        var total = BoostWeightPairs.Values.Sum();
        if (total <= 0) return 0;
        return BoostWeightPairs.Where(p => p.Key.BoostRarity == rarity).Sum(p => p.Value) / total;
    }

    /// <summary>The largest factor among the boosts this offer can yield, whatever their weights.</summary>
    public double HighestBoostFactor => BoostWeightPairs.Keys.Select(b => b.BoostFactor.CurrentValue).DefaultIfEmpty(0).Max();
}
