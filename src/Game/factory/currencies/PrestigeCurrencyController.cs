namespace _Scripts.Entities.Currencies;

/// <summary>Earns and spends the prestige currency.</summary>
public class PrestigeCurrencyController : DefaultCurrencyController
{
    public PrestigeCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
