/*
 * Describes how a single season theme looks, with one JSON asset per theme. Load takes both the
 * path and the theme expected there, rejects a mismatch, and checks sprites and badges before
 * anyone sees the object. EventSeasonVisualsService calls it on demand and caches the result, and
 * also runs it over all themes as a check that keeps nothing. The badge lookups rely on Load
 * having found an entry for each real tier.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>The look of one season theme: colours, sprites, the full-screen offer's look and one badge setting per tier.</summary>
public sealed class EventSeasonVisualsConfig : AbstractConfig
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventSeasonTheme>))] public EventSeasonTheme Theme { get; init; }
    [JsonRequired] public string ThemeColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string MainBackgroundColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string MainBackgroundBlurColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string GlowColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string ComingSoonGlowColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string SeasonPointsSprite { get; init; } = "";
    [JsonRequired] public string SeasonBuildingSprite { get; init; } = "";
    [JsonRequired] public string HeaderMainSprite { get; init; } = "";
    [JsonRequired] public string SeasonFullscreenBackgroundPatternSprite { get; init; } = "";
    [JsonRequired] public EventSeasonFullScreenOfferSetting FullScreenOfferSetting { get; init; } = new();
    [JsonRequired] public List<EventSeasonBadgeSetting> BadgeSettings { get; init; } = new();

    /// <summary>
    /// Throws when the tier has no entry. Load guarantees one for every tier except None, so
    /// callers should deal with None before asking. With duplicates, the first entry is returned.
    /// </summary>
    public EventSeasonBadgeSetting GetEventSeasonBadgeSetting(EventSeasonBadgeTier tier) => BadgeSettings.First(b => b.EventSeasonBadgeTier == tier);

    public string GetEventSeasonBadgeSprite(EventSeasonBadgeTier tier) => GetEventSeasonBadgeSetting(tier).EventBadgeSprite;

    /// <summary>The asset of <paramref name="theme"/> at <paramref name="path"/>, checked: its theme, sprites the game draws, one badge per tier.</summary>
    public static EventSeasonVisualsConfig Load(AssetLoader assets, string path, EventSeasonTheme theme)
    {
        var c = ConfigFileCheck.Load<EventSeasonVisualsConfig>(assets, path);
        // The path is derived from the theme, so a file copied under the wrong name would
        // otherwise be cached and shown as another theme's look.
        if (c.Theme != theme) throw ConfigFileCheck.Fail(path, nameof(Theme), $"is {c.Theme}, not {theme}.");
        // Pairs each sprite with its property name so that a failure names the exact field at
        // fault. A new top-level sprite property has to be added to this list to be checked.
        foreach (var (field, sprite) in new[] { (nameof(SeasonPointsSprite), c.SeasonPointsSprite), (nameof(SeasonBuildingSprite), c.SeasonBuildingSprite),
                     (nameof(HeaderMainSprite), c.HeaderMainSprite), (nameof(SeasonFullscreenBackgroundPatternSprite), c.SeasonFullscreenBackgroundPatternSprite) })
            EventSeasonConfigChecks.Sprite(path, field, sprite);
        // None is left out because it stands for having no badge and needs no picture.
        foreach (var tier in Enum.GetValues<EventSeasonBadgeTier>().Where(t => t != EventSeasonBadgeTier.None))
        {
            var badge = c.BadgeSettings.FirstOrDefault(b => b.EventSeasonBadgeTier == tier) ?? throw ConfigFileCheck.Fail(path, nameof(BadgeSettings), $"has no badge of the tier {tier}.");
            // The tier is appended to the field name, so the error reads BadgeSettings followed by
            // a dot and the tier, pointing at the one entry to correct.
            EventSeasonConfigChecks.Sprite(path, nameof(BadgeSettings) + "." + tier, badge.EventBadgeSprite);
        }
        return c;
    }
}

/// <summary>The theme's full-screen panels: glow, shop panel picture and the background gradient.</summary>
public sealed class EventSeasonFullScreenOfferSetting
{
    /// <summary>
    /// The keys in this block are optional: one left out of the file keeps the value given here,
    /// while the block itself is required by the config.
    /// </summary>
    public string GlowSprite { get; set; } = "ring";
    public string ShopPanelSprite { get; set; } = "panel";
    public string BackgroundColor { get; set; } = "#FFFFFF";
    public string TopGradientColor { get; set; } = "#FFFFFF";
    public string MidGradientColor { get; set; } = "#FFFFFF";
    public string LowGradientColor { get; set; } = "#FFFFFF";
}

/// <summary>The picture and colours of one season badge tier.</summary>
public sealed class EventSeasonBadgeSetting
{
    /// <summary>
    /// Stored by name in the file. An entry that omits it takes the enum's zero value, so it would
    /// not count for the tier it was meant for.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<EventSeasonBadgeTier>))] public EventSeasonBadgeTier EventSeasonBadgeTier { get; init; }
    public string EventBadgeSprite { get; set; } = "";
    public string BadgeTextColor { get; set; } = "#FFFFFF";
    public string BackgroundGlowColor { get; set; } = "#FFFFFF";
}
