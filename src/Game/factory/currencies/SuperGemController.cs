namespace _Scripts.Entities.Currencies;

/// <summary>Earns and spends super gems.</summary>
public class SuperGemController : DefaultCurrencyController
{
    public SuperGemController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
