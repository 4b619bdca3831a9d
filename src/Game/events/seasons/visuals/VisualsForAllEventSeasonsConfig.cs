/*
 * Holds the visuals that do not depend on a theme, read from one JSON asset: the free and premium
 * track looks, milestone frames by badge tier and icons by reward kind. Load validates the whole
 * object once, then the small lookup methods pick entries from it without further checks. The HUD
 * button takes its pass icon from here, and SeasonRewardIcons.ItemSprite falls back to it for
 * kinds it has no own rule for.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>The look every season shares: the two tracks' settings, the badge milestones' frames and the reward icons. Authored in <see cref="ResourcePath"/>.</summary>
public sealed class VisualsForAllEventSeasonsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/VisualsForAllEventSeasonsConfig";

    [JsonRequired] public float LargeMilestoneScale { get; init; }
    [JsonRequired] public EventSeasonTierSetting FreeTierSetting { get; init; } = new();
    [JsonRequired] public EventSeasonTierSetting PremiumTierSetting { get; init; } = new();
    [JsonRequired] public List<EventSeasonTierBadgeMilestoneSetting> MilestoneSettings { get; init; } = new();
    [JsonRequired] public List<RewardTypeIconVisualSetting> RewardIconSettings { get; init; } = new();
    [JsonRequired] public double NextObjectiveIncrementSeasonPointsAmount { get; init; }

    /// <summary>
    /// The flag alone decides the track: true gives the premium setting, false the free one. The
    /// pass icon lookup goes through here, so both follow the same choice.
    /// </summary>
    public EventSeasonTierSetting GetEventSeasonTierSetting(bool hasPremiumSeasonPass) => hasPremiumSeasonPass ? PremiumTierSetting : FreeTierSetting;
    public string GetEventSeasonPassIconSprite(bool isPremium) => GetEventSeasonTierSetting(isPremium).SeasonPassIconSprite;
    /// <summary>
    /// Accepts None as well, since Load demands a milestone entry for every tier including that
    /// one; the theme's badge lookup gives no such guarantee.
    /// </summary>
    public string GetEventSeasonTierBadgeSprite(EventSeasonBadgeTier tier) => MilestoneSettings.First(m => m.EventSeasonBadgeTier == tier).EmptyMilestoneSprite;
    /// <summary>
    /// Throws for a kind without an entry. Load checks the entries that are listed, not that each
    /// kind has one, so a kind must be added to the file before a track pays it.
    /// </summary>
    public string GetRewardIconSpriteForRewardType(RewardProcessorType type) => RewardIconSettings.First(r => r.RewardType == type).RewardSprite;

    public static VisualsForAllEventSeasonsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<VisualsForAllEventSeasonsConfig>(assets, ResourcePath);
        // Zero and negative values are refused for both numbers, so code using them can count on a
        // positive scale and increment.
        ConfigFileCheck.Positive(ResourcePath, nameof(LargeMilestoneScale), c.LargeMilestoneScale);
        ConfigFileCheck.Positive(ResourcePath, nameof(NextObjectiveIncrementSeasonPointsAmount), c.NextObjectiveIncrementSeasonPointsAmount);
        // None is not filtered out here, so the file needs a frame for it too. A new tier in the
        // enum fails the load until it is given one.
        foreach (var tier in Enum.GetValues<EventSeasonBadgeTier>())
            if (c.MilestoneSettings.All(m => m.EventSeasonBadgeTier != tier)) throw ConfigFileCheck.Fail(ResourcePath, nameof(MilestoneSettings), $"has no milestone of the tier {tier}.");
        // An entry's kind becomes part of the reported field name, which tells apart the many
        // icons in the list.
        foreach (var s in c.RewardIconSettings) EventSeasonConfigChecks.Sprite(ResourcePath, nameof(RewardIconSettings) + "." + s.RewardType, s.RewardSprite);
        // Both tracks pass the same checks, because either can be returned by
        // GetEventSeasonTierSetting.
        foreach (var t in new[] { c.FreeTierSetting, c.PremiumTierSetting })
        {
            EventSeasonConfigChecks.Sprite(ResourcePath, nameof(EventSeasonTierSetting.SeasonPassIconSprite), t.SeasonPassIconSprite);
            EventSeasonConfigChecks.Sprite(ResourcePath, nameof(EventSeasonTierSetting.MilestoneGemSprite), t.MilestoneGemSprite);
        }
        return c;
    }
}

/// <summary>The look of one track (free or premium).</summary>
public sealed class EventSeasonTierSetting
{
    /// <summary>
    /// Load requires this and the gem sprite to name known sprites, so leaving either key out of
    /// the file fails there even though the key is not marked as required.
    /// </summary>
    public string SeasonPassIconSprite { get; init; } = "";
    public string MainColor { get; init; } = "#FFFFFF";
    public string ProgressBarFillColor { get; init; } = "#FFFFFF";
    public string ProgressBarBackgroundColor { get; init; } = "#FFFFFF";
    public string MilestoneGemSprite { get; init; } = "";
    public string ItemFrameSprite { get; init; } = "";
    public string BackgroundFrameColor { get; init; } = "#FFFFFF";
}

/// <summary>The empty milestone frame of one badge tier.</summary>
public sealed class EventSeasonTierBadgeMilestoneSetting
{
    /// <summary>
    /// Read by name; when several entries share a tier, the lookup uses the first.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<EventSeasonBadgeTier>))] public EventSeasonBadgeTier EventSeasonBadgeTier { get; init; }
    public string EmptyMilestoneSprite { get; init; } = "";
}

/// <summary>The icon of one reward kind.</summary>
public sealed class RewardTypeIconVisualSetting
{
    /// <summary>
    /// Read by the kind's name, such as SuperCash or Chest. An entry without it takes the enum's
    /// zero value.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<RewardProcessorType>))] public RewardProcessorType RewardType { get; init; }
    public string RewardSprite { get; init; } = "";
}
