using _Scripts.Core.Events.Enums;
using Engine;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The badges' looks every badge view shares: each tier's badge (sprite, tint, text colour), the look of a badge not
/// reached, and each event theme's pictures, the mark a badge of that theme's events carries. Read and checked with the
/// event factories' views (<see cref="EventFactoryConfig"/>), one entry per tier and one per theme.
/// </summary>
public sealed class AllEventFactoryBadgesConfig
{
    public AllEventFactoryBadgesConfig(IReadOnlyList<BadgeTierImageSetting> badgeTierImageSettings, string noBadgeSprite, Color noBadge,
        IReadOnlyList<EventBadgeImageSetting> eventBadgeImageSettings)
    {
        EventBadgeImageSettings = eventBadgeImageSettings ?? throw new ArgumentNullException(nameof(eventBadgeImageSettings));
        BadgeTierImageSettings = badgeTierImageSettings ?? throw new ArgumentNullException(nameof(badgeTierImageSettings));
        NoBadgeSprite = noBadgeSprite ?? throw new ArgumentNullException(nameof(noBadgeSprite));
        NoBadge = noBadge;
    }

    public IReadOnlyList<BadgeTierImageSetting> BadgeTierImageSettings { get; }
    public IReadOnlyList<EventBadgeImageSetting> EventBadgeImageSettings { get; }
    public string NoBadgeSprite { get; }
    /// <summary>The tint of a badge not reached.</summary>
    public Color NoBadge { get; }

    /// <summary>The first look of <paramref name="tier"/>; a tier without one is an error.</summary>
    public BadgeTierImageSetting GetBadgeTierImageSetting(EventBadgeTier tier) =>
        BadgeTierImageSettings.FirstOrDefault(s => s.Tier == tier)
        ?? throw new ArgumentException(string.Format("{0} is null.", "BadgeTierSettingEntry for " + tier));

    /// <summary>The first picture setting of <paramref name="theme"/>, or none.</summary>
    public EventBadgeImageSetting? GetEventBadgeImageSetting(EventTheme theme) => EventBadgeImageSettings.FirstOrDefault(s => s.EventTheme == theme);

    /// <summary>The picture of <paramref name="theme"/>'s badge of <paramref name="tier"/>; a theme without pictures, no tier or an unknown tier is an error.</summary>
    public string GetEventBadgeForThemeAndTier(EventTheme theme, EventBadgeTier tier)
    {
        var setting = GetEventBadgeImageSetting(theme) ?? throw new ArgumentException(string.Format("{0} is null.", "BadgeSettingEntry for " + theme));
        return tier switch
        {
            EventBadgeTier.None => throw new InvalidOperationException("No badge for EventTier 'none'!"),
            EventBadgeTier.Participation => setting.ParticipationBadgeImage,
            EventBadgeTier.Bronze => setting.BronzeBadgeImage,
            EventBadgeTier.Silver => setting.SilverBadgeImage,
            EventBadgeTier.Gold => setting.GoldBadgeImage,
            EventBadgeTier.Elite => setting.EliteBadgeImage,
            _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, null),
        };
    }

    /// <summary>The glow drawn behind the tier's badge; a tier without a setting is an error.</summary>
    public string GetBadgeTierGlowSprite(EventBadgeTier tier) => BadgeTierImageSettings.First(s => s.Tier == tier).BadgeGlowSprite;

    /// <summary>The tier's badge sprite, the same whatever the theme.</summary>
    public string GetGenericBadgeByTier(EventBadgeTier tier) => GetBadgeTierImageSetting(tier).BadgeSprite;
}
