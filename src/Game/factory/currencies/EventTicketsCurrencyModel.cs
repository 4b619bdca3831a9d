using _Scripts.Entities.Currencies;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The event tickets.</summary>
public class EventTicketsCurrencyModel : AbstractCurrencyModel
{
    public EventTicketsCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
