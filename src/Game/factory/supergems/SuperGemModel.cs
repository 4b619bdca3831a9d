using _Scripts.Entities.Currencies;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.SuperGems;

/// <summary>The super gems that level up super workers.</summary>
public class SuperGemModel : AbstractCurrencyModel
{
    public SuperGemModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
