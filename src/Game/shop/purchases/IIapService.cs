using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Settings;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// The store purchase service. The game scene hands it the package table (<see cref="ImportAndSetupIapPackageData"/>),
/// the features register their processors with its <see cref="BundleProvider"/>, and near the end of the factory load
/// <see cref="InitializeIapService"/> starts the store once the player is signed in. A purchase is started with
/// <see cref="IIapStore.PurchaseProduct"/>; a completed one is delivered by its package's bundle processor and then announced on
/// <see cref="IIapStore.OnPurchaseDelivered"/> (and the bus); a failed one on <see cref="IIapStore.OnPurchaseFailed"/>.
/// What the features below the shop ask of it is <see cref="global::_Scripts.Entities.FactoryFloor.Purchases.IIapStore"/>; members with a body are the ones a store without
/// a catalogue (a test double) need not serve.
/// </summary>
public interface IIapService : IIapStore, IPurchaseRestorer
{
    /// <summary>Starts the store connection; called once per factory loading run, after all purchase offers exist.</summary>
    void InitializeIapService();

    /// <summary>The registry deliveries go through; a store without one hands out a fresh, unused registry.</summary>
    BundleProvider BundleProvider
    {
        get => new();
        set { }
    }

    IapMetaData GetIapMetaData(BundleId bundleId) => throw new NotSupportedException("This store has no product data.");

    /// <summary>Copies the store's product data into the purchase models (starting the store first when it is not ready).</summary>
    void DownloadAndUpdateIapData()
    {
    }

    IReadOnlyList<IapPurchaseModel> GetAllIapShopPurchaseModels() => [];

    /// <summary>
    /// Hands the store's pending purchases over for delivery again, for a package refused before that can be delivered
    /// now (a season pass once a season can own it); a store without pending purchases does nothing.
    /// </summary>
    void DeliverPendingPurchases()
    {
    }

    void ImportAndSetupIapPackageData(IBundleData bundleImporter) => throw new NotSupportedException("This store sells no package table.");

    BundleId GetBundleIdForStoreId(string storeId) => throw new InvalidOperationException("No IapPackage set for the storeID: " + storeId);

    /// <summary>A store that cannot restore fails the request.</summary>
    Observable<Unit> IPurchaseRestorer.RestorePurchases() => Observable.Throw<Unit>(new InvalidOperationException("Unable to restore purchases!"));
}
