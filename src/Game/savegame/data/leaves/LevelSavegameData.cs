namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A level number.</summary>
public class LevelSavegameData : AbstractSavegameData
{
    public int Level;
}
