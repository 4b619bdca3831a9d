using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>An amount of a currency or another amount.</summary>
public class CurrencySavegameData : AbstractSavegameData
{
    public double Amount;
}
