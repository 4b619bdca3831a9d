using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Turns the in-memory save game into its stored envelope text.</summary>
public interface ISavegameSerializer
{
    /// <summary>The envelope text of the save game; stamps the save game's metadata record on the way.</summary>
    string SerializeSavegameDto(BaseSavegameData savegameData);

    /// <summary>The JSON text of an envelope that is already put together.</summary>
    string SerializeSavegameDto(SavegameDto savegameDto);

    /// <summary>The JSON text of the payload record alone.</summary>
    string SerializePayload(PayloadSavegameData payload);

    /// <summary>The JSON text of any save-game record.</summary>
    string Serialize(object record);
}
