namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One trophy: owned flag and level.</summary>
public class TrophySavegameData : AbstractSavegameData
{
    public int Trophy;

    public OwnershipSavegameData? OwnershipSavegameData;

    public LevelSavegameData? LevelSavegameData;
}
