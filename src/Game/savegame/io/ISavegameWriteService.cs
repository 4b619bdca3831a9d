using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>The explicit writes other features ask of the saver.</summary>
public interface ISavegameWriteService
{
    /// <summary>Writes a ready envelope text as the main file; false when the write failed (logged).</summary>
    bool SaveSerializedSavegameToDisk(string serializedSavegame);

    /// <summary>Serializes now and uploads the text; failures arrive only through the observable.</summary>
    Observable<Unit> ForceSaveToCloud();
}
