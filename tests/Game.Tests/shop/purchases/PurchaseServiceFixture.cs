/*
 * Builds a real IapService and VipSubscriptionPurchases around fakes, so a test can set a flag,
 * make a call and read at once what happened. The constructor imports the packages, registers
 * processors for the subscriptions and two super cash bundles, and then subscribes to the bus.
 * Purchases run from FakeSheet through FakeStore to MemoryLedger, and earned cash ends in
 * RecordingCurrency. Bus events are gathered as text in one list, which keeps their order across
 * event types.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Services.Online.SignIn;
using Engine.Assets;
using Game.Tests.Online;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.Purchases;

/// <summary>
/// The purchase service over the shipped package table with an in-memory store, sheet, ledger and sign-in: each
/// answers at once, as told, and records what it was asked.
/// </summary>
internal sealed class PurchaseServiceFixture : IDisposable
{
    /// <summary>
    /// Loaded on first use and then shared by all fixtures of the run, so a test must not change
    /// the package models it gets from here.
    /// </summary>
    private static readonly Lazy<PurchaseData> Shipped = new(() =>
        PurchaseData.Load(new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll(), new AssetLoader(AssetLoader.DefaultContentRoot)));

    public PurchaseServiceFixture(bool signedIn = true)
    {
        // Set before the service is built, so the service meets the wanted sign-in state from its
        // first look. The fakes already exist, because property initializers run before the
        // constructor body.
        Auth.SignedIn = signedIn;
        Vip = new VipSubscriptionPurchases(Settings, Clock);
        Service = new IapService(Bus, Auth, Store, Sheet, Ledger, Vip, Clock, Log);
        Service.ImportAndSetupIapPackageData(Data.Bundles);
        // Each subscription gets a processor for the package and one for its item, and the latter
        // passes the purchase on to Vip.
        foreach (var id in BundleIdUtils.SubscriptionIds)
        {
            Service.BundleProvider.AddBundleProcessor(id, new BundleProcessor(Data.Bundles.GetBundleModel(id), Service.BundleProvider, Bus));
            Service.BundleProvider.AddItemProcessor(BundleIdUtils.ToSubscriptionItemId(id), new SubscriptionItemProcessor(Vip, BundleIdUtils.ToSubscriptionItemId(id)));
        }
        // Only these two super cash bundles are wired. A test that delivers another package has to
        // register its processors first.
        foreach (var id in new[] { BundleId.SuperCashBundleSmall, BundleId.SuperCashBundleMedium })
            Service.BundleProvider.AddBundleProcessor(id, new BundleProcessor(Data.Bundles.GetBundleModel(id), Service.BundleProvider, Bus));
        // Items of both bundles pay into the same recorder. The cast below requires that they hold
        // currency items only.
        foreach (var item in Data.Bundles.Items(BundleId.SuperCashBundleSmall).Concat(Data.Bundles.Items(BundleId.SuperCashBundleMedium)))
            Service.BundleProvider.AddItemProcessor(item.Id, new CurrencyItemProcessor((CurrencyItemModel)item, SuperCash));
        // Subscribed at the end of the constructor, so the list holds only what is published after
        // the setup.
        Bus.Receive<IapPurchaseCompletedEvent>().Subscribe(e => Events.Add("completed " + e.ProductType));
        Bus.Receive<IapPurchaseFailed>().Subscribe(e => Events.Add("failed " + e.ProductType + " " + e.PurchaseFailureReason));
        Bus.Receive<IapPurchaseInitiatingEvent>().Subscribe(_ => Events.Add("initiating"));
        Bus.Receive<BundleProcessorCompletedEvent>().Subscribe(e => Events.Add("bundle " + e.Bundle.BundleId));
    }

    public static PurchaseData Data => Shipped.Value;

    public InMemoryStoredSettingsStore Settings { get; } = new();
    /// <summary>
    /// Stands still until a test advances it. FakeStore ends subscriptions on 27 January 2027 at
    /// 8:00, exactly 30 days after this start.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 28, 8, 0, 0, TimeSpan.Zero));
    public ReactiveEventBus Bus { get; } = new();
    public FakeAuth Auth { get; } = new();
    public FakeStore Store { get; } = new();
    public FakeSheet Sheet { get; } = new();
    public MemoryLedger Ledger { get; } = new();
    public ListLogger Log { get; } = new();
    public RecordingCurrency SuperCash { get; } = new();
    public VipSubscriptionPurchases Vip { get; }
    public IapService Service { get; }
    public List<string> Events { get; } = new();

    public IapBundleModel Bundle(BundleId id) => (IapBundleModel)Data.Bundles.GetBundleModel(id);

    /// <summary>
    /// The fake store knows products by their PlaystoreId alone, so tests must use this id when
    /// they fill Titles or Missing.
    /// </summary>
    public static string StoreId(BundleId id) => ((IapBundleModel)Data.Bundles.GetBundleModel(id)).PlaystoreId;

    public void Dispose()
    {
        // The service goes first, because it was given Vip and could still use it while running.
        Service.Dispose();
        Vip.Dispose();
    }

    internal sealed class FakeAuth : IBackendAuthService
    {
        public readonly Subject<BackendAuthState> Logins = new();
        public bool SignedIn { get; set; }
        public int Subscriptions { get; private set; }
        public bool IsAuthenticated => SignedIn;
        public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("A1");
        public BackendAuthState CurrentStatus => SignedIn ? BackendAuthState.DeviceId : BackendAuthState.None;
        public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Return(Unit.Default);

        /// <summary>
        /// Defer runs this for every subscriber: it counts the subscription and reads the status at
        /// that moment. The subscriber gets the present status first and later logins after it.
        /// </summary>
        public Observable<BackendAuthState> AuthenticationStatus => Observable.Defer(() =>
        {
            Subscriptions++;
            return Logins.Prepend(CurrentStatus);
        });

        public void Login()
        {
            // Changed before the push, so a subscriber that reads CurrentStatus while handling the
            // login already sees DeviceId.
            SignedIn = true;
            Logins.OnNext(BackendAuthState.DeviceId);
        }
    }

    /// <summary>A store whose catalogue is the shipped one (titles replaceable); receipts are "signed" by "sig:" and the transaction id.</summary>
    /// <summary>A stream that reports one error and goes on, sending nothing and never ending.</summary>
    private static Observable<T> ErrorThenNothing<T>(string message) => Observable.Create<T>(observer =>
    {
        // In R3, OnErrorResume reports an error without ending the stream, unlike
        // Observable.Throw, which completes it with a failure. Code that waits only for a value or
        // the end would hang on this one.
        observer.OnErrorResume(new InvalidOperationException(message));
        return Disposable.Empty;
    });

    /// <summary>
    /// Calls do their work inside Defer, so the flags are read when the service subscribes, and
    /// each new subscription counts as a new request. Transactions is the shared state: Purchase
    /// adds to it, Acknowledge marks entries, and Verify, Pending and Restore read it.
    /// </summary>
    internal sealed class FakeStore : IStoreConnection
    {
        private int _next;
        public int Fetches { get; private set; }
        public bool FailFetch { get; set; }
        public bool FailPurchase { get; set; }
        /// <summary>The purchase reports an error and goes on (it neither answers nor ends).</summary>
        public bool ErrorInPurchase { get; set; }
        /// <summary>
        /// Affects only the signature. The transaction is still recorded, so Verify is what turns
        /// it down.
        /// </summary>
        public bool ForgeReceipts { get; set; }
        public Dictionary<string, string> Titles { get; } = new();
        public HashSet<string> Missing { get; } = new();
        public List<StoreTransactionInfo> Transactions { get; } = new();
        public List<string> Acknowledged { get; } = new();

        public Observable<IReadOnlyList<StoreProductInfo>> FetchProducts() => Observable.Defer(() =>
        {
            // Counted before the failure check, so failed attempts and retries show up too.
            Fetches++;
            if (FailFetch) return Observable.Throw<IReadOnlyList<StoreProductInfo>>(new InvalidOperationException("The store is not reachable."));
            // A product in Missing is left out of the answer altogether. The others get the title
            // from Titles or, without one, the analytics id followed by " title".
            var products = Data.Bundles.Bundles.OfType<IapBundleModel>().Where(b => !Missing.Contains(b.PlaystoreId))
                .Select(b => new StoreProductInfo(b.PlaystoreId, b.ProductType, Titles.GetValueOrDefault(b.PlaystoreId, b.AnalyticsId + " title"), "", 4.99m, "$4.99", "USD"))
                .ToList();
            return Observable.Return<IReadOnlyList<StoreProductInfo>>(products);
        });

        public Observable<StoreTransactionInfo> Purchase(string storeId) => Observable.Defer(() =>
        {
            // Both failing cases leave before a transaction is made, so nothing turns up later in
            // Pending.
            if (FailPurchase) return Observable.Throw<StoreTransactionInfo>(new InvalidOperationException("declined"));
            if (ErrorInPurchase) return ErrorThenNothing<StoreTransactionInfo>("store error");
            var type = Data.Bundles.Bundles.OfType<IapBundleModel>().First(b => b.PlaystoreId == storeId).ProductType;
            // The counter is raised first, so the ids run t1, t2 and so on within one fixture.
            var id = "t" + ++_next;
            // Only a subscription gets an end date; other types get null. Transaction t1 carries
            // "receipt:t1" and, unless forged, "sig:t1".
            var t = new StoreTransactionInfo(id, storeId, type, DateTime.UtcNow, type == ProductType.Subscription ? new DateTime(2027, 1, 27, 8, 0, 0, DateTimeKind.Utc) : null,
                false, "receipt:" + id, ForgeReceipts ? "forged" : "sig:" + id);
            Transactions.Add(t);
            return Observable.Return(t);
        });

        public Observable<StoreTransactionInfo?> Verify(string receipt, string signature) => Observable.Defer(() =>
        {
            var t = Transactions.FirstOrDefault(x => x.Receipt == receipt);
            // Null stands for a refused receipt, either because it is unknown or because the
            // signature does not match. A forged t1 is found by its receipt, but "forged" is not
            // "sig:t1".
            return Observable.Return(t != null && signature == "sig:" + t.TransactionId ? t : null);
        });

        public Observable<Unit> Acknowledge(string transactionId) => Observable.Defer(() =>
        {
            // A list and not a set, so a second acknowledgement of the same transaction can be
            // seen.
            Acknowledged.Add(transactionId);
            var i = Transactions.FindIndex(t => t.TransactionId == transactionId);
            // The with expression makes a changed copy that takes the old place in the list. A
            // transaction handed out earlier keeps its old Acknowledged value.
            Transactions[i] = Transactions[i] with { Acknowledged = true };
            return Observable.Return(Unit.Default);
        });

        /// <summary>
        /// Everything not yet acknowledged, whatever its type. ToList takes a snapshot, so the
        /// service can acknowledge entries while it walks through the answer.
        /// </summary>
        public Observable<IReadOnlyList<StoreTransactionInfo>> Pending() =>
            Observable.Defer(() => Observable.Return<IReadOnlyList<StoreTransactionInfo>>(Transactions.Where(t => !t.Acknowledged).ToList()));

        /// <summary>
        /// Consumables are left out even when acknowledged, so a restore cannot return super cash
        /// bundles.
        /// </summary>
        public Observable<IReadOnlyList<StoreTransactionInfo>> Restore() =>
            Observable.Defer(() => Observable.Return<IReadOnlyList<StoreTransactionInfo>>(Transactions.Where(t => t.Acknowledged && t.ProductType != ProductType.Consumable).ToList()));

        public Observable<Unit> CancelSubscription(string transactionId) => Observable.Return(Unit.Default);
    }

    internal sealed class FakeSheet : IPurchaseSheet
    {
        /// <summary>
        /// True confirms and false cancels, while null means that no sheet can be shown, and Ask
        /// then fails.
        /// </summary>
        public bool? Answer { get; set; } = true;
        /// <summary>The sheet reports an error and goes on, without an answer.</summary>
        public bool ErrorInSheet { get; set; }
        public List<(string Title, string Price)> Asked { get; } = new();

        public Observable<bool> Ask(string title, string price)
        {
            // Recorded before any outcome is chosen, so a test can check title and price even when
            // the sheet fails. ErrorInSheet then wins over Answer.
            Asked.Add((title, price));
            if (ErrorInSheet) return ErrorThenNothing<bool>("sheet error");
            return Answer is { } a ? Observable.Return(a) : Observable.Throw<bool>(new InvalidOperationException("No purchase sheet can be shown now."));
        }
    }

    internal sealed class MemoryLedger : IPurchaseLedger
    {
        /// <summary>
        /// Keeps duplicates, so a transaction recorded twice shows up as two entries.
        /// </summary>
        public List<string> Delivered { get; } = new();
        public bool CanSave { get; set; } = true;
        public int Saves { get; private set; }
        public bool WasDelivered(string transactionId) => Delivered.Contains(transactionId);
        public void RecordDelivered(BundleId bundleId, string transactionId, DateTime timeUtc) => Delivered.Add(transactionId);

        /// <summary>
        /// With CanSave off it returns false and counts nothing. Transactions already recorded stay
        /// in Delivered, so WasDelivered still says yes after a failed save.
        /// </summary>
        public bool SaveNow()
        {
            if (CanSave) Saves++;
            return CanSave;
        }
    }

    internal sealed class RecordingCurrency : ICurrencyController
    {
        public List<(double Amount, CurrencyGainLocation Location)> Earned { get; } = new();
        public void Earn(double amount, CurrencyGainLocation gainLocation) => Earned.Add((amount, gainLocation));
        /// <summary>
        /// Spending is refused every time, so this recorder serves only flows that earn.
        /// </summary>
        public bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
    }
}
