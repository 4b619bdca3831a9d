/*
 * Answers store calls without a store: price models are created on demand, cached per bundle id
 * and owned here, and a purchase request becomes a failure event at once. Initialisation and model
 * lookup may come in either order, because a flag gives models created later the same text that
 * initialisation writes into the existing ones.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// Stand-in for the store until the shop exists: it never grants anything. Once initialised every price reads "not
/// available", and every purchase fails with that reason; nothing is ever delivered.
/// </summary>
public sealed class UnavailableIapService : IIapStore, IDisposable
{
    public const string NotAvailableReason = "The store is not available.";

    private readonly Dictionary<BundleId, IapPurchaseModel> _models = new();
    private readonly Subject<IapBundleModel> _delivered = new();
    private readonly Subject<IapPurchaseFailure> _failed = new();
    private bool _initialized;

    public bool IsStoreAvailable => false;

    public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
    public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;

    public void InitializeIapService()
    {
        _initialized = true;
        foreach (var model in _models.Values) model.SetLocalizedPriceString(NotAvailableText);
    }

    public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId)
    {
        // Repeated calls for one id return the same instance, so a text set by a later
        // initialisation also reaches callers that already hold the model.
        if (!_models.TryGetValue(bundleId, out var model))
        {
            _models[bundleId] = model = new IapPurchaseModel(bundleId, LocalizationService.GetLocalizedTerm(LocaKeys.Loading) + "...");
            if (_initialized) model.SetLocalizedPriceString(NotAvailableText);
        }
        return model;
    }

    public void PurchaseProduct(IapBundleModel iapBundleModel)
    {
        ArgumentNullException.ThrowIfNull(iapBundleModel);
        // Subscribers are notified before this method returns; one that subscribes afterwards
        // misses the failure.
        _failed.OnNext(new IapPurchaseFailure(iapBundleModel, NotAvailableReason));
    }

    public void Dispose()
    {
        // Models handed out earlier end here too.
        foreach (var model in _models.Values) model.Dispose();
        _delivered.Dispose();
        _failed.Dispose();
    }

    private static string NotAvailableText => LocalizationService.GetLocalizedTerm(LocaKeys.StoreNotAvailable);
}
