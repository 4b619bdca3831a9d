using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Events.Seasons;

/// <summary>The season points of the current event season.</summary>
public class SeasonPointCurrencyModel : AbstractCurrencyModel
{
    public SeasonPointCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
