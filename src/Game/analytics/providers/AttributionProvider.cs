/*
 * Reports session starts, rewarded ads, progression and one-time purchases to the attribution
 * service through the shared intake. Initialize has to be called once after construction; it waits
 * for the consent status, sends a first session start and then announces readiness. Ads and
 * progression go through SendAttributionEvent, while session starts and purchases build their own
 * values and catch their own failures. HasConsent is asked afresh before each send, so a changed
 * answer counts from the next event without any subscription to privacy changes.
 */
using System.Globalization;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Goals.Received;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Providers;

/// <summary>
/// The attribution service's provider. It starts once the consent status is known; every event, the session start and
/// the purchase revenue (70 % of the price, "0.00") leave only while the player consents to attribution: without
/// consent nothing is sent at all (not even anonymised). Subscriptions and the development backend report no revenue.
/// </summary>
public sealed class AttributionProvider : IAnalyticsProvider, Engine.Injection.IInitializable, IDisposable
{
    public const string Provider = "attribution";

    private readonly IAnalyticsIntake _intake;
    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _privacyConfig;
    private readonly bool _isDebugBuild;
    private readonly bool _isDevelopmentBackend;
    private readonly string _deviceId;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly ReactiveProperty<string?> _conversionData = new(null);
    private readonly CompositeDisposable _disposer = new();

    public AttributionProvider(IAnalyticsIntake intake, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig, bool isDebugBuild, bool isDevelopmentBackend,
        string deviceId, ILogger logger)
    {
        _intake = intake ?? throw new ArgumentNullException(nameof(intake));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _privacyConfig = privacyConfig ?? throw new ArgumentNullException(nameof(privacyConfig));
        _isDebugBuild = isDebugBuild;
        _isDevelopmentBackend = isDevelopmentBackend;
        // A null id becomes an empty string, so the length check in Initialize cannot fail on it.
        _deviceId = deviceId ?? "";
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _initialized;

    /// <summary>The attribution service's conversion data (none until it reports, which it does once consent is given).</summary>
    public ReadOnlyReactiveProperty<string?> ConversionData => _conversionData;

    /// <summary>
    /// Read at each use and not stored, unlike the app-analytics provider, which keeps the last
    /// applied answer.
    /// </summary>
    private bool HasConsent => _privacy.GetConsentStatus(_privacyConfig.AttributionServiceId);

    public void Initialize()
    {
        // Once start-up has finished, a further call does nothing, so the first session start is
        // not repeated from here.
        if (_initialized.Value) return;
        // Runs at once if the status is already known, otherwise at the first true value; Dispose
        // ends a wait that is still open.
        _privacy.IsStatusAvailable.Where(a => a).Take(1).Subscribe(_ =>
        {
            if (_deviceId.Length == 0) _logger.Warning("UserId is empty or null");
            // TrackSessionStart swallows its own exceptions, so a failing send cannot keep the
            // next line from marking the provider ready. Without consent it sends nothing, yet the
            // provider still becomes ready.
            TrackSessionStart();
            _initialized.Value = true;
        }).AddTo(_disposer);
    }

    public void TrackSessionStart()
    {
        try
        {
            if (!HasConsent) return;
            _intake.Send(Provider, "session_start", new Dictionary<string, object?> { ["customer_user_id"] = _deviceId });
            // Set only after a send that did not throw, and only while still null, so later
            // session starts leave the value alone and listeners are told once.
            _conversionData.Value ??= """{"af_status":"Organic"}""";
            _logger.Debug("TrackSessionStart event dispatched");
        }
        catch (Exception e)
        {
            // Only the exception's type is logged, which keeps its message out of the log.
            _logger.Debug("The attribution session start failed: {0}", e.GetType().Name);
        }
    }

    public void TrackAdWatch(string type, RewardResult result, string adProvider)
    {
        // Any result other than Rewarded is ignored here, whereas the app-analytics and social
        // network providers send each result by name.
        if (result == RewardResult.Rewarded) SendAttributionEvent("af_ad_watched", new() { ["type"] = type, ["adProvider"] = adProvider });
    }

    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) { }

    public void TrackProgression(string key, int value)
    {
        _logger.Debug("Track progression {0}", key);
        // The key serves as both event name and value; the number passed in is not sent.
        SendAttributionEvent(key, new() { ["key"] = key });
    }

    public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
    public void TrackOverallSessionTime(int timeInMinutes) { }

    public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt)
    {
        // The subscription and backend checks come before the consent check, so their log lines
        // appear whatever the player answered.
        if (RewardsReceivedRouting.IsSubscription(bundleId))
        {
            _logger.Debug("A subscription is not reported as attribution revenue.");
            return;
        }
        if (_isDevelopmentBackend)
        {
            _logger.Warning("The development backend reports no attribution revenue.");
            return;
        }
        try
        {
            // Inside the try, so an exception from the privacy lookup is logged like a failed send
            // and does not reach the caller.
            if (!HasConsent) return;
            var revenue = Revenue(amount);
            _intake.Send(Provider, "af_purchase", new Dictionary<string, object?>
            {
                ["af_currency"] = currency, ["af_revenue"] = revenue, ["af_quantity"] = "1", ["af_content_type"] = bundleId.ToString(),
                ["af_content_id"] = itemId, ["af_receipt_id"] = transactionId, ["for_testing"] = _isDevelopmentBackend ? "True" : "False",
            });
        }
        catch (Exception e)
        {
            _logger.Debug("The attribution revenue report failed: {0}", e.GetType().Name);
        }
    }

    /// <summary>The revenue the attribution service is told: 70 % of the price, two decimals, invariant.</summary>
    public static string Revenue(decimal amount) => (amount * 0.7m).ToString("0.00", CultureInfo.InvariantCulture);

    public void TrackPremiumCurrencyGain(int amount, string location) { }
    public void TrackPremiumCurrencySpend(int amount, int location) { }
    public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) { }

    private void SendAttributionEvent(string key, Dictionary<string, object?> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!HasConsent) return;
        // Adds to the caller's dictionary, so callers must pass one they do not reuse; both
        // callers here build a new one. Exceptions are not caught in this method and pass to the
        // caller.
        data["for_testing"] = _isDebugBuild ? "True" : "False";
        _intake.Send(Provider, key, data);
    }

    public override string ToString() => typeof(AttributionProvider).FullName!;

    public void Dispose()
    {
        _disposer.Dispose();
        _initialized.Dispose();
        _conversionData.Dispose();
    }
}
