using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Hands an instant-cash item's type and count to the receive controller.</summary>
public sealed class InstantCashItemProcessor(InstantCashBundleItemModel item, InstantCashItemReceiveController receive) : IItemProcessor
{
    public void Purchase() => receive.ReceiveAmount(item.InstantCashItemType, item.Amount);
}
