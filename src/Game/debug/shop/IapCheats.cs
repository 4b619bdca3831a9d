using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Services.Debug.Shop;

/// <summary>
/// Grants a chosen bundle at once, without the store, or starts a store purchase of a subscription; and ends the
/// subscriptions the player holds (the game's record of their periods ends now and VIP turns off). With a factory
/// loaded it also flips the two permanent clocks' ownership and makes the super-cash and instant-cash offers
/// purchasable again, on the models and save data that load handed over.
/// </summary>
public sealed class IapCheats
{
    private readonly Func<IIapService?> _store;
    private readonly Func<BundleImporter?> _bundles;
    private readonly Func<VipSubscriptionPurchases?> _subscriptions;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private IOwnershipModel? _productionClock;
    private IOwnershipModel? _idleCashClock;
    private LimitedOfferSavegame? _limitedOffer;
    private TimedSavegame? _instantCashOffer;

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

    /// <summary>The loaded factory's clock ownerships and offer save data; null for what that load did not make.</summary>
    public void RegisterOffers(IOwnershipModel? productionClock, IOwnershipModel? idleCashClock, LimitedOfferSavegame? limitedOffer, TimedSavegame? instantCashOffer)
    {
        _productionClock = productionClock;
        _idleCashClock = idleCashClock;
        _limitedOffer = limitedOffer;
        _instantCashOffer = instantCashOffer;
    }

    public void ClearOffers() => RegisterOffers(null, null, null, null);

    /// <summary>Owned becomes not owned and back.</summary>
    public void BuyProductionClock() => Flip(_productionClock, "production clock");

    public void BuyIdleCashClock() => Flip(_idleCashClock, "idle cash clock");

    /// <summary>The super-cash offer counts as never bought: not owned, and its last bought tier 0.</summary>
    public void ResetSuperCashOfferOwnership()
    {
        if (_limitedOffer == null)
        {
            _logger.Error("No factory is loaded; the super cash offer was not reset");
            return;
        }
        _limitedOffer.SuperCashOfferOwnership.IsPurchased.Value = false;
        _limitedOffer.LastBoughtSuperCashOfferTier.Level.Value = 0;
    }

    /// <summary>The district's last instant-cash purchase moves one day back, so its waiting time runs out a day sooner; a record never set (the earliest time) stays as it is.</summary>
    public void ResetInstantCashOfferOwnership()
    {
        if (_instantCashOffer == null)
        {
            _logger.Error("No factory is loaded; the instant cash offer was not reset");
            return;
        }
        var expiration = _instantCashOffer.ExpirationTime;
        expiration.Value = expiration.Value.Ticks >= TimeSpan.TicksPerDay ? expiration.Value.AddDays(-1) : DateTime.MinValue;
    }

    private void Flip(IOwnershipModel? ownership, string what)
    {
        if (ownership == null)
        {
            _logger.Error($"No factory is loaded; the {what} was not changed");
            return;
        }
        ownership.SetIsPurchased(!ownership.IsPurchased.CurrentValue);
    }
}
