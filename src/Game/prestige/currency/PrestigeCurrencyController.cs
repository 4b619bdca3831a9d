/*
 * Gives the prestige currency its own controller type; all behaviour comes from
 * DefaultCurrencyController, working on the model passed in.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Prestige.Currency;

/// <summary>Earns and spends the prestige currency.</summary>
public class PrestigeCurrencyController : DefaultCurrencyController
{
    public PrestigeCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
