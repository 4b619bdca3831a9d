/*
 * Holds the store-independent half of real-money purchasing: which packages can be bought, whether
 * the store is ready, and the streams that report how purchases ended. An import fills the package
 * table first; only then does InitializeIapService hand over to the subclass's
 * InitUnityIapService, which reports readiness through InitializedValue. When a purchase ends, the
 * subclass calls Delivered or Failed, and subscribers hear of it through the two public
 * observables. The models, the ids and the importer belong together and are replaced in the same
 * import.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// What every purchase service shares: the package table, one purchase model per real-money package in table order,
/// the bundle provider the deliveries go through, and the lookups by package and by store id. The store-specific
/// steps are the subclass's.
/// </summary>
public abstract class AbstractIapService : IIapService, IDisposable
{
    public const string ImportFirstMessage = "Call ImportAndSetupIapPackageData(BundleImporter bundleImporter) before calling InitializeIapService()";

    private readonly List<IapPurchaseModel> _models = new();
    private readonly List<BundleId> _ids = new();
    private readonly Subject<IapBundleModel> _delivered = new();
    private readonly Subject<IapPurchaseFailure> _failed = new();
    protected readonly ReactiveProperty<bool> InitializedValue = new(false);

    public BundleProvider BundleProvider { get; set; } = new();

    protected IBundleData? Importer { get; private set; }

    public ReadOnlyReactiveProperty<bool> Initialized => InitializedValue;

    /// <summary>Whether the store can sell now.</summary>
    public virtual bool IsStoreAvailable => true;

    public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
    public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;

    /// <summary>
    /// A repeated import disposes the old purchase models, so callers must fetch models again
    /// instead of keeping references. The cast throws if a bundle marked as an in-app purchase is
    /// not an IapBundleModel.
    /// </summary>
    public void ImportAndSetupIapPackageData(IBundleData bundleImporter)
    {
        Importer = bundleImporter ?? throw new ArgumentNullException(nameof(bundleImporter));
        foreach (var model in _models) model.Dispose();
        _models.Clear();
        _ids.Clear();
        foreach (var bundle in bundleImporter.Bundles.Where(b => b.PurchaseType == BundlePurchaseType.InAppPurchase).Cast<IapBundleModel>())
        {
            _ids.Add(bundle.Id);
            _models.Add(new IapPurchaseModel(bundle));
        }
    }

    /// <summary>
    /// Does nothing once InitializedValue is true. The import check comes first, so a missing table
    /// throws in either state.
    /// </summary>
    public void InitializeIapService()
    {
        if (Importer == null) throw new ArgumentException(ImportFirstMessage);
        if (InitializedValue.Value) return;
        InitUnityIapService();
    }

    public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) =>
        _models.FirstOrDefault(m => m.Identifier == bundleId) ?? throw new ArgumentException("Can't find IapPurchaseModel for " + bundleId + " is null.");

    public IReadOnlyList<IapPurchaseModel> GetAllIapShopPurchaseModels() => _models;

    /// <summary>
    /// Scans the ids in table order, so the first package with a matching PlaystoreId wins.
    /// Importer cannot be null inside the loop, because only an import adds ids.
    /// </summary>
    public BundleId GetBundleIdForStoreId(string storeId)
    {
        foreach (var id in _ids)
            if (((IapBundleModel)Importer!.GetBundleModel(id)).PlaystoreId == storeId) return id;
        throw new InvalidOperationException("No IapPackage set for the storeID: " + storeId);
    }

    /// <summary>The table's model of a package named by id (callers may hold an id-only reference).</summary>
    protected IapBundleModel TableBundle(BundleId id) =>
        Importer?.TryGetBundleModel(id, out var b) == true && b is IapBundleModel iap ? iap : throw new ArgumentException($"The package table has no real-money package {id}.");

    public abstract IapMetaData GetIapMetaData(BundleId bundleId);
    public abstract void PurchaseProduct(IapBundleModel iapBundleModel);
    public abstract void DownloadAndUpdateIapData();
    public abstract Observable<Unit> RestorePurchases();
    public virtual void DeliverPendingPurchases() { }
    protected abstract void InitUnityIapService();

    protected void Delivered(IapBundleModel bundle) => _delivered.OnNext(bundle);
    protected void Failed(IapBundleModel bundle, PurchaseFailureReason reason) => _failed.OnNext(new IapPurchaseFailure(bundle, reason.ToString()));

    /// <summary>
    /// An override must call this last, after stopping anything that could still push into the
    /// subjects or InitializedValue.
    /// </summary>
    public virtual void Dispose()
    {
        foreach (var model in _models) model.Dispose();
        _delivered.Dispose();
        _failed.Dispose();
        InitializedValue.Dispose();
    }
}
