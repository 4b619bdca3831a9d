using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Season points are only earned: every spend is refused.</summary>
public sealed class SeasonPointCurrencyController : DefaultCurrencyController
{
    public SeasonPointCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }

    public override bool TrySpend(double amount, CurrencySpendLocation spendLocation)
    {
        CurrencyAmount.Require(amount, nameof(amount));
        return false;
    }
}
