using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// The purchase service over our own store (<see cref="global::_Scripts.Entities.Shop.Store.IStoreConnection"/>), started once the player is signed in.
/// Rules, in the order a purchase meets them:
/// 1. One start at a time and one sign-in subscription per run, however often the store is asked to start.
/// 2. A purchase needs the store ready and the product in its catalogue; otherwise it fails at once (a reason is
///    published, nothing is thrown at the view that asked).
/// 3. The purchase sheet shows the product's title and price; Cancel is the player's cancel (a warning).
/// 4. A bought transaction is delivered only once the backend has verified its receipt: nothing is granted on the
///    store's word alone.
/// 5. Delivery runs the package's bundle processor; a package that refuses delivery now (a season pass with no
///    running season) is left pending, untouched.
/// 6. The delivery is written down with its transaction and the save game written at once; only then is the store
///    told (acknowledged). A transaction the save already records is only acknowledged, never delivered twice, so
///    a run that ends in between delivers it exactly once at the next start.
/// 7. A restore re-applies what is owned (non-consumables, running subscriptions) and delivers nothing consumable.
/// </summary>
public sealed class IapService : AbstractIapService
{
    public const string NotInitializedMessage = "Purchaser not initialized";
    public const string RestoreFailedMessage = "Unable to restore purchases!";

    private readonly IEventBus _eventBus;
    private readonly IBackendAuthService _auth;
    private readonly IStoreConnection _store;
    private readonly IPurchaseSheet _sheet;
    private readonly IPurchaseLedger _ledger;
    private readonly VipSubscriptionPurchases _subscriptions;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly Dictionary<string, StoreProductInfo> _products = new();
    private readonly HashSet<string> _inFlight = new();
    private readonly List<StoreTransactionInfo> _awaitingSave = new();
    private IPurchaseErrorHandler? _errorHandler;
    private IDisposable? _authSubscription;
    private bool _starting;
    private bool _purchasing;
    private Scenes _currentScene = Scenes.Game;

