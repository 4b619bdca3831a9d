/*
 * Declares the calls through which session, ad, purchase, currency and progression reports reach
 * an analytics provider. An implementer may leave a call empty when it has nothing to send, as the
 * data-platform provider does for generic events and progression. Subscriptions have their own
 * call, and that provider skips subscription bundles in the in-app purchase call.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Services.Analytics.Service;

/// <summary>One outside analytics service as the analytics service feeds it; each decides itself what leaves, and only with its consent.</summary>
public interface IAnalyticsProvider
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }
    void TrackSessionStart();
    void TrackAdWatch(string type, RewardResult result, string adProvider);
    void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload);
    void TrackProgression(string key, int value);
    void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState);
    void TrackOverallSessionTime(int timeInMinutes);
    void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt);
    void TrackPremiumCurrencyGain(int amount, string location);
    void TrackPremiumCurrencySpend(int amount, int location);
    void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId);
}
