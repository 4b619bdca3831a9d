using _Scripts.Entities.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>What the purchase service does with a store failure.</summary>
public interface IPurchaseErrorHandler
{
    void HandleInitError(InitializationFailureReason reason);

    void HandlePurchaseError(string? product, PurchaseFailureReason reason);
}
