using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Root;

/// <summary>The debug offset of the client clock, in ticks.</summary>
public class CheatSavegameData : AbstractSavegameData
{
    public long ClientLocalTimeOffset;
}
