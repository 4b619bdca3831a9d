using _Scripts.Entities.Currencies;

namespace _Scripts.Services.Analytics;

/// <summary>The analytics service as the economy sees it: super-cash spends are reported here.</summary>
public interface IAnalyticsService
{
    void TrackPremiumCurrencySpend(int amount, CurrencySpendLocation location);
}
