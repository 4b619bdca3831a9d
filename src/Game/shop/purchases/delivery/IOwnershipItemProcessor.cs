namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// An item processor whose item is an ownership (a subscription): a restore re-applies it without delivering the
/// package's consumable items again.
/// </summary>
public interface IOwnershipItemProcessor : IItemProcessor
{
    void ApplyOwnership();
}
