using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>A number of instant-cash items of one type for one factory; each is worth <see cref="TimeAmountSeconds"/> of idle cash.</summary>
public sealed class InstantCashBundleItemModel(ItemId id, InstantCashItemType instantCashItemType, Factory factory, int amount, double timeAmountSeconds)
    : AbstractItemModel(id, IapItemType.InstantCashItem)
{
    public InstantCashItemType InstantCashItemType { get; } = instantCashItemType;
    public Factory Factory { get; } = factory;
    public int Amount { get; } = amount;
    public double TimeAmountSeconds { get; } = timeAmountSeconds;
}
