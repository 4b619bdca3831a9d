/*
 * Sends typed events and the play-time statistic to the game backend through the shared intake.
 * Both paths ask MaySend at the moment of sending, so signing in or out or changing consent takes
 * effect with the next report. The remaining reports have empty bodies.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Providers;

/// <summary>
/// The game backend's player events and statistics: sent only while signed in to the backend and while the player
/// consents to the data platform (and the remote switch allows it); play times below a minute only log a warning.
/// </summary>
public sealed class BackendAnalyticsProvider(IAnalyticsIntake intake, Func<bool> isAuthenticated, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig,
    ILogger logger) : IAnalyticsProvider
{
    public const string Provider = "game-backend";

    /// <summary>
    /// True from the start, so AnalyticsService never holds back a guarded report for this
    /// provider; MaySend alone decides whether it leaves.
    /// </summary>
    private readonly ReactiveProperty<bool> _initialized = new(true);

    public ReadOnlyReactiveProperty<bool> IsInitialized => _initialized;

    /// <summary>
    /// The sign-in check comes first, and while signed out the privacy service is not asked at all.
    /// </summary>
    private bool MaySend => isAuthenticated() && privacy.GetConsentStatus(privacyConfig.DataPlatformServiceId);

    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload)
    {
        if (!MaySend) return;
        // The event is named by its tag, for example ad_available for AdAvailable. The payload is
        // copied to fit the intake's nullable value type, and a null payload becomes an empty
        // table.
        intake.Send(Provider, type.GetAnalyticsTag(), payload?.ToDictionary(p => p.Key, p => (object?)p.Value) ?? []);
        logger.Debug("Event tracking succeeded for: " + type.GetAnalyticsTag());
    }

    public void TrackOverallSessionTime(int timeInMinutes)
    {
        // Tested before MaySend, so the warning is logged even while signed out. AnalyticsService
        // passes whole minutes, so a 59-second session arrives as 0 and stops here, while 60
        // seconds arrives as 1 and goes on.
        if (timeInMinutes < 1)
        {
            logger.Warning("sessionTimeInMinutes is smaller or zero. Won't track");
            return;
        }
        UpdateStatistic(AnalyticsConfig.OverallSessionTimeKey, timeInMinutes);
    }

    private void UpdateStatistic(string key, int value)
    {
        if (!MaySend) return;
        // Statistics share one event name, and the key travels inside the values.
        intake.Send(Provider, "statistic", new Dictionary<string, object?> { ["name"] = key, ["value"] = value });
    }

    public void TrackSessionStart() { }
    public void TrackAdWatch(string type, RewardResult result, string adProvider) { }
    public void TrackProgression(string key, int value) { }
    public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
    public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt) { }
    public void TrackPremiumCurrencyGain(int amount, string location) { }
    public void TrackPremiumCurrencySpend(int amount, int location) { }
    public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) { }
    public override string ToString() => "BackendAnalytics";
}
