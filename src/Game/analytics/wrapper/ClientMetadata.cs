using _Scripts.Services.Backend;
using _Scripts.Services.DataPlatform;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.StoredSettings;

namespace _Scripts.Services.Analytics;

/// <summary>
/// The client's ids: the backend account id, the save game's id, our own app id and build, and the stored advertising
/// id. The platform-account and social-network members stay empty (the device id is not sent in their place).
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
    public bool IsCheater { get; set; }
}
