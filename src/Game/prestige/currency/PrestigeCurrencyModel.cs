using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Prestige.Currency;

/// <summary>The prestige currency of the regular districts.</summary>
public class PrestigeCurrencyModel : AbstractCurrencyModel
{
    public PrestigeCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
