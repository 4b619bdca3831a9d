using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Delivers one package: every item by its item processor, then announces the delivered bundle.</summary>
public interface IBundleProcessor
{
    BundleModel GetBundleModel();

    void Purchase();

    /// <summary>
    /// Re-applies what the package owns for good (a subscription, a one-time package's ownership) after a restore,
    /// without granting its consumable items a second time.
    /// </summary>
    void ApplyOwnership();

    /// <summary>Why this package cannot be delivered now (a season pass with no running season), or null when it can.</summary>
    string? RefusalReason() => null;
}
