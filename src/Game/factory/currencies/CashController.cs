namespace _Scripts.Entities.Currencies;

/// <summary>Earns and spends one district's cash.</summary>
public class CashController : DefaultCurrencyController
{
    public CashController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
