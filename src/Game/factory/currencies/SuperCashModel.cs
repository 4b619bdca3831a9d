using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>The player's super cash, the premium currency.</summary>
public class SuperCashModel : AbstractCurrencyModel
{
    public SuperCashModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
