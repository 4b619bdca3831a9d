using _Scripts.Core.Balancing;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.Connectivity;
using Engine.Assets;
using Engine.Rendering;
using Entities;

namespace _Scripts.Services.Startup;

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
/// takes it, where reading it itself would have thrown.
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
        a => DataPrivacy.DataPrivacyConfig.Load(a),
        a => DataPlatform.DataPlatformConfig.Load(a),
        a => Iap.IapConfig.Load(a),
        a => Iap.OffersConfig.Load(a),
        a => Iap.ItemConfig.Load(a),
        a => Iap.SuperGemsCurrencyShopItemsConfig.Load(a),
    ];

    private readonly Task<SpriteAtlas> _atlas;
    private readonly Task<VisualsForAllFactoriesConfig> _visuals;
    private readonly Task<NetworkReachability> _reachability;

    private StartupPrefetch(AssetLoader assets)
    {
        Assets = assets;
        Tables = new BalancingTableLoader(assets).OnDemand();
        var index = Path.Combine(assets.ContentRoot, IconNames.AtlasIndex);
        _atlas = Task.Run(() => SpriteAtlas.Load(index));
        _visuals = Task.Run(() => VisualsForAllFactoriesConfig.Load(assets));
        _reachability = NetworkInterfaceReachabilityProbe.BeginCheck();
        Reading = Task.Run(ReadTables);
        // The build-time readers' metadata is made on this worker too (its first use builds every property name's
        // encoded form, ~10 ms), so the window opens without waiting for it; the configs are read with it, as the
        // game's own loader reads them, so what the loader takes from here is what it would have read itself.
        Configs = Task.Run(() =>
        {
            assets.UseTypeInfo(ContentJsonContext.Default);
            ReadConfigs();
        });
    }

    /// <summary>Completes when this thread has gone through the configs the set-up reads before the first frame.</summary>
    public Task Configs { get; }

    /// <summary>The content the prefetch reads.</summary>
    public AssetLoader Assets { get; }

    /// <summary>The game's balancing tables, the set-up's among them read or being read.</summary>
    public BalancingTableSet Tables { get; }

    /// <summary>Completes when this thread has gone through the set-up's tables.</summary>
    public Task Reading { get; }

    /// <summary>Starts reading below the content folder <paramref name="contentRoot"/>.</summary>
    public static StartupPrefetch Begin(string contentRoot) => new(new AssetLoader(contentRoot));

    /// <summary>The atlas index, read; throws what reading it threw.</summary>
    public SpriteAtlas TakeAtlas() => _atlas.GetAwaiter().GetResult();

    /// <summary>The factory visuals' shared layout, read and checked; throws what reading or checking it threw.</summary>
    public VisualsForAllFactoriesConfig TakeVisuals() => _visuals.GetAwaiter().GetResult();

    /// <summary>The desktop's reachability probe, its first check answered by the listing begun here.</summary>
    public IReachabilityProbe TakeReachabilityProbe() => NetworkInterfaceReachabilityProbe.AnsweringFirstWith(_reachability);

    private void ReadConfigs()
    {
        foreach (var read in ProjectConfigs)
        {
            try
            {
                read(Assets);
            }
            catch (Exception)
            {
                // Left to the set-up, which reads it itself and stops on the same error.
                return;
            }
        }
    }

    private void ReadTables()
    {
        foreach (var type in ProjectTables)
        {
            try
            {
                Tables.Get(type);
            }
            catch (BalancingTableException)
            {
                // Left unread: the set-up reads it again and stops on the error itself.
                return;
            }
        }
    }
}
