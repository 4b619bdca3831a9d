using _Scripts.Services.Savegame.Data.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Checks and decodes a stored envelope text.</summary>
public interface ISavegameDeserializer
{
    /// <summary>
    /// The full read pipeline. Empty text, an unreadable envelope, a wrong hash and an undecodable payload throw at
    /// once; a save game from a newer build (found from the metadata before the payload is touched, so it is never
    /// taken for damage), a failed migration and an unreadable payload arrive as the observable's failure.
    /// </summary>
    Observable<BaseSavegameData> DeserializeSavegameDto(string? serializedSavegame);

    /// <summary>Parses the envelope only, to read its metadata.</summary>
    SavegameDto DeserializeToSavegameDto(string? serializedSavegame);
}
