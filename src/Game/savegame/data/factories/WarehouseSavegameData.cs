namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The warehouse of a factory.</summary>
public class WarehouseSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    public LevelSavegameData? MaxReachedLevelSavegameData;

    public OwnershipSavegameData? ManagerOwnershipSavegameData;
}
