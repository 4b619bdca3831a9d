using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.Prestige;

/// <summary>Earns and spends the prestige currency.</summary>
public class PrestigeCurrencyController : DefaultCurrencyController
{
    public PrestigeCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
