using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Ids;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>An amount of one currency, for one factory where the currency is factory-specific.</summary>
public sealed class CurrencyItemModel(ItemId id, RewardType currencyType, double amount, Factory factory) : AbstractItemModel(id, IapItemType.Currency)
{
    public RewardType CurrencyType { get; } = currencyType;
    public double Amount { get; } = amount;
    public Factory Factory { get; } = factory;

    /// <summary>The amount when it pays <paramref name="rewardType"/> (for <paramref name="factory"/>, if that type is factory-specific); else 0.</summary>
    public double GetAmountOfType(RewardType rewardType, Factory factory) =>
        rewardType == CurrencyType && (!BundleIdUtils.IsCurrencyFactorySpecific(rewardType) || factory == Factory) ? Amount : 0;
}
