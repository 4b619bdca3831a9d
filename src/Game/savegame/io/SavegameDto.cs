using _Scripts.Services.Savegame.Interim;

namespace _Scripts.Services.Savegame;

/// <summary>The root object of a stored save game: readable metadata and the encoded payload.</summary>
public sealed class SavegameDto
{
    public MetaSavegameData SavegameMetaData = null!;
    public string SerializedPayLoad = null!;
}
