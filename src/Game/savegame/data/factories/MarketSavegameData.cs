namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The market of a factory.</summary>
public class MarketSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    public LevelSavegameData? MaxReachedLevelSavegameData;

    public OwnershipSavegameData? ManagerOwnershipSavegameData;

    public CurrencySavegameData? CashSavegameData;
}
