using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Analytics;

/// <summary>What other features report to analytics: premium-currency gains and spends, and subscription purchases.</summary>
public interface IAnalyticsService
{
    void TrackPremiumCurrencyGain(int amount, string location);

    void TrackPremiumCurrencySpend(int amount, CurrencySpendLocation location);

    void TrackSubscriptionPurchase(string receipt, decimal priceInCents, string isoCurrencyCode, string storeId);
}
