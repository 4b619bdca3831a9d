using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Startup.Device;
using Engine.Assets;
using Engine.Rendering;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// Reads, on worker threads, what the project context reads before the first frame: the icon atlas index, the factory
/// visuals' shared layout, the network interfaces (the connectivity service's first check) and the balancing tables
/// its set-up asks for (the terms first, the largest of them). The program starts it before it opens
/// the window, so the reading overlaps the window's opening; <see cref="GameCompositionRoot.Start"/> then takes the
/// atlas and the table set from it. The set is the one the game uses and is safe to read from two threads: a table the
/// set-up asks for while this thread still reads it waits for it, one this thread has not reached yet is read by the
/// set-up itself. A table that cannot be read stays unread, so the set-up meets the same error where it always did;
/// so does an atlas that cannot be read. Only tables the set-up reads anyway are read here, so the tables read behind
/// the first frames are the same with or without it. An atlas or visuals file that cannot be read throws when the set-up
/// takes it, where reading it itself would have thrown. Nothing taken from here waits for a worker: what a worker has
/// not finished when the set-up asks for it, the set-up reads itself on its own thread (the main thread never blocks on
/// a task), and the worker's copy is left unused.
/// </summary>
public sealed class StartupPrefetch
{
    /// <summary>The tables the project context's set-up reads, in the order it asks for them.</summary>
    internal static readonly Type[] ProjectTables =
    [
        typeof(LocalizationEntity),
        typeof(BubbleSortingEntity),
        typeof(SuperWorkerEntity),
        typeof(WorkerAbilityLevelsEntity),
        typeof(WorkerAbilityDurationsEntity),
        typeof(WorkerHiringCostEntity),
        typeof(WorkerRerollCostEntity),
        typeof(SkillsEntity),
        typeof(SkillParamEntity),
        typeof(SkillLevelsEntity),
        typeof(SkillPointCostEntity),
    ];

    /// <summary>The configs the project context reads before the first frame, in the order it reads them.</summary>
    private static readonly Action<AssetLoader>[] ProjectConfigs =
    [
        a => DataPrivacyConfig.Load(a),
        a => DataPlatformConfig.Load(a),
        a => IapConfig.Load(a),
        a => OffersConfig.Load(a),
        a => ItemConfig.Load(a),
        a => SuperGemsCurrencyShopItemsConfig.Load(a),
    ];

    /// <summary>What the first worker started: the table set and the reads running beside it.</summary>
    private sealed record StartedReads(
        BalancingTableSet Tables, Task<SpriteAtlas> Atlas, Task<VisualsForAllFactoriesConfig> Visuals,
        Task<NetworkReachability> Reachability, Task Reading, Task Configs, Task ShippedFiles);

    private readonly Task<StartupPrefetch.StartedReads> _started;
    private readonly TaskCompletionSource _reading = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _configs = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _shippedFiles = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private StartupPrefetch(AssetLoader assets, Task? startAfter = null)
    {
        Assets = assets;
        // The calling (main) thread only starts one thread of its own and hands it the start: the thread pool itself
        // (its first use sets it up and starts its threads), the table catalog's types, the other workers and the
        // build-time readers' metadata (its first use builds every property name's encoded form) are all made there,
        // so the window opens without waiting for them.
        var started = new TaskCompletionSource<StartupPrefetch.StartedReads>(TaskCreationOptions.RunContinuationsAsynchronously);
        _started = started.Task;
        new Thread(() => Run(assets, started, startAfter)) { IsBackground = true, Name = "Read-ahead" }.Start();
    }

    private void Run(AssetLoader assets, TaskCompletionSource<StartupPrefetch.StartedReads> started, Task? startAfter)
    {
        // A read-ahead held back (tests of a set-up that comes first) waits on its own thread, never the caller's.
#pragma warning disable RS0030 // The read-ahead's own thread waits, never the game's: it is made for this.
        startAfter?.Wait();
#pragma warning restore RS0030
        // The host's clock asks for the local time zone while this thread starts: its first read parses the zone
        // file (about 10 ms), and a reader that comes while it runs waits for it instead of parsing it again.
        _ = TimeZoneInfo.Local;
        StartupPrefetch.StartedReads begun;
        try
        {
            begun = Start(assets);
        }
        catch (Exception e)
        {
            started.SetException(e);
            _reading.SetException(e);
            _configs.SetException(e);
            _shippedFiles.SetException(e);
            return;
        }
        started.SetResult(begun);
        begun.Reading.ContinueWith(_ => _reading.SetResult(), TaskScheduler.Default);
        begun.Configs.ContinueWith(_ => _configs.SetResult(), TaskScheduler.Default);
        begun.ShippedFiles.ContinueWith(t =>
        {
            if (t.Exception is { } failed) _shippedFiles.SetException(failed.InnerExceptions);
            else _shippedFiles.SetResult();
        }, TaskScheduler.Default);
    }

