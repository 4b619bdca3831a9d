using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Makes the stored data of a new game.</summary>
public interface ISavegameBuilder
{
    BaseSavegameData CreateBaseSavegameData();
}
