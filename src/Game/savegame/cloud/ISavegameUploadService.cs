using R3;

namespace _Scripts.Services.Savegame.Cloud;

/// <summary>Uploads the save-game envelope text to the cloud save.</summary>
public interface ISavegameUploadService
{
    /// <summary>Uploads now; the observable fails when the player is not signed in or the device is offline.</summary>
    Observable<Unit> ForceSaveToCloud(string savegameId, string serializedSavegame, TimeSpan overallPlayTime);

    /// <summary>Uploads now when possible, otherwise keeps the text for the next possibility. Never throws.</summary>
    void SaveToCloud(string savegameId, string serializedSavegame, long overallPlayTimeTicks);
}
