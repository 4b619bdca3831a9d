using System.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using Engine.Assets;
using R3;

namespace _Scripts.Entities.FactoryFloor.Visuals;

/// <summary>
/// Hands out each factory's <see cref="global::_Scripts.Entities.FactoryFloor.Visuals.FactoryVisualsConfig"/>: every factory of a district shares its district's file
/// ("FactoryVisuals/" plus the asset name of the district's first factory), loaded on first use and then kept under the
/// factory that asked. The factory load empties the cache before it builds a factory, so normally only the open
/// factory's config is held; a third one at a time is logged as an error (and still loaded).
/// </summary>
public sealed class FactoryVisualsService : IDisposable
{
    public const string ResourcesPath = "FactoryVisuals/";
    public const string TooManyConfigsMessage = "More than one FactoryVisualsConfig loaded at a time!";

    /// <summary>The asset name of each district's file, by the district's first factory.</summary>
    public static readonly IReadOnlyDictionary<Factory, string> FactoryDirectories = new Dictionary<Factory, string>
    {
        [Factory.D1_F0_IronOreFactory] = "FactoryVisualsConfigFactory1",
        [Factory.D2_F0_PipesFactory] = "FactoryVisualsConfigFactory2",
        [Factory.D3_F0_PaperFactory] = "FactoryVisualsConfigFactory3",
        [Factory.D4_F0_SteelFactory] = "FactoryVisualsConfigFactory4",
        [Factory.D5_F0_ClavesFactory] = "FactoryVisualsConfigFactory5",
        [Factory.D6_F0_FabricFactory] = "FactoryVisualsConfigFactory6",
        [Factory.DE1_F0_FoodEventFactory] = "FactoryVisualsConfigFoodEventFactory",
        [Factory.DE2_F0_SpaceEventFactory] = "FactoryVisualsConfigSpaceEventFactory",
        [Factory.DE3_F0_MedievalEventFactory] = "FactoryVisualsConfigMedievalEventFactory",
        [Factory.DE4_F0_CandyEventFactory] = "FactoryVisualsConfigCandyEventFactory",
    };

    private readonly Func<string, FactoryVisualsConfig?> _load;
    private readonly ILogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly Dictionary<Factory, FactoryVisualsConfig> _cachedConfigs = new();

    /// <summary>Loads the shipped files through <paramref name="assets"/>; a missing or damaged one is a content error naming it.</summary>
    public FactoryVisualsService(AssetLoader assets, ILogger logger)
        : this(path => FactoryVisualsConfig.Load(assets ?? throw new ArgumentNullException(nameof(assets)), path), logger)
    {
    }

    /// <summary>
    /// Reads every district's file once, keeping none, so that a missing or damaged one stops the start naming it
    /// rather than the first visit of that district.
    /// </summary>
    public static void CheckAll(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        foreach (var name in FactoryDirectories.Values) FactoryVisualsConfig.Load(assets, ResourcesPath + name);
    }

    /// <param name="load">Loads the config at a resource path, or gives null when there is none.</param>
    public FactoryVisualsService(Func<string, FactoryVisualsConfig?> load, ILogger logger)
    {
        _load = load ?? throw new ArgumentNullException(nameof(load));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>The factories whose configs are cached now.</summary>
    public IReadOnlyCollection<Factory> CachedFactories => _cachedConfigs.Keys;

    /// <summary>The resource path of a factory's config: its district's first factory names the file.</summary>
    public static string GetFactoryResourcePath(Factory factory)
    {
        var first = factory.ToDistrict().GetFirstFactory();
        return FactoryDirectories.TryGetValue(first, out var name)
            ? ResourcesPath + name
            : throw new KeyNotFoundException($"No factory visuals asset is named for the district of {factory}.");
    }

    public FactoryVisualsConfig GetFactoryVisualsConfig(Factory factory) =>
        _cachedConfigs.TryGetValue(factory, out var config) ? config : LoadConfigForFactory(factory);

    /// <summary>Entry <paramref name="segmentIndex"/> of the factory's floor pattern.</summary>
    public FactoryBackgroundSegment GetSegmentForFactory(int segmentIndex, Factory factory) =>
        GetFactoryVisualsConfig(factory).FactoryFloorPattern[segmentIndex];

    public void ClearConfigCache()
    {
        foreach (var factory in _cachedConfigs.Keys) _logger.Debug("Unloading config for: {0}", factory.ToString());
        _cachedConfigs.Clear();
    }

    /// <summary>Lets the engine drop what no longer has a reader; our assets hold no native memory, so this ends at once.</summary>
    public IEnumerator UnloadUnusedAssets()
    {
        _logger.Debug("UnloadUnusedAssets");
        yield break;
    }

    public void Dispose() => _disposer.Dispose();

    private FactoryVisualsConfig LoadConfigForFactory(Factory factory)
    {
        var config = _load(GetFactoryResourcePath(factory)) ?? throw new ArgumentNullException("config", $"No factory visuals config for {factory} at {GetFactoryResourcePath(factory)}.");
        if (_cachedConfigs.Count >= 2) _logger.Error(TooManyConfigsMessage);
        _cachedConfigs[factory] = config;
        return config;
    }
}
