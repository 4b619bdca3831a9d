namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A counter.</summary>
public class CountSavegameData : AbstractSavegameData
{
    public int Count;
}
