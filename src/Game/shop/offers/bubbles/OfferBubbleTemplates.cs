using System.Numerics;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Bubbles;

/// <summary>The package bubbles of the HUD: the starter package's picture, and a limited offer's picture with the time left along its foot.</summary>
public static class OfferBubbleTemplates
{
    public const string StarterPackageBubbleName = "Starter Package Bubble";
    public const string SuperCashOfferBubbleName = "Super Cash Offer Bubble";
    public const string TrophyOfferBubbleName = "Trophy Offer Bubble";
    public const string InstantCashOfferBubbleName = "Instant Cash Offer Bubble";

    public static IapPackageBubbleView BuildStarterPackageBubble(SceneObject root) => Bubble(root, BubbleType.StarterPackageAvailable);

    public static IapPackageBubbleView BuildLimitedOfferBubble(SceneObject root)
    {
        var view = Bubble(root, BubbleType.LimitedOfferAvailable);
        TimeLeft(root);
        return view;
    }

    /// <summary>The time left along a bubble's foot.</summary>
    internal static LimitedOfferPackageTimerBubbleView TimeLeft(SceneObject root)
    {
        var timer = root.AddComponent<LimitedOfferPackageTimerBubbleView>();
        // A time with two units and the clock runs to two lines in the longer languages: the picture gives up the
        // room above the foot so that both lines stay on the plate.
        if (root.Children.FirstOrDefault(c => c.Name == IconName)?.GetComponent<RectTransform>() is { } icon)
            icon.Place(new(0.5f, 1), new(TimedIconSize, TimedIconSize), new(0, -6), new(0.5f, 1));
        timer.TimeLeftText = UiBuilder.CreateText(root, "Timer Text", "", 24, FootSize, Color.White, TextAnchor.MiddleCenter);
        timer.TimeLeftText.RectTransform.Place(new(0.5f, 0), FootSize, new(0, 4), new(0.5f, 0));
        timer.TimeLeftText.FontStyle = FontStyle.Bold;
        timer.TimeLeftText.LineSpacing = 0.9f;
        return timer;
    }

    private const string IconName = "Icon";

    /// <summary>The picture's side on a bubble that shows a time along its foot.</summary>
    public const float TimedIconSize = 76;

    /// <summary>The room along a bubble's foot for its time or label: two lines at the smallest size a player reads, across the plate.</summary>
    public static readonly Vector2 FootSize = new(150, 62);

    private static IapPackageBubbleView Bubble(SceneObject root, BubbleType type)
    {
        var view = Plate<IapPackageBubbleView>(root);
        root.AddComponent<HudBubblePreferencesView>().BubbleType = type;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    /// <summary>A package bubble's plate, button and picture, with its view of kind <typeparamref name="T"/>.</summary>
    internal static T Plate<T>(SceneObject root) where T : PackageHudBubbleView, new()
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<T>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = plate;
        var icon = UiBuilder.CreateImage(root, IconName, new(90, 90), Color.White, "SuperCash");
        icon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.BubbleImage = icon;
        return view;
    }
}
