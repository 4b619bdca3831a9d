using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Map.World;

/// <summary>The event island's look per event theme, authored in <see cref="ResourcePath"/>: one entry for each of the four themes.</summary>
public sealed class AllMapEventFactoryVisualsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/AllMapEventFactoryVisualsConfig";

    [JsonRequired, JsonPropertyName("eventFactories")] public List<MapEventFactoryVisualsConfig> EventFactories { get; init; } = new();

    /// <summary>The first entry of <paramref name="theme"/>; a theme without one fails naming it.</summary>
    public MapEventFactoryVisualsConfig GetVisualsConfigForTheme(EventTheme theme) =>
        EventFactories.FirstOrDefault(e => e.Theme == theme)
        ?? throw new ArgumentException(string.Format("{0} is null.", string.Format("mapEventFactoryVisualsConfig for {0} ", theme)));

    /// <summary>The authored entries, checked: every theme present once, with sprites the game draws.</summary>
    public static AllMapEventFactoryVisualsConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<AllMapEventFactoryVisualsConfig>(assets, resourcePath);
        for (var i = 0; i < c.EventFactories.Count; i++)
        {
            var e = c.EventFactories[i];
            var at = $"eventFactories[{i}]";
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(e.BuildingIconSprite), e.BuildingIconSprite);
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(e.BuildingSprite), e.BuildingSprite);
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(e.LockedBuildingSprite), e.LockedBuildingSprite);
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(e.IslandSprite), e.IslandSprite);
            if (c.EventFactories.Take(i).Any(o => o.Theme == e.Theme))
                throw ConfigFileCheck.Fail(resourcePath, at + "." + nameof(e.Theme), $"repeats the theme {e.Theme}.");
        }
        foreach (var theme in Enum.GetValues<EventTheme>())
            if (c.EventFactories.All(e => e.Theme != theme))
                throw ConfigFileCheck.Fail(resourcePath, "eventFactories", $"has no entry for the theme {theme}.");
        return c;
    }
}
