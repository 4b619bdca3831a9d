/*
 * Gives event tickets a controller type of their own; earning and spending are inherited unchanged
 * from DefaultCurrencyController.
 */
using _Scripts.Core.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Earns and spends event tickets.</summary>
public class EventTicketsCurrencyController : DefaultCurrencyController
{
    public EventTicketsCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
