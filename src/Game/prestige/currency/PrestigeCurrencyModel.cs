using _Scripts.Entities.Currencies;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Prestige;

/// <summary>The prestige currency of the regular districts.</summary>
public class PrestigeCurrencyModel : AbstractCurrencyModel
{
    public PrestigeCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
