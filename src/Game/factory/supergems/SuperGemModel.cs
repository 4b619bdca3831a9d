using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>The super gems that level up super workers.</summary>
public class SuperGemModel : AbstractCurrencyModel
{
    public SuperGemModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
