using _Scripts.Core.Events.Enums;
using Engine;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The badges' looks every badge view shares: each tier's badge (sprite, tint, text colour) and the look of a badge not
/// reached. Read and checked with the event factories' views (<see cref="EventFactoryConfig"/>), one entry per tier.
/// </summary>
public sealed class AllEventFactoryBadgesConfig
{
    public AllEventFactoryBadgesConfig(IReadOnlyList<BadgeTierImageSetting> badgeTierImageSettings, string noBadgeSprite, Color noBadge)
    {
        BadgeTierImageSettings = badgeTierImageSettings ?? throw new ArgumentNullException(nameof(badgeTierImageSettings));
        NoBadgeSprite = noBadgeSprite ?? throw new ArgumentNullException(nameof(noBadgeSprite));
        NoBadge = noBadge;
    }

    public IReadOnlyList<BadgeTierImageSetting> BadgeTierImageSettings { get; }
    public string NoBadgeSprite { get; }
    /// <summary>The tint of a badge not reached.</summary>
    public Color NoBadge { get; }

    /// <summary>The first look of <paramref name="tier"/>; a tier without one is an error.</summary>
    public BadgeTierImageSetting GetBadgeTierImageSetting(EventBadgeTier tier) =>
        BadgeTierImageSettings.FirstOrDefault(s => s.Tier == tier)
        ?? throw new ArgumentException(string.Format("{0} is null.", "BadgeTierSettingEntry for " + tier));

    /// <summary>The tier's badge sprite, the same whatever the theme.</summary>
    public string GetGenericBadgeByTier(EventBadgeTier tier) => GetBadgeTierImageSetting(tier).BadgeSprite;
}
