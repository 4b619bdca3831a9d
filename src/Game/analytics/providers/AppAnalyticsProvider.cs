/*
 * Turns the game's reports into named app-analytics events for the shared intake. The constructor
 * waits for the consent status, then Initialize stores the player's answer in CollectionEnabled
 * and marks the provider ready; from then on each privacy change refreshes that stored answer. The
 * Track methods with a body build a small value table and go through Send, which checks both
 * flags, while the reports this service does not take have empty bodies.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Providers;

/// <summary>
/// The app-analytics service: it starts once the consent status is known and applies the consent then and at every
/// later change of the privacy choices (none is skipped); collection is on exactly while the player consents. No call
/// reaches the service before it is ready, and none leaves while collection is off.
/// </summary>
public sealed class AppAnalyticsProvider : IAnalyticsProvider, IDisposable
{
    public const string Provider = "app-analytics";

    private readonly IAnalyticsIntake _intake;
    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _privacyConfig;
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly CompositeDisposable _disposer = new();

    public AppAnalyticsProvider(IAnalyticsIntake intake, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig)
    {
        _intake = intake ?? throw new ArgumentNullException(nameof(intake));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _privacyConfig = privacyConfig ?? throw new ArgumentNullException(nameof(privacyConfig));
        // Comes last because the property emits its current value on subscribing: if the status is
        // already known, Initialize runs inside this constructor and needs the fields set above.
        // Take(1) keeps a later change of the status from starting the provider again.
        privacy.IsStatusAvailable.Where(a => a).Take(1).Subscribe(_ => Initialize()).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _initialized;

    /// <summary>Whether the service collects now (the player's consent as last applied).</summary>
    public bool CollectionEnabled { get; private set; }

    private void Initialize()
    {
        // Consent is applied before readiness is announced, so a listener that reports as soon as
        // IsInitialized turns true already meets the right collection state.
        ApplyConsent();
        _initialized.Value = true;
        _privacy.OnPrivacyStateChanged.Subscribe(_ => ApplyConsent()).AddTo(_disposer);
    }

    /// <summary>
    /// Keeps the answer as of the last privacy change, so Send reads a stored flag instead of
    /// asking the privacy service for each event.
    /// </summary>
    private void ApplyConsent() => CollectionEnabled = _privacy.GetConsentStatus(_privacyConfig.AppAnalyticsServiceId);

    private void Send(string name, Dictionary<string, object?> values)
    {
        // Events refused here are dropped, not queued, so giving consent later does not bring them
        // back.
        if (_initialized.Value && CollectionEnabled) _intake.Send(Provider, name, values);
    }

    public void TrackSessionStart() { }

    public void TrackAdWatch(string type, RewardResult result, string adProvider) =>
        Send("AdWatched", new() { ["Type"] = type, ["Result"] = result.ToString(), ["AdProvider"] = adProvider });

    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) { }
    public void TrackProgression(string key, int value) => Send(key, new() { ["Value"] = value });
    public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
    public void TrackOverallSessionTime(int timeInMinutes) { }

    /// <summary>
    /// The price goes out as a double, and item_id holds the bundle's name, not the itemId
    /// argument.
    /// </summary>
    public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt) =>
        Send("purchase", new() { ["price"] = (double)amount, ["currency"] = currency, ["item_id"] = bundleId.ToString() });

    public void TrackPremiumCurrencyGain(int amount, string location) =>
        Send("earn_virtual_currency", new() { ["virtual_currency_name"] = "SuperCash", ["value"] = amount, ["location"] = location });

    public void TrackPremiumCurrencySpend(int amount, int location) =>
        Send("spend_virtual_currency", new() { ["virtual_currency_name"] = "SuperCash", ["value"] = amount, ["location"] = location });

    public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) { }
    public override string ToString() => "AppAnalytics";

    public void Dispose()
    {
        _disposer.Dispose();
        _initialized.Dispose();
    }
}
