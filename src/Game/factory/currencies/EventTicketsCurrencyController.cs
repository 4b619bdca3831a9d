namespace _Scripts.Entities.Currencies;

/// <summary>Earns and spends event tickets.</summary>
public class EventTicketsCurrencyController : DefaultCurrencyController
{
    public EventTicketsCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
