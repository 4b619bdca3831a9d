using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// What the game's features ask of the in-app store: a package's price model, whether the store sells now, the purchase
/// request and its outcome. A completed purchase is announced on <see cref="OnPurchaseDelivered"/> once the package
/// has been delivered, a failed one on <see cref="OnPurchaseFailed"/>; nothing is owned on the request itself.
/// </summary>
public interface IIapStore
{
    IapPurchaseModel GetIapPurchaseModel(BundleId bundleId);

    /// <summary>Whether the store can sell now; offers sold only through the store hide while it cannot.</summary>
    bool IsStoreAvailable => true;

    void PurchaseProduct(IapBundleModel iapBundleModel);

    Observable<IapBundleModel> OnPurchaseDelivered { get; }

    Observable<IapPurchaseFailure> OnPurchaseFailed { get; }

    /// <summary>True once the store is ready and the purchase models hold its data.</summary>
    ReadOnlyReactiveProperty<bool> Initialized => throw new NotSupportedException("This store has no start-up state.");
}
