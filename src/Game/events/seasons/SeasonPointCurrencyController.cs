/*
 * Refuses season point spending whatever the amount or location; all other currency behaviour is
 * inherited from DefaultCurrencyController.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.Events.Seasons;

/// <summary>Season points are only earned: every spend is refused.</summary>
public sealed class SeasonPointCurrencyController : DefaultCurrencyController
{
    public SeasonPointCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }

    public override bool TrySpend(double amount, CurrencySpendLocation spendLocation)
    {
        // The result is discarded: the call only checks the amount before the refusal.
        CurrencyAmount.Require(amount, nameof(amount));
        return false;
    }
}
