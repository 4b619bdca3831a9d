using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>
/// The client's ids: the backend account id, the save game's id, our own app id and build, and the stored advertising
/// id. The platform-account and social-network members stay empty (the device id is not sent in their place). The
/// cheater flag is on once a debug build's cheats were used on this device.
/// </summary>
public sealed class ClientMetadata(IBackendPersistence backend, MetaSavegame meta, string appId, string appBuildNumber, StoredSettingsManager settings) : IClientMetadata
{
    public string BackendAccountId => backend.MostRecentBackendId.CurrentValue ?? "";
    public string SavegameId => meta.SavegameId.Value ?? "";
    public string PrimaryPlatformAccountId => "";
    public string SecondaryPlatformAccountId => "";
    public string SocialNetworkId => "";
    public string AppId => appId;
    public string? NotificationId { get; set; }
    public string AppBuildNumber => appBuildNumber;
    public string MobileAdvertiserId => settings.AdvertiserId;
    private bool _isCheater;

    /// <summary>Set directly, or once cheats were used on this device (stored setting <see cref="StoredSettingsManager.CheatsUsedKey"/>).</summary>
    public bool IsCheater
    {
        get => _isCheater || settings.GetIntPref(StoredSettingsManager.CheatsUsedKey, 0) == 1;
        set => _isCheater = value;
    }
}
