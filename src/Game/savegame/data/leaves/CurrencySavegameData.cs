namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>An amount of a currency or another amount.</summary>
public class CurrencySavegameData : AbstractSavegameData
{
    public double Amount;
}
