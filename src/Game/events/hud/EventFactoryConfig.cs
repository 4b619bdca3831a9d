using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The event factories' views, authored in <see cref="ResourcePath"/>: the bubble's icon per theme, the badge of each tier
/// (sprite, tint, text colour), the sorting orders of the event panels and of the start, end and badge-received screens the objective pop-in's time on screen and its check mark's pop, the doubler banner's grow-out, the workstations from which the event starter package is offered.
/// Checked when read: every theme and every tier once, sprites the game draws, positive orders and times.
/// </summary>
public sealed class EventFactoryConfig : AbstractConfig, IEventStarterPackageSettings
{
    public const string ResourcePath = "Configs/EventFactoryConfig";

    [JsonRequired] public List<EventBubbleConfig> EventBubbleConfigs { get; init; } = new();
    [JsonRequired] public List<BadgeTierImageSetting> BadgeTierImageSettings { get; init; } = new();
    [JsonRequired] public List<EventBadgeImageSetting> EventBadgeImageSettings { get; init; } = new();
    [JsonRequired] public string NoBadgeSprite { get; init; } = "EventBadge";
    [JsonRequired] public string NoBadgeColor { get; init; } = "#8A8F99";
    [JsonRequired] public int BadgesPanelSortingOrder { get; init; }
    [JsonRequired] public int PopInSortingOrder { get; init; }
    [JsonRequired] public int ScreensSortingOrder { get; init; }
    [JsonRequired] public double PopInSeconds { get; init; }
    [JsonRequired] public float CheckMarkStartScale { get; init; }
    [JsonRequired] public float CheckMarkDurationSeconds { get; init; }
    /// <summary>How far the doubler's owned banner grows past its size as it comes into view, and how long growing and settling take.</summary>
    [JsonRequired] public float TicketDoublerOwnedGrowOutSize { get; init; }
    [JsonRequired] public float TicketDoublerOwnedGrowOutSeconds { get; init; }
    [JsonRequired] public float TicketDoublerOwnedContractSeconds { get; init; }

    /// <summary>The unlocked workstations from which the event starter package is offered, and at which it pops up once.</summary>
    [JsonRequired] public int EventIapPackageRequiredWorkstation { get; init; }

    /// <summary>The unlocked workstations at which the event boost offer pops up once (while it can be bought).</summary>
    [JsonRequired] public List<int> EventBoostIapPackageForceShowAtWorkstations { get; init; } = new();

    IReadOnlyList<int> IEventStarterPackageSettings.EventBoostIapPackageForceShowAtWorkstations => EventBoostIapPackageForceShowAtWorkstations;

    [JsonIgnore] public Color NoBadge { get; private set; }
    /// <summary>The badges' looks, for the badge views.</summary>
    [JsonIgnore] public AllEventFactoryBadgesConfig Badges { get; private set; } = null!;

    public BadgeTierImageSetting GetBadgeTierImageSetting(EventBadgeTier tier) => Badges.GetBadgeTierImageSetting(tier);

    public static EventFactoryConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<EventFactoryConfig>(assets, resourcePath);
        foreach (var theme in Enum.GetValues<EventTheme>())
            if (c.EventBubbleConfigs.Count(b => b.Theme == theme) != 1)
                throw ConfigFileCheck.Fail(resourcePath, nameof(EventBubbleConfigs), $"needs one entry for the theme {theme}.");
        for (var i = 0; i < c.EventBubbleConfigs.Count; i++)
            FactoryProgressMarkerConfig.Icon(resourcePath, $"{nameof(EventBubbleConfigs)}[{i}].{nameof(EventBubbleConfig.BubbleSprite)}", c.EventBubbleConfigs[i].BubbleSprite);
        foreach (var tier in Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None))
            if (c.BadgeTierImageSettings.Count(b => b.Tier == tier) != 1)
                throw ConfigFileCheck.Fail(resourcePath, nameof(BadgeTierImageSettings), $"needs one entry for the tier {tier}.");
        for (var i = 0; i < c.BadgeTierImageSettings.Count; i++)
        {
            var s = c.BadgeTierImageSettings[i];
            var at = $"{nameof(BadgeTierImageSettings)}[{i}]";
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(s.BadgeSprite), s.BadgeSprite);
            s.BadgeColor = ConfigFileCheck.Colour(resourcePath, at + "." + nameof(s.BadgeTint), s.BadgeTint);
            s.BadgeTextColor = ConfigFileCheck.Colour(resourcePath, at + "." + nameof(s.TextColor), s.TextColor);
            FactoryProgressMarkerConfig.Icon(resourcePath, at + "." + nameof(s.BadgeGlowSprite), s.BadgeGlowSprite);
            s.BackgroundGlowColor = ConfigFileCheck.Colour(resourcePath, at + "." + nameof(s.GlowColor), s.GlowColor);
        }
        foreach (var theme in Enum.GetValues<EventTheme>())
            if (c.EventBadgeImageSettings.Count(b => b.EventTheme == theme) != 1)
                throw ConfigFileCheck.Fail(resourcePath, nameof(EventBadgeImageSettings), $"needs one entry for the theme {theme}.");
        for (var i = 0; i < c.EventBadgeImageSettings.Count; i++)
        {
            var sprites = c.EventBadgeImageSettings[i].GetOrderedSprites();
            for (var k = 0; k < sprites.Count; k++)
                FactoryProgressMarkerConfig.Icon(resourcePath, $"{nameof(EventBadgeImageSettings)}[{i}].{(EventBadgeTier)k}", sprites[k]);
        }
        FactoryProgressMarkerConfig.Icon(resourcePath, nameof(NoBadgeSprite), c.NoBadgeSprite);
        c.NoBadge = ConfigFileCheck.Colour(resourcePath, nameof(NoBadgeColor), c.NoBadgeColor);
        c.Badges = new AllEventFactoryBadgesConfig(c.BadgeTierImageSettings, c.NoBadgeSprite, c.NoBadge, c.EventBadgeImageSettings);
        if (c.BadgesPanelSortingOrder <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(BadgesPanelSortingOrder), "must be above 0.");
        if (c.ScreensSortingOrder <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(ScreensSortingOrder), "must be above 0.");
        if (c.PopInSortingOrder <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(PopInSortingOrder), "must be above 0.");
        if (c.CheckMarkStartScale < 0) throw ConfigFileCheck.Fail(resourcePath, nameof(CheckMarkStartScale), "must not be below 0.");
        if (c.CheckMarkDurationSeconds <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(CheckMarkDurationSeconds), "must be above 0.");
        if (c.TicketDoublerOwnedGrowOutSize < 1) throw ConfigFileCheck.Fail(resourcePath, nameof(TicketDoublerOwnedGrowOutSize), "must not be below 1.");
        if (c.TicketDoublerOwnedGrowOutSeconds <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(TicketDoublerOwnedGrowOutSeconds), "must be above 0.");
        if (c.TicketDoublerOwnedContractSeconds <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(TicketDoublerOwnedContractSeconds), "must be above 0.");
        if (c.EventIapPackageRequiredWorkstation <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(EventIapPackageRequiredWorkstation), "must be above 0.");
        if (c.EventBoostIapPackageForceShowAtWorkstations.Any(n => n <= 0))
            throw ConfigFileCheck.Fail(resourcePath, nameof(EventBoostIapPackageForceShowAtWorkstations), "must hold only counts above 0.");
        if (c.PopInSeconds <= 0) throw ConfigFileCheck.Fail(resourcePath, nameof(PopInSeconds), "must be above 0.");
        return c;
    }
}
