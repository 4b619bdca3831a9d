using R3;

namespace _Scripts.Services.Iap;

/// <summary>
/// The store purchase service. A purchase is started with <see cref="PurchaseProduct"/>; its outcome arrives later on
/// the service's streams. Ownership of a paid item is set only from <see cref="OnPurchaseDelivered"/>, the delivery
/// of a purchase the store has confirmed.
/// </summary>
public interface IIapService
{
    /// <summary>Starts the store connection; called once per factory loading run, after all purchase offers exist.</summary>
    void InitializeIapService();

    IapPurchaseModel GetIapPurchaseModel(BundleId bundleId);

    /// <summary>Whether the store can sell now; offers sold only through the store hide while it cannot.</summary>
    bool IsStoreAvailable => true;

    void PurchaseProduct(IapBundleModel iapBundleModel);

    Observable<IapBundleModel> OnPurchaseDelivered { get; }

    Observable<IapPurchaseFailure> OnPurchaseFailed { get; }
}
