namespace _Scripts.Services.Online.CloudSave;

/// <summary>What the restore panel shows: why the cloud save cannot be used, or how the two copies compare.</summary>
public enum CloudSaveStatus
{
    NotConnected = 0,
    DevicePlatformNotAuthenticated = 1,
    BackendNotAuthenticated = 2,
    SavegameVersionConflict = 3,
    SavegameContentConflict = 4,
    Synced = 5,
}
