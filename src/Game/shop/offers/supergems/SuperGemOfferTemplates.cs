using System.Numerics;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Ui.Hud;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.SuperGems;

/// <summary>The super-gem offers' HUD bubble and the strip that advertises the day's offer in the super-worker screen's footer.</summary>
public static class SuperGemOfferTemplates
{
    public const string StripName = "Super Gem Offer Strip";

    /// <summary>The strip's size: the footer's offer place of the super-worker screen.</summary>
    public static readonly Vector2 StripSize = new(960, 80);

    /// <summary>The bubble: a plate with the super gem and the time left along its foot.</summary>
    public static SuperGemOfferBubbleView BuildBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<SuperGemOfferBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = plate;
        var icon = UiBuilder.CreateImage(root, "Icon", new(90, 90), Color.White, "SuperGem");
        icon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 26, new(150, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(150, 36), new(0, 6), new(0.5f, 0));
        view.TimerText.FontStyle = FontStyle.Bold;
        view.TimerText.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.LimitedOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    /// <summary>
    /// The offer as one tappable strip: the gems it leads with (icon and amount), its title and the time left; a tap
    /// opens it in the full-screen offer.
    /// </summary>
    public static FullScreenOfferShopView BuildStrip(SceneObject root)
    {
        var size = StripSize;
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var background = root.AddComponent<Image>().WithSprite("panel_purple");
        background.Type = ImageType.Sliced;
        var view = root.AddComponent<FullScreenOfferShopView>();
        view.OpenOfferButton = root.AddComponent<Button>();
        view.OpenOfferButton.TargetGraphic = background;
        view.ShowCaseItemIcon = UiBuilder.CreateImage(root, "Show Case Icon", new(64, 64), Color.White, "SuperGem");
        view.ShowCaseItemIcon.RectTransform.Place(new(0, 0.5f), new(64, 64), new(12, 0), new(0, 0.5f));
        view.ShowCaseItemIcon.RaycastTarget = false;
        view.ShowCaseItemText = Line(root, "Show Case Text", 32, new(250, 64), new(84, 0), TextAnchor.MiddleLeft, new(0, 0.5f));
        view.HeaderText = Line(root, "Header", 32, new(360, 64), new(340, 0), TextAnchor.MiddleLeft, new(0, 0.5f));
        var timer = RectTransform.Create("Timer", root).Place(new(1, 0.5f), new(230, 64), new(-16, 0), new(1, 0.5f));
        view.TimerContainer = timer.SceneObject;
        view.TimerText = Line(timer.SceneObject, WeekendWidgetOfferTemplates.TimerName, 30, new(230, 64), new(0, 0), TextAnchor.MiddleRight, new(0.5f, 0.5f));
        return view;
    }

    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, TextAnchor alignment, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, Color.White, alignment);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.FontStyle = FontStyle.Bold;
        text.RaycastTarget = false;
        return text;
    }
}
