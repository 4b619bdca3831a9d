/*
 * Holds the season screen's measurements and its header for each theme, read from one JSON asset.
 * Load verifies the numbers and that every theme has a header with a known sprite, and the lookup
 * by theme depends on that check.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>
/// The season screen's layout and timing: the height of one track step, the scroll's move duration (seconds) and one
/// header per theme. Authored in <see cref="ResourcePath"/>.
/// </summary>
public sealed class EventSeasonSceneConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/EventSeasonSceneConfig";

    [JsonRequired] public float TrackStepHeight { get; init; }
    [JsonRequired] public float ScrollMoveDurationSeconds { get; init; }
    [JsonRequired] public List<EventSeasonHeaderSetting> HeaderSettings { get; init; } = new();

    /// <summary>
    /// First throws when no entry matches; Load rules that out for every defined theme. If a theme
    /// is listed twice, the earlier entry wins.
    /// </summary>
    public EventSeasonHeaderSetting GetEventSeasonHeaderPrefabForTheme(EventSeasonTheme theme) => HeaderSettings.First(h => h.EventSeasonTheme == theme);

    public static EventSeasonSceneConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<EventSeasonSceneConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(TrackStepHeight), c.TrackStepHeight);
        // Zero is accepted for the duration, unlike the step height, which has to be positive.
        ConfigFileCheck.NonNegative(ResourcePath, nameof(ScrollMoveDurationSeconds), c.ScrollMoveDurationSeconds);
        // Walks the enum rather than the list, so a newly added theme stops the load until the
        // file has a header for it.
        foreach (var theme in Enum.GetValues<EventSeasonTheme>())
        {
            var h = c.HeaderSettings.FirstOrDefault(s => s.EventSeasonTheme == theme) ?? throw ConfigFileCheck.Fail(ResourcePath, nameof(HeaderSettings), $"has no header for the theme {theme}.");
            EventSeasonConfigChecks.Sprite(ResourcePath, nameof(HeaderSettings) + "." + theme, h.HeaderSprite);
        }
        return c;
    }
}

/// <summary>The header of one theme's season screen.</summary>
public sealed class EventSeasonHeaderSetting
{
    /// <summary>
    /// Written in the file by name. These fields are not required: an omitted theme becomes the
    /// enum's zero value, and an omitted sprite stays empty and fails the check in Load.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<EventSeasonTheme>))] public EventSeasonTheme EventSeasonTheme { get; init; }
    public string HeaderSprite { get; init; } = "";
    public string HeaderColor { get; init; } = "#FFFFFF";
}