    public IapService(IEventBus eventBus, IBackendAuthService auth, IStoreConnection store, IPurchaseSheet sheet, IPurchaseLedger ledger,
        VipSubscriptionPurchases subscriptions, TimeProvider clock, ILogger logger)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _auth = auth ?? throw new ArgumentNullException("backendService");
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _sheet = sheet ?? throw new ArgumentNullException(nameof(sheet));
        _ledger = ledger ?? throw new ArgumentNullException(nameof(ledger));
        _subscriptions = subscriptions ?? throw new ArgumentNullException(nameof(subscriptions));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => AcknowledgeSaved()).AddTo(_disposer);
        _subscriptions.Expired.Subscribe(_ => CheckOwnership()).AddTo(_disposer);
    }

    /// <summary>The store sells once it is ready: offers sold only through it stay hidden before.</summary>
    public override bool IsStoreAvailable => InitializedValue.Value;

    /// <summary>Whether a purchase sheet is open or a bought transaction is on its way to delivery.</summary>
    public bool IsPurchasing => _purchasing;

    protected override void InitUnityIapService()
    {
        if (InitializedValue.Value) throw new InvalidOperationException("IapService already initialized");
        if (_authSubscription != null)
        {
            // Signed in already: a start that failed is tried again; one that is under way is not doubled.
            if (_auth.IsAuthenticated) StartStore();
            return;
        }
        _errorHandler = new PurchaseErrorHandler(_logger);
        _authSubscription = _auth.AuthenticationStatus.Subscribe(_ =>
        {
            _logger.Debug("[IapService] IapService _authentication checking");
            if (!_auth.IsAuthenticated) return;
            _logger.Debug("[IapService] IapService authenticated");
            StartStore();
        });
        _authSubscription.AddTo(_disposer);
    }

    private void StartStore()
    {
        if (_starting || InitializedValue.Value) return;
        _starting = true;
        _store.FetchProducts().Take(1).Subscribe(OnInitialized, e => InitFailed(e), r =>
        {
            if (r.IsFailure) InitFailed(r.Exception);
        }).AddTo(_disposer);
    }

    private void InitFailed(Exception e)
    {
        _starting = false;
        _logger.Error(e.Message);
        (_errorHandler ?? new PurchaseErrorHandler(_logger)).HandleInitError(InitializationFailureReason.PurchasingUnavailable);
    }

    private void OnInitialized(IReadOnlyList<StoreProductInfo> products)
    {
        _starting = false;
        _products.Clear();
        foreach (var p in products) _products[p.StoreId] = p;
        InitializedValue.Value = true;
        _logger.Info("[IapService] IapService initialized");
        DownloadAndUpdateIapData();
        _eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(e => _currentScene = e.NewActiveScene).AddTo(_disposer);
        DeliverPending();
        CheckOwnership();
    }

    public override void DownloadAndUpdateIapData()
    {
        if (!InitializedValue.Value)
        {
            _logger.Debug("[IapService] DownloadAndUpdateIapData can't be started because _initialized.Value=False trying to restart init");
            InitializeIapService();
            // The start copies the data in itself once the store is ready: no further subscription is needed.
            return;
        }
        _logger.Debug("[IapService] DownloadAndUpdateIapData");
        foreach (var model in GetAllIapShopPurchaseModels())
        {
            if (_products.TryGetValue(model.IapBundleModel.PlaystoreId, out var product))
                model.SetStoreData(CutTitle(product.TitleIn(LocalizationService.AppLanguage.CurrentValue.ToString())), product.Description, product.PriceText, product.Price, purchasable: true);
            else
                model.SetIsPurchasable(false);
        }
    }

    /// <summary>A store title without its parenthesised suffix: the text before the first "(", trimmed.</summary>
    public static string CutTitle(string? title)
    {
        if (title == null) return string.Empty;
        var open = title.IndexOf('(', StringComparison.Ordinal);
        return (open >= 0 ? title[..open] : title).Trim();
    }

    public override IapMetaData GetIapMetaData(BundleId bundleId)
    {
        if (!InitializedValue.Value) throw new InvalidOperationException(NotInitializedMessage);
        var bundle = TableBundle(bundleId);
        _products.TryGetValue(bundle.PlaystoreId, out var product);
        return new IapMetaData(product?.Price ?? 0, product?.CurrencyCode ?? string.Empty, bundle.AnalyticsId, string.Empty, bundle.PlaystoreId);
    }

    public override void PurchaseProduct(IapBundleModel iapBundleModel)
    {
        ArgumentNullException.ThrowIfNull(iapBundleModel);
        _logger.Debug("[IapService] PurchaseProduct called for " + iapBundleModel.Id);
        IapBundleModel bundle;
        try
        {
            bundle = TableBundle(iapBundleModel.Id);
        }
        catch (ArgumentException e)
        {
            _logger.Error(e.Message);
            Failed(iapBundleModel, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (!InitializedValue.Value)
        {
            // A tap before the store is ready: refused and reported, never thrown at the view that asked.
            _logger.Error(NotInitializedMessage + ": " + bundle.Id);
            Fail(bundle, null, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        if (!_products.TryGetValue(bundle.PlaystoreId, out var product))
        {
            (_errorHandler ?? new PurchaseErrorHandler(_logger)).HandlePurchaseError(bundle.PlaystoreId, PurchaseFailureReason.ProductUnavailable);
            Failed(bundle, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (_purchasing)
        {
            (_errorHandler ?? new PurchaseErrorHandler(_logger)).HandlePurchaseError(bundle.PlaystoreId, PurchaseFailureReason.ExistingPurchasePending);
            Failed(bundle, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        _purchasing = true;
        _eventBus.Publish(new IapPurchaseInitiatingEvent());
        // The sheet's answer, then the store's purchase, as one call: a failure while the sheet asks means the store
        // cannot sell now; once the purchase runs, an error is unknown and a failed end is a declined payment.
        var purchasing = false;
        _sheet.Ask(CutTitle(product.TitleIn(LocalizationService.AppLanguage.CurrentValue.ToString())), product.PriceText).Take(1)
            .Then(confirmed =>
            {
                if (!confirmed)
                {
                    Fail(bundle, null, PurchaseFailureReason.UserCancelled);
                    return Observable.Empty<StoreTransactionInfo>();
                }
                purchasing = true;
                return _store.Purchase(product.StoreId).Take(1);
            })
            .Subscribe(
                ProcessPurchase,
                e => Fail(bundle, null, purchasing ? PurchaseFailureReason.Unknown : PurchaseFailureReason.PurchasingUnavailable, e),
                r =>
                {
                    if (r.IsFailure) Fail(bundle, null, purchasing ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.PurchasingUnavailable, r.Exception);
                }).AddTo(_disposer);
    }

    /// <summary>A transaction the store handed over: verified by the backend, then delivered once.</summary>
    private void ProcessPurchase(StoreTransactionInfo transaction)
    {
        if (!_inFlight.Add(transaction.TransactionId)) return;
        _store.Verify(transaction.Receipt, transaction.Signature).Take(1).Subscribe(
            verified =>
            {
                _inFlight.Remove(transaction.TransactionId);
                if (verified == null || verified.TransactionId != transaction.TransactionId)
                {
                    _logger.Error("[IapService] The store's receipt for " + transaction.StoreId + " did not verify; nothing is granted.");
                    FailStoreId(transaction.StoreId, transaction.TransactionId, PurchaseFailureReason.SignatureInvalid);
                    return;
                }
                Deliver(verified);
            },
            e => VerifyFailed(transaction, e),
            r =>
            {
                if (r.IsFailure) VerifyFailed(transaction, r.Exception);
            }).AddTo(_disposer);
    }

    private void VerifyFailed(StoreTransactionInfo transaction, Exception e)
    {
        _inFlight.Remove(transaction.TransactionId);
        _logger.Warning("[IapService] The receipt of " + transaction.StoreId + " could not be checked now; it stays pending: " + e.Message);
        FailStoreId(transaction.StoreId, transaction.TransactionId, PurchaseFailureReason.Unknown);
    }

    private void Deliver(StoreTransactionInfo transaction)
    {
        BundleId bundleId;
        IBundleProcessor processor;
        try
        {
            bundleId = GetBundleIdForStoreId(transaction.StoreId);
            processor = BundleProvider.GetBundleProcessor(bundleId);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            _logger.Error("[IapService] " + e.Message);
            FailStoreId(transaction.StoreId, transaction.TransactionId, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        var bundle = TableBundle(bundleId);
        if (!_ledger.WasDelivered(transaction.TransactionId))
        {
            if (processor.RefusalReason() is { } refusal)
            {
                _logger.Warning("[IapService] " + bundleId + " is not delivered now: " + refusal);
                Fail(bundle, transaction.TransactionId, PurchaseFailureReason.ExistingPurchasePending);
                return;
            }
            _logger.Debug("[IapService] Purchased product definition type: " + transaction.ProductType);
            try
            {
                processor.Purchase();
            }
            catch (Exception e)
            {
                _logger.Error("[IapService] Delivering " + bundleId + " failed; it stays pending", e);
                Fail(bundle, transaction.TransactionId, PurchaseFailureReason.Unknown);
                return;
            }
            _ledger.RecordDelivered(bundleId, transaction.TransactionId, _clock.GetUtcNow().UtcDateTime);
            if (BundleIdUtils.IsSubscription(bundleId)) _subscriptions.SetEnd(BundleIdUtils.ToSubscriptionItemId(bundleId), transaction.ExpiresAtUtc);
            _logger.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[IapService] Scene: {0}, IapProduct: {2}, BundleProcessor type: {1}",
                _currentScene, processor.GetType().Name, bundleId));
            _purchasing = false;
            _eventBus.Publish(new IapPurchaseCompletedEvent(bundleId));
            Delivered(bundle);
        }
        _purchasing = false;
        if (_ledger.SaveNow()) Acknowledge(transaction);
        else if (_awaitingSave.All(t => t.TransactionId != transaction.TransactionId)) _awaitingSave.Add(transaction);
    }

    private void Acknowledge(StoreTransactionInfo transaction) =>
        _store.Acknowledge(transaction.TransactionId).Take(1).Subscribe(_ => { }, e => AckFailed(transaction, e), r =>
        {
            if (r.IsFailure) AckFailed(transaction, r.Exception);
        }).AddTo(_disposer);

    private void AckFailed(StoreTransactionInfo transaction, Exception e) =>
        _logger.Warning("[IapService] " + transaction.StoreId + " was delivered and saved; the store is told again at the next start: " + e.Message);

    /// <summary>Deliveries made while no factory stood could not be saved then; once one stands they are saved and acknowledged.</summary>
    private void AcknowledgeSaved()
    {
        if (_awaitingSave.Count == 0 || !_ledger.SaveNow()) return;
        var saved = _awaitingSave.ToList();
        _awaitingSave.Clear();
        foreach (var t in saved) Acknowledge(t);
    }

    /// <summary>Delivers the store's pending transactions again once the store is ready (before that its start does).</summary>
    public override void DeliverPendingPurchases()
    {
        if (InitializedValue.Value) DeliverPending();
    }

    /// <summary>The transactions the store still holds for delivery (bought in a run that ended before it was told).</summary>
    private void DeliverPending() =>
        _store.Pending().Take(1).Subscribe(list =>
        {
            foreach (var t in list) ProcessPurchase(t);
        }, e => _logger.Warning("[IapService] Pending purchases could not be read: " + e.Message), r =>
        {
            if (r.IsFailure) _logger.Warning("[IapService] Pending purchases could not be read: " + r.Exception.Message);
        }).AddTo(_disposer);

    /// <summary>Re-applies what the account owns, and turns VIP off for subscriptions the backend no longer lists.</summary>
    private void CheckOwnership(Action? done = null, Action<Exception>? failed = null) =>
        _store.Restore().Take(1).Subscribe(list =>
        {
            ApplyOwned(list);
            done?.Invoke();
        }, e => OwnershipFailed(e, failed), r =>
        {
            if (r.IsFailure) OwnershipFailed(r.Exception, failed);
        }).AddTo(_disposer);

    private void OwnershipFailed(Exception e, Action<Exception>? failed)
    {
        _logger.Warning("[IapService] Owned purchases could not be read: " + e.Message);
        failed?.Invoke(e);
    }

    private void ApplyOwned(IReadOnlyList<StoreTransactionInfo> owned)
    {
        var running = new Dictionary<ItemId, DateTime?>();
        foreach (var t in owned)
        {
            BundleId bundleId;
            try
            {
                bundleId = GetBundleIdForStoreId(t.StoreId);
            }
            catch (InvalidOperationException e)
            {
                _logger.Warning("[IapService] " + e.Message);
                continue;
            }
            if (BundleIdUtils.IsSubscription(bundleId))
            {
                var item = BundleIdUtils.ToSubscriptionItemId(bundleId);
                if (!running.TryGetValue(item, out var end) || t.ExpiresAtUtc > end) running[item] = t.ExpiresAtUtc;
                continue;
            }
            if (!BundleProvider.HasBundleProcessor(bundleId)) continue;
            try
            {
                BundleProvider.GetBundleProcessor(bundleId).ApplyOwnership();
            }
            catch (Exception e)
            {
                _logger.Error("[IapService] Restoring " + bundleId + " failed", e);
            }
        }
        foreach (var item in _subscriptions.Items) _subscriptions.SetEnd(item, running.GetValueOrDefault(item));
    }

    public override Observable<Unit> RestorePurchases() => Observable.Create<Unit>(observer =>
    {
        if (!InitializedValue.Value)
        {
            observer.OnCompleted(Result.Failure(new InvalidOperationException(RestoreFailedMessage)));
            return Disposable.Empty;
        }
        CheckOwnership(() =>
        {
            DeliverPending();
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, _ => observer.OnCompleted(Result.Failure(new InvalidOperationException(RestoreFailedMessage))));
        return Disposable.Empty;
    });

    /// <summary>Stops the renewal of the held VIP subscriptions (the debug tools' cancel); they end with their period.</summary>
    public Observable<Unit> CancelSubscriptions() =>
        _store.Restore().SelectMany(list =>
        {
            var subscriptions = list.Where(t => t.ProductType == ProductType.Subscription).Select(t => _store.CancelSubscription(t.TransactionId)).ToArray();
            return subscriptions.Length == 0 ? Observable.Return(Unit.Default) : Observable.Merge(subscriptions).TakeLast(1);
        });

    private void FailStoreId(string storeId, string transactionId, PurchaseFailureReason reason)
    {
        _purchasing = false;
        IapBundleModel? bundle = null;
        try
        {
            bundle = TableBundle(GetBundleIdForStoreId(storeId));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            _logger.Error("[IapService] " + e.Message);
        }
        if (bundle != null) Fail(bundle, transactionId, reason);
        else (_errorHandler ?? new PurchaseErrorHandler(_logger)).HandlePurchaseError(storeId, reason);
    }

    private void Fail(IapBundleModel bundle, string? transactionId, PurchaseFailureReason reason, Exception? cause = null)
    {
        _purchasing = false;
        if (cause != null) _logger.Warning("[IapService] " + bundle.Id + ": " + cause.Message);
        _products.TryGetValue(bundle.PlaystoreId, out var product);
        var meta = new IapMetaData(product?.Price ?? 0, product?.CurrencyCode ?? string.Empty, bundle.AnalyticsId, transactionId ?? string.Empty, bundle.PlaystoreId);
        _eventBus.Publish(new IapPurchaseFailed(bundle.Id, meta, reason));
        Failed(bundle, reason);
        (_errorHandler ?? new PurchaseErrorHandler(_logger)).HandlePurchaseError(bundle.PlaystoreId, reason);
    }

    public override void Dispose()
    {
        _disposer.Dispose();
        base.Dispose();
    }
}
