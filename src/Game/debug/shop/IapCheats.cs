using _Scripts.Entities.Shop;
using _Scripts.Services.Iap;
using QMW.Logging;

namespace _Scripts.Services.Cheats;

/// <summary>
/// Grants a chosen bundle at once, without the store, or starts a store purchase of a subscription; and ends the
/// subscriptions the player holds (the game's record of their periods ends now and VIP turns off).
/// </summary>
public sealed class IapCheats
{
    private readonly Func<IIapService?> _store;
    private readonly Func<BundleImporter?> _bundles;
    private readonly Func<VipSubscriptionPurchases?> _subscriptions;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;

    public IapCheats(Func<IIapService?> store, Func<BundleImporter?> bundles, Func<VipSubscriptionPurchases?> subscriptions, TimeProvider clock, ILoggerFactory loggerFactory)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        _subscriptions = subscriptions ?? throw new ArgumentNullException(nameof(subscriptions));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<IapCheats>();
    }

    /// <summary>A subscription goes to the store; any other bundle is granted through its processor. False (logged) when nothing happened.</summary>
    public bool PurchaseBundleId(BundleId bundleId)
    {
        var store = _store();
        if (store == null)
        {
            _logger.Error("No purchase service is running");
            return false;
        }
        try
        {
            if (BundleIdUtils.IsSubscription(bundleId))
            {
                if (_bundles()?.GetBundleModel(bundleId) is not IapBundleModel model) throw new InvalidOperationException("No store bundle for ID " + bundleId);
                store.PurchaseProduct(model);
            }
            else
            {
                if (!store.BundleProvider.HasBundleProcessor(bundleId)) throw new InvalidOperationException("No bundle processor for ID " + bundleId);
                store.BundleProvider.GetBundleProcessor(bundleId).Purchase();
            }
            return true;
        }
        catch (Exception e)
        {
            _logger.Error("Purchasing " + bundleId + " failed", e);
            return false;
        }
    }

    /// <summary>Ends every held subscription now; how many were running.</summary>
    public int EndRunningSubscriptions()
    {
        if (_subscriptions() is not { } vip) return 0;
        var now = _clock.GetUtcNow().UtcDateTime;
        var ended = 0;
        foreach (var item in vip.Items)
        {
            if (vip.EndOf(item) is not { } end || end <= now) continue;
            vip.SetEnd(item, null);
            ended++;
        }
        _logger.Info($"Ended {ended} running subscription(s)");
        return ended;
    }
}
