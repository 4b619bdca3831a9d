/*
 * Gives event tickets a model type of their own, with the saved amount handled by
 * AbstractCurrencyModel.
 */
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>The event tickets.</summary>
public class EventTicketsCurrencyModel : AbstractCurrencyModel
{
    public EventTicketsCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