    private static StartupPrefetch.StartedReads Start(AssetLoader assets)
    {
        var tables = new BalancingTableLoader(assets).OnDemand(LocalizationImporter.FirstReads);
        var index = Path.Combine(assets.ContentRoot, IconNames.AtlasIndex);
        var atlas = Task.Run(() => SpriteAtlas.Load(index));
        var visuals = Task.Run(() => VisualsForAllFactoriesConfig.Load(assets));
        var reachability = NetworkInterfaceReachabilityProbe.BeginCheck();
        var reading = Task.Run(() => ReadTables(tables));
        // The configs are read with the build-time readers, as the game's own loader reads them, so what the loader
        // takes from here is what it would have read itself.
        var configs = Task.Run(() =>
        {
            assets.UseTypeInfo(ContentJsonContext.Default);
            ReadConfigs(assets);
        });
        // The fonts and the visuals read only when a district or a season first shows are checked whole here, so the
        // first picture does not wait for them; the set-up watches the outcome and a bad file stops the start.
        // The visuals name sprites, which are checked against the atlas the game will draw with: the one read here.
        var shippedFiles = Task.Run(() => GameCompositionRoot.CheckShippedFiles(assets, atlas));
        return new StartupPrefetch.StartedReads(tables, atlas, visuals, reachability, reading, configs, shippedFiles);
    }

    /// <summary>Completes when this thread has gone through the configs the set-up reads before the first frame.</summary>
    public Task Configs => _configs.Task;

    /// <summary>
    /// Completes when the shipped files checked before the game may go on (<see cref="GameCompositionRoot.CheckShippedFiles(Engine.Assets.AssetLoader, Task{Engine.Rendering.SpriteAtlas})"/>)
    /// have been checked; faults with the first one's error when one cannot be used.
    /// </summary>
    public Task ShippedFiles => _shippedFiles.Task;

    /// <summary>The content the prefetch reads.</summary>
    public AssetLoader Assets { get; }

    /// <summary>
    /// The game's balancing tables, the set-up's among them read or being read; a set of its own, read on demand by the
    /// caller, when the read-ahead thread has not started yet.
    /// </summary>
    public BalancingTableSet Tables => _tables ??= Begun is { } begun ? begun.Tables : new BalancingTableLoader(Assets).OnDemand(LocalizationImporter.FirstReads);

    private BalancingTableSet? _tables;

    /// <summary>What the read-ahead thread started, once it has; none while it is still starting (or failed to).</summary>
    private StartupPrefetch.StartedReads? Begun => _started.IsCompletedSuccessfully ? _started.CompletedResult() : null;

    /// <summary>A read's result when its worker has finished it without error; else <paramref name="readHere"/>, on this thread.</summary>
    private static T Finished<T>(Task<T>? read, Func<T> readHere) => read is { IsCompletedSuccessfully: true } ? read.CompletedResult() : readHere();

    /// <summary>Completes when this thread has gone through the set-up's tables.</summary>
    public Task Reading => _reading.Task;

    /// <summary>Starts reading below the content folder <paramref name="contentRoot"/>.</summary>
    public static StartupPrefetch Begin(string contentRoot) => new(new AssetLoader(contentRoot));

    /// <summary>A read-ahead whose thread starts reading only once <paramref name="startAfter"/> has completed.</summary>
    internal static StartupPrefetch BeginAfter(string contentRoot, Task startAfter) => new(new AssetLoader(contentRoot), startAfter);

    /// <summary>The atlas index, read; throws what reading it throws.</summary>
    public SpriteAtlas TakeAtlas() => Finished(Begun?.Atlas, () => SpriteAtlas.Load(Path.Combine(Assets.ContentRoot, IconNames.AtlasIndex)));

    /// <summary>The factory visuals' shared layout, read and checked; throws what reading or checking it throws.</summary>
    public VisualsForAllFactoriesConfig TakeVisuals() => Finished(Begun?.Visuals, () => VisualsForAllFactoriesConfig.Load(Assets));

    /// <summary>The desktop's reachability probe, its first check answered by the listing begun here when that has finished.</summary>
    public NetworkInterfaceReachabilityProbe TakeReachabilityProbe() =>
        Begun is { } begun ? NetworkInterfaceReachabilityProbe.AnsweringFirstWith(begun.Reachability) : new NetworkInterfaceReachabilityProbe();

    private static void ReadConfigs(AssetLoader assets)
    {
        foreach (var read in ProjectConfigs)
        {
            try
            {
                read(assets);
            }
            catch (Exception)
            {
                // Left to the set-up, which reads it itself and stops on the same error.
                return;
            }
        }
    }

    private static void ReadTables(BalancingTableSet tables)
    {
        foreach (var type in ProjectTables)
        {
            try
            {
                tables.Get(type);
            }
            catch (BalancingTableException)
            {
                // Left unread: the set-up reads it again and stops on the error itself.
                return;
            }
        }
    }
}
