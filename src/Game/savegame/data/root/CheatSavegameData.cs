namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The debug offset of the client clock, in ticks.</summary>
public class CheatSavegameData : AbstractSavegameData
{
    public long ClientLocalTimeOffset;
}
