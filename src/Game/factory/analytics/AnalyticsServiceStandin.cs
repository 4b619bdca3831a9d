using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Analytics;

/// <summary>
/// A recording double of the analytics service for tests and gallery pages: drops what the real service drops (an
/// invalid location, an amount of 0 or less) with the same information lines and keeps the rest in <see cref="TrackedSpends"/>.
/// </summary>
public sealed class AnalyticsServiceStandin : IAnalyticsService
{
    private readonly ILogger? _logger;
    private readonly List<(int Amount, CurrencySpendLocation Location)> _tracked = [];

    public AnalyticsServiceStandin(ILogger? logger = null) => _logger = logger;

    public IReadOnlyList<(int Amount, CurrencySpendLocation Location)> TrackedSpends => _tracked;

    /// <summary>Makes every report fail, to exercise the callers' failure paths.</summary>
    public bool FailReports { get; set; }

    public void TrackPremiumCurrencyGain(int amount, string location) { }

    public void TrackSubscriptionPurchase(string receipt, decimal priceInCents, string isoCurrencyCode, string storeId) { }

    public void TrackPremiumCurrencySpend(int amount, CurrencySpendLocation location)
    {
        if (FailReports) throw new InvalidOperationException("The analytics service is unavailable.");
        if ((int)location < 0)
        {
            _logger?.Info("Location was invalid. Not tracking");
            return;
        }
        if (amount <= 0)
        {
            _logger?.Info("Amount was 0 or below. Not tracking");
            return;
        }
        _tracked.Add((amount, location));
    }
}
