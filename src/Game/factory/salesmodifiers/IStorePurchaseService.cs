using _Scripts.Entities.Shop;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>
/// The store as the sales boosters need it: items register the processor that delivers them, and a purchase is only
/// requested here; the store confirms it, and only a confirmed purchase reaches the item's processor.
/// </summary>
public interface IStorePurchaseService
{
    /// <summary>Registers (or replaces) the processor that delivers an item.</summary>
    void RegisterItemProcessor(ItemId itemId, IStoreItemProcessor processor);

    /// <summary>Asks the store to sell the item; delivery, if any, comes later through the item's processor.</summary>
    void RequestPurchase(ItemId itemId);
}
