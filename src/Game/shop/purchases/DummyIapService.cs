/*
 * Simulates a store with one-shot timers on the injected clock, so a test can control time and,
 * through the injected Random, the outcomes. Initialization fills the models straight away and
 * raises Initialized later; a purchase publishes its start event at once and is delivered from a
 * timer callback. The timers are kept in a list so that Dispose can stop them.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// A purchase service without a store: it starts after a random 0 to 5 seconds, fills every purchase model with
/// placeholder data at once, completes every purchase after <see cref="PurchaseDelay"/> without asking anyone, and
/// restores successfully four times in five. Not bound in the game (the backend's store is); kept for tools and tests.
/// </summary>
public sealed class DummyIapService(IEventBus eventBus, TimeProvider clock, Random random, ILogger logger) : AbstractIapService
{
    public static readonly TimeSpan PurchaseDelay = TimeSpan.FromSeconds(2);
    public const decimal DummyLocalizedPrice = 4.99m;
    public const string DummyIsoCurrencyCode = "USD";
    public const string DummyTransactionId = "DummyTransactionId";
    public const string RestoreFailedMessage = "Randomly failing restoration";

    private readonly List<ITimer> _timers = new();

    protected override void InitUnityIapService()
    {
        InitializedValue.Value = false;
        // NextDouble is at least 0 and below 1, so a draw of 0.5 waits 2.5 seconds and the full 5
        // is never reached.
        var delay = TimeSpan.FromSeconds(random.NextDouble() * 5);
        _timers.Add(clock.CreateTimer(_ => InitializedValue.Value = true, null, delay, Timeout.InfiniteTimeSpan));
        DownloadAndUpdateIapData();
    }

    public override void DownloadAndUpdateIapData()
    {
        logger.Debug("[DummyIapService] DownloadAndUpdateIapData");
        var n = 0;
        // Models that already have data are skipped, and n counts only those filled in this pass.
        foreach (var model in GetAllIapShopPurchaseModels().Where(m => !m.IsInitialized.CurrentValue))
        {
            n++;
            model.SetStoreData("Editor name " + n, "Description not available in editor", "4.99$", DummyLocalizedPrice, purchasable: true);
        }
    }

    public override IapMetaData GetIapMetaData(BundleId bundleId)
    {
        var bundle = TableBundle(bundleId);
        return new IapMetaData(DummyLocalizedPrice, DummyIsoCurrencyCode, bundle.AnalyticsId, DummyTransactionId, bundle.PlaystoreId);
    }

    public override void PurchaseProduct(IapBundleModel iapBundleModel)
    {
        ArgumentNullException.ThrowIfNull(iapBundleModel);
        logger.Debug("[DummyIapService] PurchaseProduct called for " + iapBundleModel.Id);
        // Resolved before the event is published, so a package missing from the table throws
        // without announcing a purchase.
        var bundle = TableBundle(iapBundleModel.Id);
        eventBus.Publish(new IapPurchaseInitiatingEvent());
        _timers.Add(clock.CreateTimer(_ =>
        {
            var id = GetBundleIdForStoreId(bundle.PlaystoreId);
            // The package is processed before the completed event and Delivered, so listeners
            // react to a purchase already handed out.
            BundleProvider.GetBundleProcessor(id).Purchase();
            eventBus.Publish(new IapPurchaseCompletedEvent(id));
            Delivered(bundle);
        }, null, PurchaseDelay, Timeout.InfiniteTimeSpan));
    }

    /// <summary>
    /// The draw happens when the timer fires, separately for each subscription: 0.79 succeeds, 0.8
    /// fails. Switch flattens the chosen inner observable into the result.
    /// </summary>
    public override Observable<Unit> RestorePurchases() =>
        Observable.Timer(TimeSpan.FromSeconds(1), clock).Select(_ => random.NextDouble() < 0.8
            ? Observable.Return(Unit.Default)
            : Observable.Throw<Unit>(new InvalidOperationException(RestoreFailedMessage))).Switch();

    public override void Dispose()
    {
        // Stopped before the base disposes InitializedValue and the delivery subject, which the
        // pending callbacks write to.
        foreach (var t in _timers) t.Dispose();
        base.Dispose();
    }
}
