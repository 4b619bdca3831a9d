using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame;

/// <summary>Makes the stored data of a new game.</summary>
public interface ISavegameBuilder
{
    BaseSavegameData CreateBaseSavegameData();
}
