using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>The root object of a stored save game: readable metadata and the encoded payload.</summary>
public sealed class SavegameDto
{
    public MetaSavegameData SavegameMetaData = null!;
    public string SerializedPayLoad = null!;
}
