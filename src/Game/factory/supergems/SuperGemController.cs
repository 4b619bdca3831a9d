/*
 * Inherits its earning and spending from DefaultCurrencyController and only passes on the currency
 * model it works on.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>Earns and spends super gems.</summary>
public class SuperGemController : DefaultCurrencyController
{
    public SuperGemController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
