using _Scripts.Core.Events.Enums;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The event theme's mark on a badge: the theme's picture for the tier (<see cref="AllEventFactoryBadgesConfig.GetEventBadgeForThemeAndTier"/>)
/// at the lower right of the tier's medal, so a badge tells which theme's event earned it.
/// </summary>
public static class EventBadgeEmblem
{
    public const string ObjectName = "Theme Emblem";

    /// <summary>The mark's edge as a share of the badge's edge.</summary>
    public const float ShareOfBadge = 0.5f;

    /// <summary>A hidden mark on <paramref name="badge"/>, whose edge is <paramref name="badgeSize"/>.</summary>
    public static Image Create(Image badge, float badgeSize)
    {
        var size = badgeSize * ShareOfBadge;
        var emblem = UiBuilder.CreateImage(badge.SceneObject, ObjectName, new(size, size), Color.White, "EventBadge");
        // In the badge's lower right corner, over the medal's rim.
        emblem.RectTransform.Place(new(1, 0), new(size, size), new(0, 0), new(1, 0));
        emblem.RaycastTarget = false;
        emblem.SceneObject.SetActive(false);
        return emblem;
    }

    /// <summary>Shows the mark of <paramref name="theme"/>'s badge of <paramref name="tier"/>; no tier, no mark.</summary>
    public static void Show(Image? emblem, AllEventFactoryBadgesConfig? config, EventTheme theme, EventBadgeTier tier)
    {
        if (emblem == null || config == null) return;
        var shown = tier != EventBadgeTier.None;
        if (shown) emblem.Sprite = SpriteLibrary.Get(config.GetEventBadgeForThemeAndTier(theme, tier));
        emblem.SceneObject.SetActive(shown);
    }
}
