using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Earns and spends event tickets.</summary>
public class EventTicketsCurrencyController : DefaultCurrencyController
{
    public EventTicketsCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
