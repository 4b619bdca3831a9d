using _Scripts.Entities.Currencies;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The season points of the current event season.</summary>
public class SeasonPointCurrencyModel : AbstractCurrencyModel
{
    public SeasonPointCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
