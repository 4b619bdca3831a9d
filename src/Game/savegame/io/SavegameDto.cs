using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame;

/// <summary>The root object of a stored save game: readable metadata and the encoded payload.</summary>
public sealed class SavegameDto
{
    public MetaSavegameData SavegameMetaData = null!;
    public string SerializedPayLoad = null!;
}
