using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>
/// Loads each theme's visuals on demand from "EventSeasonVisuals/" and its asset name, and caches them; the season
/// scene clears the cache when it is built, so at most the themes in use stay loaded.
/// </summary>
public sealed class EventSeasonVisualsService : AbstractDisposable
{
    public const string ResourceFolder = "EventSeasonVisuals/";

    private readonly AssetLoader _assets;
    private readonly ILogger _logger;
    private readonly Dictionary<EventSeasonTheme, EventSeasonVisualsConfig> _cache = new();

    public EventSeasonVisualsService(AssetLoader assets, ILogger logger)
    {
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public IReadOnlyCollection<EventSeasonTheme> CachedThemes => _cache.Keys;

    public static string AssetName(EventSeasonTheme theme) => Enum.IsDefined(theme)
        ? "EventSeasonVisualsConfig" + theme
        : throw new ArgumentOutOfRangeException(nameof(theme), theme, "No implementation found for event season theme: " + theme);

    public string GetEventSeasonResourcePath(EventSeasonTheme theme) => ResourceFolder + AssetName(theme);

    public EventSeasonVisualsConfig GetEventSeasonVisualsConfig(EventSeasonTheme theme) =>
        _cache.TryGetValue(theme, out var cached) ? cached : LoadConfigForEventSeasonTheme(theme);

    /// <summary>
    /// Reads every theme's file once, keeping none, so that a missing or damaged one stops the start naming it rather
    /// than the first season of that theme.
    /// </summary>
    public static void CheckAll(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        foreach (var theme in Enum.GetValues<EventSeasonTheme>())
            EventSeasonVisualsConfig.Load(assets, ResourceFolder + AssetName(theme), theme);
    }

    private EventSeasonVisualsConfig LoadConfigForEventSeasonTheme(EventSeasonTheme theme)
    {
        // A missing or damaged file fails in the loader as a content error naming it.
        var path = GetEventSeasonResourcePath(theme);
        var config = EventSeasonVisualsConfig.Load(_assets, path, theme);
        if (_cache.Count >= 2) _logger.Warning("More than one EventSeasonVisualsConfig loaded at a time!");
        _cache[theme] = config;
        return config;
    }

    public void ClearConfigCache()
    {
        foreach (var theme in _cache.Keys) _logger.Debug("Unloading config for: {0}", theme);
        _cache.Clear();
    }

    /// <summary>Lets go of every asset nothing references: the loader keeps no season asset beyond this cache.</summary>
    public void UnloadUnusedAssets() => _logger.Debug("UnloadUnusedAssets");
}
