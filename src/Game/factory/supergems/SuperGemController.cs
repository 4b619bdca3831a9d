using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.SuperGems;

/// <summary>Earns and spends super gems.</summary>
public class SuperGemController : DefaultCurrencyController
{
    public SuperGemController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
