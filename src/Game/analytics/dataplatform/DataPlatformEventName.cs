namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>The data platform's event names; a payload's event name is the member's name (9 and 10 are not used).</summary>
public enum DataPlatformEventName
{
    AdWatched = 0,
    Attribution = 1,
    IapPurchaseSucceeded = 2,
    IapPurchaseCancelled = 3,
    PremiumCurrencyGained = 4,
    PremiumCurrencySpent = 5,
    SessionStart = 6,
    ShopOpened = 7,
    IapImpression = 8,
    SubscriptionPurchase = 11,
}
