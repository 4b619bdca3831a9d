namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>The client's ids and build: the backend account, the two platform accounts and the social network (empty here), our app id.</summary>
public interface IClientMetadata
{
    string BackendAccountId { get; }
    string SavegameId { get; }
    string PrimaryPlatformAccountId { get; }
    string SecondaryPlatformAccountId { get; }
    string SocialNetworkId { get; }
    string AppId { get; }
    string? NotificationId { get; }
    string AppBuildNumber { get; }
    string MobileAdvertiserId { get; }
    bool IsCheater { get; }
}
