using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Delivery;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>Marks a VIP subscription item bought; a restore applies it again without delivering anything else.</summary>
public sealed class SubscriptionItemProcessor(VipSubscriptionPurchases purchases, ItemId item) : IOwnershipItemProcessor
{
    public ItemId Item { get; } = item;

    public void Purchase() => purchases.MarkBought(Item);

    public void ApplyOwnership() => purchases.MarkBought(Item);
}
