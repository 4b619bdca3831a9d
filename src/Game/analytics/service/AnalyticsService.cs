/*
 * Passes the game's analytics reports on to a list of providers. After construction Initialize
 * must be called; it subscribes to sessions, ads, purchases and privacy changes, while the other
 * reports come in through the public Track methods. A report then takes one of two paths: Guarded
 * skips providers that are not ready and logs an error, Unguarded calls them all and leaves the
 * decision to them. Both end in Forward, which contains a provider's exceptions. Subscriptions and
 * open session-start waits are held in one disposable that Dispose ends.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Session;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Goals.Received;
using R3;

namespace _Scripts.Services.Analytics.Service;

/// <summary>
/// The one place the game reports analytics: it hears session starts, answered rewarded videos and store purchases,
/// and forwards every report to each provider in list order (social network, data platform, app analytics,
/// attribution, game backend). Guarded reports go only to initialised providers (a session start waits up to 30 s
/// for one); a provider that fails is logged and the others still get the report. What leaves the device is each
/// provider's business, and only with its consent. The advertising id is fetched (and stored) only while the player
/// consents to the data platform, and cleared when that consent is withdrawn.
/// </summary>
public sealed class AnalyticsService : IAnalyticsService, Engine.Injection.IInitializable, IDisposable
{
    /// <summary>
    /// Counted separately for each provider and each session start.
    /// </summary>
    public static readonly TimeSpan SessionStartWait = TimeSpan.FromSeconds(30);

    private readonly IReadOnlyList<IAnalyticsProvider> _providers;
    private readonly ISessionService _sessionService;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    /// <summary>
    /// This and the next three services may be null; FetchAdId checks for that before using them.
    /// </summary>
    private readonly IMobileAdIdService? _adIds;
    private readonly IDataPrivacyService? _privacy;
    private readonly IDataPrivacyConfig? _privacyConfig;
    private readonly StoredSettingsManager? _settings;
    private readonly TimeProvider _time;
    private readonly CompositeDisposable _disposer = new();

    public AnalyticsService(IReadOnlyList<IAnalyticsProvider> analyticsProviders, ISessionService sessionService, IEventBus eventBus, ILogger logger,
        IMobileAdIdService? adIdService, TimeProvider time, IDataPrivacyService? privacy = null, IDataPrivacyConfig? privacyConfig = null,
        StoredSettingsManager? settings = null)
    {
        sessionService.ThrowIfNull(nameof(sessionService));
        eventBus.ThrowIfNull(nameof(eventBus));
        logger.ThrowIfNull(nameof(logger));
        analyticsProviders.ThrowIfNull(nameof(analyticsProviders));
        if (analyticsProviders.Count == 0) throw new ArgumentException("Analytics Provider list is empty", nameof(analyticsProviders));
        _providers = analyticsProviders;
        _sessionService = sessionService;
        _eventBus = eventBus;
        _logger = logger;
        _adIds = adIdService;
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _privacy = privacy;
        _privacyConfig = privacyConfig;
        _settings = settings;
    }

    public IReadOnlyList<IAnalyticsProvider> Providers => _providers;

    /// <summary>
    /// Call it once: a second call would add a second set of subscriptions, and each session, ad
    /// and purchase would be reported twice.
    /// </summary>
    public void Initialize()
    {
        _sessionService.OnSessionStarted.Subscribe(_ => TrackSessionStart()).AddTo(_disposer);
        // Skipped videos are filtered out here, so providers hear only of those that ran to an
        // answer.
        _eventBus.Receive<RewardedVideoAdEndedEvent>().Where(e => !e.Skipped)
            .Subscribe(e => TrackAdWatched(e.AdLocation, e.RewardResult, e.AdProvider)).AddTo(_disposer);
        _eventBus.Receive<IapPurchaseReportedEvent>().Subscribe(OnPurchase).AddTo(_disposer);
        // Handles the choice in force now; the subscription below covers later changes.
        FetchAdId();
        _privacy?.OnPrivacyStateChanged.Subscribe(_ => FetchAdId()).AddTo(_disposer);
    }

    public void TrackSessionStart()
    {
        _logger.Trace("Track session start");
        // Readiness is judged for each provider, so one that is still waiting does not delay the
        // others.
        foreach (var provider in _providers)
        {
            if (provider.IsInitialized.CurrentValue) Forward(provider, p => p.TrackSessionStart());
            else SendSessionStartWhenInitialized(provider);
        }
    }

    public void TrackAdWatched(AdLocation location, RewardResult result, string adProvider)
    {
        _logger.Trace("Track ad watched - AdLocation:{0}, RewardResult:{1}, AdProvider:{2}", location, result, adProvider);
        Guarded("Ad Watched", p => p.TrackAdWatch(location.ToString(), result, adProvider));
    }

    public void TrackProgression(string key, int value)
    {
        _logger.Trace("Track Progression - {0}:{1}", key, value);
        Guarded("Progession " + key, p => p.TrackProgression(key, value));
    }

    public void SyncProgressionState(int numberOfUnlockedWorkstations, int numberOfUnlockedRecipes, int level)
    {
        var state = new Dictionary<string, int>
        {
            [AnalyticsConfig.UnlockedWorkstationFiveKey] = numberOfUnlockedWorkstations,
            [AnalyticsConfig.NumberOfUnlockedRecipesKey] = numberOfUnlockedRecipes,
            [AnalyticsConfig.LevelKey] = level,
        };
        Guarded("ProgressionState", p => p.SyncCurrentProgressionState(state));
    }

    public void TrackOverallSessionTime(TimeSpan time)
    {
        // Cuts to whole minutes and does not round: 119 seconds gives 1, and 59 seconds gives 0,
        // which the backend provider refuses.
        var minutes = (int)Math.Truncate(time.TotalMinutes);
        _logger.Trace("Track OverallSessionTimeInMinutes:{0}", minutes);
        Guarded("OverallSessionTime", p => p.TrackOverallSessionTime(minutes));
    }

    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload = null)
    {
        _logger.Trace("Track Event for: {0}", type.GetAnalyticsTag());
        Guarded("Track Event", p => p.TrackEvent(type, payload));
    }

    public void TrackWorkstationFiveUnlocked() => TrackProgression(AnalyticsConfig.UnlockedWorkstationFiveKey, 0);

    public void TrackSuperWorkerTonyUnlocked() => TrackProgression(AnalyticsConfig.UnlockedSuperWorkerTonyKey, 0);

    public void TrackFactoryTwoUnlocked()
    {
        // Two separate reports under two keys, so a provider that sends progression sends two
        // events for one unlock.
        TrackProgression(AnalyticsConfig.LegacyUnlockedFactoryTwoKey, 0);
        TrackProgression(AnalyticsConfig.UnlockedFactoryTwoKey, 0);
    }

    public void TrackPremiumCurrencyGain(int amount, string location)
    {
        if (string.IsNullOrEmpty(location))
        {
            // The exception is only an argument to the log call and is not thrown, so a bad value
            // never disturbs the game.
            _logger.Info("Location was invalid. Not tracking", new ArgumentOutOfRangeException(nameof(location)));
            return;
        }
        if (amount <= 0)
        {
            _logger.Info("Amount was 0 or below. Not tracking", new ArgumentOutOfRangeException(nameof(amount)));
            return;
        }
        // Goes to providers that are not ready too; the app-analytics provider, for one, then
        // drops it in its own Send.
        Unguarded(p => p.TrackPremiumCurrencyGain(amount, location));
    }

    /// <summary>
    /// The cast picks the int overload below, which holds the checks for both.
    /// </summary>
    public void TrackPremiumCurrencySpend(int amount, CurrencySpendLocation location) => TrackPremiumCurrencySpend(amount, (int)location);

    public void TrackPremiumCurrencySpend(int amount, int location)
    {
        // Zero is a valid location; only negative numbers are refused.
        if (location < 0)
        {
            _logger.Info("Location was invalid. Not tracking", new ArgumentOutOfRangeException(nameof(location)));
            return;
        }
        if (amount <= 0)
        {
            _logger.Info("Amount was 0 or below. Not tracking", new ArgumentOutOfRangeException(nameof(amount)));
            return;
        }
        Unguarded(p => p.TrackPremiumCurrencySpend(amount, location));
    }

    public void TrackSubscriptionPurchase(string receipt, decimal priceInCents, string isoCurrencyCode, string storeId)
    {
        if (string.IsNullOrEmpty(receipt))
        {
            _logger.Error("Empty receipt");
            return;
        }
        if (string.IsNullOrEmpty(isoCurrencyCode))
        {
            _logger.Error("Empty ISO Currency Code");
            return;
        }
        // A price of zero passes. The amount is handed on exactly as received, without conversion.
        if (priceInCents < 0)
        {
            _logger.Error("Price In Cents was below 0");
            return;
        }
        Unguarded(p => p.TrackSubscriptionPurchase(receipt, priceInCents, isoCurrencyCode, storeId));
    }

    private void OnPurchase(IapPurchaseReportedEvent e)
    {
        // A purchase takes exactly one of the two routes. Subscriptions pass the receipt, currency
        // and price checks above, while other products go straight to the providers.
        if (RewardsReceivedRouting.IsSubscription(e.ProductType))
            TrackSubscriptionPurchase(e.Receipt, e.LocalizedPrice, e.IsoCurrencyCode, e.StoreId);
        else
            Unguarded(p => p.TrackInAppPurchase(e.IsoCurrencyCode, e.LocalizedPrice, e.ProductType, e.AnalyticsId, e.TransactionId, e.Receipt));
    }

    /// <summary>
    /// Sends the session start when the provider becomes ready or logs an error after
    /// SessionStartWait, whichever comes first. The over flag makes sure that only one of the two
    /// happens.
    /// </summary>
    private void SendSessionStartWhenInitialized(IAnalyticsProvider provider)
    {
        var wait = new CompositeDisposable();
        var over = false;
        void End()
        {
            // The flag is set before disposing, so a callback that still arrives finds the wait
            // closed. Removing the wait from the shared disposable keeps finished waits from
            // piling up over many sessions.
            over = true;
            wait.Dispose();
            _disposer.Remove(wait);
        }
        // May fire during this very call if the provider became ready since the caller's check.
        provider.IsInitialized.Where(ready => ready).Take(1).Subscribe(_ =>
        {
            if (over) return;
            // The wait is closed before the report goes out, so the timeout cannot also log an
            // error while the provider is working.
            End();
            Forward(provider, p => p.TrackSessionStart());
        }).AddTo(wait);
        // Already sent during the subscription above, so no timer is started and the closed wait
        // is not registered.
        if (over) return;
        Observable.Timer(SessionStartWait, _time).Subscribe(_ =>
        {
            if (over) return;
            End();
            LogNotInitializedError("Session Start", provider);
        }).AddTo(wait);
        // Ties the open wait to this service, so Dispose cancels both the subscription and the
        // timer.
        _disposer.Add(wait);
    }

    private void Guarded(string label, Action<IAnalyticsProvider> report)
    {
        foreach (var provider in _providers)
        {
            // A report for a provider that is not ready is lost and not repeated later; only
            // session starts wait.
            if (provider.IsInitialized.CurrentValue) Forward(provider, report);
            else LogNotInitializedError(label, provider);
        }
    }

    private void Unguarded(Action<IAnalyticsProvider> report)
    {
        foreach (var provider in _providers) Forward(provider, report);
    }

    /// <summary>One provider's failure is logged and does not reach the caller nor stop the other providers.</summary>
    private void Forward(IAnalyticsProvider provider, Action<IAnalyticsProvider> report)
    {
        try
        {
            report(provider);
        }
        catch (Exception e)
        {
            // Names the provider through its ToString override and logs just the exception type,
            // not its message.
            _logger.Error("{0} failed to track a report: {1}", provider, e.GetType().Name);
        }
    }

    private void LogNotInitializedError(string label, IAnalyticsProvider provider) =>
        _logger.Error("Can't track {0} because {1} is not initialized", label, provider);

    private void FetchAdId()
    {
        if (_adIds == null) return;
        // Consent is looked up on each call, so the same method serves the start and every privacy
        // change.
        if (_privacy != null && _privacyConfig != null && !_privacy.GetConsentStatus(_privacyConfig.DataPlatformServiceId))
        {
            // Writes only when an id is stored, so repeated changes without consent cause no
            // needless writes.
            if (_settings != null && _settings.AdvertiserId.Length > 0) _settings.AdvertiserId = "";
            return;
        }
        // The id arrives later through the callback. If fetching fails, a warning is logged and
        // the stored id stays as it was.
        _adIds.GetAdId().Then(id =>
        {
            if (_settings != null) _settings.AdvertiserId = id;
        }, e => _logger.Warning("The advertising id is not available: {0}", e.Message));
    }

    public void Dispose() => _disposer.Dispose();
}
