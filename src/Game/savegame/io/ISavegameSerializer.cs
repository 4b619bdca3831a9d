using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>Turns the in-memory save game into its stored envelope text.</summary>
public interface ISavegameSerializer
{
    /// <summary>The envelope text of the save game; stamps the save game's metadata record on the way.</summary>
    string SerializeSavegameDto(BaseSavegameData savegameData);

    /// <summary>
    /// The save game as it stands now, for <see cref="CompleteSnapshot"/> to make into the envelope text on another
    /// thread; called on the main thread, it reads the live save game and changes nothing in it. A serializer that
    /// cannot split the work gives the finished text.
    /// </summary>
    SavegameSnapshot TakeSnapshot(BaseSavegameData savegameData) => SavegameSnapshot.Finished(SerializeSavegameDto(savegameData));

    /// <summary>The envelope text of a snapshot: compresses and stamps it; safe on any thread, it touches no live state.</summary>
    string CompleteSnapshot(SavegameSnapshot snapshot) => snapshot.Text ?? throw new InvalidOperationException("The snapshot is not finished.");

    /// <summary>The JSON text of an envelope that is already put together.</summary>
    string SerializeSavegameDto(SavegameDto savegameDto);

    /// <summary>The JSON text of the payload record alone.</summary>
    string SerializePayload(PayloadSavegameData payload);

    /// <summary>The JSON text of any save-game record.</summary>
    string Serialize(object record);
}
