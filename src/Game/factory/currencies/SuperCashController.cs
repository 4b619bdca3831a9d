using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// Super cash: every spend names a tracked location and is reported to analytics. The location is checked before
/// anything else, so an untracked spend fails the same way whether or not it could be paid; the report comes after
/// the deduction and a failing report is logged, never undoing or hiding the spend.
/// </summary>
public sealed class SuperCashController : DefaultCurrencyController
{
    private readonly IAnalyticsService _analyticsService;
    private readonly ILogger? _logger;

    public SuperCashController(ICurrencyModel currencyModel, IAnalyticsService analyticsService, ILogger? logger = null)
        : base(currencyModel)
    {
        _analyticsService = analyticsService ?? throw new ArgumentNullException(nameof(analyticsService));
        _logger = logger;
    }

    public override bool TrySpend(double amount, CurrencySpendLocation spendLocation)
    {
        CurrencyAmount.Require(amount, nameof(amount));
        if (spendLocation == CurrencySpendLocation.UnTracked)
            throw new ArgumentOutOfRangeException(nameof(spendLocation), "Please provide a proper spend location! Was " + spendLocation);
        if (!CanSpend(amount)) return false;
        CurrencyModel.DeductAmount(amount);
        try
        {
            _analyticsService.TrackPremiumCurrencySpend(ReportedAmount(amount), spendLocation);
        }
        catch (Exception e)
        {
            _logger?.Error("Reporting a super-cash spend of {0} at {1} failed; the spend stands.", e, amount, spendLocation);
        }
        return true;
    }

    /// <summary>The spend as analytics counts it: rounded to a whole number, halves to the even neighbour, within the 32-bit range.</summary>
    public static int ReportedAmount(double amount) =>
        (int)Math.Clamp(Math.Round(amount, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
}
