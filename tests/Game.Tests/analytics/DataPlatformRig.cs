using System.Collections.Concurrent;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.DataPlatform.Hub;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Analytics.DataPlatform.Queue;
using _Scripts.Services.Analytics.Wrapper;
using Engine.Storage;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Analytics;

/// <summary>
/// A data platform over a hand-moved clock and a main-thread queue that the test pumps: complete metadata unless told
/// otherwise, the cache in a temporary folder, the web given (a real one against a backend on 127.0.0.1, or a fake).
/// </summary>
internal sealed class DataPlatformRig : IDisposable
{
    private readonly ConcurrentQueue<Action> _main = new();
    private readonly SemaphoreSlim _posted = new(0);

    public DataPlatformRig(IDataPlatformWeb? web, string providerUrl, string accessCode = "code", bool online = true, DataPlatformConfig? config = null)
    {
        Folder = Directory.CreateTempSubdirectory("bw-dataplatform-").FullName;
        Config = config ?? Configs.DataPlatform;
        Online = new ReactiveProperty<bool>(online);
        Settings = new DataPlatformSettings(Store);
        Metadata = new MetadataModel(Client, new Device(), new InstallationDataStore(Settings), new Attribution(), new Progress(), new NoGeo(),
            new ABTestingMetadata(""), () => true, Time);
        Settings.CountryCode = "DE";
        // Without a web of its own the rig's hub is never reached (the test builds its own client).
        web ??= new FakeWeb(Time, (_, _, _) => new TaskCompletionSource<DataPlatformReply>().Task);
        var fetcher = new EndpointFetcher(providerUrl, accessCode, Online, Time, web, Post, Log);
        Hub = new EventHubClient(fetcher, Online, new RetryExponential(Config), Time, web, Post);
        Cache = new EventCache(CachePath, Log, Config.MaximumCachedRecords);
        Queue = new DataPlatformEventQueue(Hub, Cache, Metadata, Settings, Time, Config.MetadataCheckIntervalSeconds, Log);
        Metadata.CheckComplete();
    }

    public string Folder { get; }
    public string CachePath => Path.Combine(Folder, Config.EventCacheFileName);
    public DataPlatformConfig Config { get; }
    public FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);
    public IKeyValueStore Store { get; } = new InMemoryStoredSettingsStore();
    public DataPlatformSettings Settings { get; }
    public ReactiveProperty<bool> Online { get; }
    public LogLines Log { get; } = new();
    public ClientFake Client { get; } = new();
    public MetadataModel Metadata { get; }
    public EventHubClient Hub { get; }
    public EventCache Cache { get; }
    public DataPlatformEventQueue Queue { get; }

    public void Post(Action work)
    {
        _main.Enqueue(work);
        _posted.Release();
    }

    /// <summary>
    /// Runs the main thread's posted work until <paramref name="condition"/> holds, waking as soon as work is posted.
    /// Answers come over loopback HTTP and thread-pool continuations, which a busy machine can hold back for seconds, so
    /// only a fault reaches the 60 s deadline. What the web's own threads change without posting (a request counted)
    /// is read again every 50 ms.
    /// </summary>
    public void PumpUntil(string step, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new Xunit.Sdk.XunitException($"Step '{step}': still not true after 60 s.");
            if (_main.TryDequeue(out var work)) work();
            else _posted.Wait(TimeSpan.FromMilliseconds(50));
        }
    }

    public void Pump()
    {
        while (_main.TryDequeue(out var work)) work();
    }

    public void Dispose()
    {
        Queue.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }

    internal sealed class ClientFake : IClientMetadata
    {
        public string BackendAccountId { get; set; } = "ACCOUNT1";
        public string SavegameId => "savegame-1";
        public string PrimaryPlatformAccountId => "";
        public string SecondaryPlatformAccountId => "";
        public string SocialNetworkId => "";
        public string AppId => "brightworks.desktop";
        public string? NotificationId => null;
        public string AppBuildNumber => "1.98.0";
        public string MobileAdvertiserId => "";
        public bool IsCheater => false;
    }

    private sealed class Device : IDeviceMetadata
    {
        public string BundleIdentifier => "brightworks.desktop";
        public string OperatingSystem => "Linux";
        public string OperatingSystemVersion => "6";
        public string Resolution => "540x960";
        public long RamSizeMb => 8192;
        public string DeviceId => "device-1";
        public string DeviceLanguage => "German";
        public string DeviceModel => "X64 desktop";
        public bool OnWifi => true;
    }

    private sealed class Attribution : IAttributionMetadata
    {
        public bool? Organic => null;
        public string Id => "attribution-1";
    }

    private sealed class Progress : IProgressMetadataService
    {
        public ProgressMetadata GetProgressMetadata() => new(125, -1.0, 25, new ProgressContext());
    }

    private sealed class NoGeo : IGeoClient
    {
        public void GetGeoData(Action<GeoResult?> onResult) => onResult(null);
    }
}

internal static class Configs
{
    public static DataPlatformConfig DataPlatform => new()
    {
        TimerToleranceSeconds = 1, MaximumRetryCount = 5, MetadataCheckIntervalSeconds = 60, DefaultRetryMinBackoffSeconds = 0, DefaultRetryMaxBackoffSeconds = 30,
        EventCacheFileName = "events.jsonl", MaximumCachedRecords = 1000, AppId = "brightworks.desktop",
    };
}
