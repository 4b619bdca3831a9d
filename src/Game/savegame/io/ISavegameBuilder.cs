using _Scripts.Services.Savegame.Interim;

namespace _Scripts.Services.Savegame;

/// <summary>Makes the stored data of a new game.</summary>
public interface ISavegameBuilder
{
    BaseSavegameData CreateBaseSavegameData();
}
