using _Scripts.Core.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Earns and spends one district's cash.</summary>
public class CashController : DefaultCurrencyController
{
    public CashController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
