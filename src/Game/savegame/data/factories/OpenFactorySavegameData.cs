namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The factory that was open last.</summary>
public class OpenFactorySavegameData : AbstractSavegameData
{
    public int LastOpenFactory;
}
