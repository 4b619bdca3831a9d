/*
 * Holds the colours and sprites for the coming-soon panel when there is no season to take them
 * from, read from one JSON asset. Load is the way in: it deserializes the asset, checks the header
 * sprite and returns an object whose properties cannot be set afterwards.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>The coming-soon panel's neutral look while no season is known. Authored in <see cref="ResourcePath"/>.</summary>
public sealed class EventSeasonComingSoonDefaultConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/EventSeasonComingSoonDefaultConfig";

    /// <summary>
    /// JsonRequired makes deserialization fail when a key is absent, so the white and empty initial
    /// values never cover for a key missing from the file.
    /// </summary>
    [JsonRequired] public string ThemeColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string HeaderMainSprite { get; init; } = "";
    [JsonRequired] public string SeasonFullscreenBackgroundPatternSprite { get; init; } = "";
    [JsonRequired] public string GlowColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string BackgroundColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string TopGradientColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string MidGradientColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string LowGradientColor { get; init; } = "#FFFFFF";

    public static EventSeasonComingSoonDefaultConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<EventSeasonComingSoonDefaultConfig>(assets, ResourcePath);
        EventSeasonConfigChecks.Sprite(ResourcePath, nameof(HeaderMainSprite), c.HeaderMainSprite);
        return c;
    }
}
