using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Currencies;

/// <summary>The player's super cash, the premium currency.</summary>
public class SuperCashModel : AbstractCurrencyModel
{
    public SuperCashModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
