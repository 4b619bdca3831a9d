using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Currencies;

/// <summary>The prestige currency of the regular districts.</summary>
public class PrestigeCurrencyModel : AbstractCurrencyModel
{
    public PrestigeCurrencyModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
