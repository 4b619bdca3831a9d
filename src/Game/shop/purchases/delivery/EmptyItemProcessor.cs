namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>An item whose effect its package's ownership processor records (no-ad offer, idle time manager).</summary>
public sealed class EmptyItemProcessor : IItemProcessor
{
    public void Purchase()
    {
    }
}
