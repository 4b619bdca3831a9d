/*
 * Sends app activation, watched ads and progression to the social network through the shared
 * intake. The provider keeps no state of its own: readiness is the privacy service's status
 * property, and Send looks up consent for each event. The other reports have empty bodies.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Providers;

/// <summary>The social network's app events: initialised once the consent status is known; sends only with the social network's consent.</summary>
public sealed class SocialNetworkAnalyticsProvider(IAnalyticsIntake intake, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig, ILogger logger) : IAnalyticsProvider
{
    public const string Provider = "social-network";

    /// <summary>
    /// Hands out the privacy service's own property, so there is nothing here to start or dispose,
    /// and readiness follows that status live. AnalyticsService uses it to decide whether a session
    /// start is sent now or has to wait.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsInitialized => privacy.IsStatusAvailable;

    private void Send(string name, Dictionary<string, object?> values)
    {
        // An event without consent is dropped silently and not kept for later.
        if (privacy.GetConsentStatus(privacyConfig.SocialNetworkServiceId)) intake.Send(Provider, name, values);
    }

    public void TrackSessionStart()
    {
        // Logged before the consent check, so this line does not prove that the event was sent.
        logger.Info("Social network app activation");
        Send("activate_app", []);
    }

    public void TrackAdWatch(string type, RewardResult result, string adProvider) =>
        Send("AdWatched", new() { ["Type"] = type, ["Result"] = result.ToString(), ["AdProvider"] = adProvider });

    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) { }
    public void TrackProgression(string key, int value) => Send(key, new() { ["Value"] = value });
    public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
    public void TrackOverallSessionTime(int timeInMinutes) { }
    public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt) { }
    public void TrackPremiumCurrencyGain(int amount, string location) { }
    public void TrackPremiumCurrencySpend(int amount, int location) { }
    public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) { }
    public override string ToString() => "SocialNetworkAnalytics";
}
