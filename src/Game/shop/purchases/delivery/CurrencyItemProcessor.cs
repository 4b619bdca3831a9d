using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Earns a currency item's amount: super cash as an in-app purchase, skill points and super gems untracked.</summary>
public sealed class CurrencyItemProcessor(CurrencyItemModel item, ICurrencyController currency) : IItemProcessor
{
    public CurrencyItemModel Item { get; } = item ?? throw new ArgumentNullException(nameof(item));
    private readonly ICurrencyController _currency = currency ?? throw new ArgumentNullException(nameof(currency));

    public CurrencyGainLocation GainLocation => Item.CurrencyType == RewardType.SuperCash ? CurrencyGainLocation.InAppPurchase : CurrencyGainLocation.UnTracked;

    public void Purchase() => _currency.Earn(Item.Amount, GainLocation);
}
