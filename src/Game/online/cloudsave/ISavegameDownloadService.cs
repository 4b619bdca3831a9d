using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>Downloads the cloud copy for the restore panel.</summary>
public interface ISavegameDownloadService
{
    /// <summary>The cloud copy, or null when the cloud holds none; a damaged copy fails.</summary>
    Observable<CloudSaveDto?> DownloadFromCloud();
}
