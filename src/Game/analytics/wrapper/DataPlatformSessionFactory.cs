using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.DataPlatform.Hub;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Queue;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>
/// Builds the data platform of one game start on the backend at hand: the endpoint provider on the backend's
/// "api/AnalyticsEndpoint", the geolocation on its "/check", the cache file in the data folder, the metadata of this
/// save game. Collecting, geolocation and sending all need the player's consent to the data platform (and no remote
/// withdrawal). Answers and retries run on the main thread through <paramref name="post"/>.
/// </summary>
public sealed class DataPlatformSessionFactory(
    DataPlatformConfig config,
    Func<DataPlatformKeys> keys,
    string dataFolder,
    IKeyValueStore store,
    IConnectivityService connectivity,
    IBackendPersistence backendPersistence,
    StoredSettingsManager settings,
    IDataPrivacyService privacy,
    IDataPrivacyConfig privacyConfig,
    IDataPlatformWeb web,
    Action<Action> post,
    TimeProvider time,
    IDataPlatformLogger logger,
    ProgressMetadataService progress,
    Func<IDeviceMetadata> device,
    Observable<string?> conversionData,
    string attributionId,
    string appBuildNumber)
{
    public const string EndpointPath = "api/AnalyticsEndpoint";

    public DataPlatformSession Create(MetaSavegame meta, Uri backend)
    {
        var k = keys();
        bool MayCollect() => privacy.GetConsentStatus(privacyConfig.DataPlatformServiceId);
        var dpSettings = new DataPlatformSettings(store);
        var client = new ClientMetadata(backendPersistence, meta, config.AppId, appBuildNumber, settings);
        var geo = new GeoClient(backend.AbsoluteUri, k.GeolocationKey, web, post, time, logger);
        var metadata = new MetadataModel(client, device(), new InstallationDataStore(dpSettings), new AttributionMetadata(conversionData, attributionId),
            progress, geo, new ABTestingMetadata(""), MayCollect, time);
        var fetcher = new EndpointFetcher(new Uri(backend, EndpointPath).AbsoluteUri, k.EndpointAccessCode, connectivity.IsConnected, time, web, post, logger);
        var hub = new EventHubClient(fetcher, connectivity.IsConnected, new RetryExponential(config), time, web, post);
        var cache = new EventCache(Path.Combine(dataFolder, config.EventCacheFileName), logger, config.MaximumCachedRecords);
        var queue = new DataPlatformEventQueue(hub, cache, metadata, dpSettings, time, config.MetadataCheckIntervalSeconds, logger);
        var hook = new DataPlatformHook(queue, logger, dpSettings, MayCollect, time);
        return new DataPlatformSession(hook, queue, metadata);
    }
}
