using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// The HUD, the bubble column and the unopened-chests bubble as built in code. The HUD's top bar holds two rows of
/// parents (lower and upper) for counters, with the close button at its right end; the bottom bar holds the
/// buttons' parent.
/// </summary>
public static class HudTemplates
{
    /// <summary>
    /// A bubble of the bubble column drawn as one icon (150 x 150) that is its button, with a label along its foot;
    /// the bubble is not dismissed by the player.
    /// </summary>
    public static TView CreateIconBubble<TView>(Transform parent, string name, string sprite, BubbleType type, out Image icon, out Text label)
        where TView : AbstractHudBubbleView, new()
    {
        var rect = RectTransform.Create(name, parent.SceneObject);
        var root = rect.SceneObject;
        rect.SizeDelta = new(150, 150);
        icon = root.AddComponent<Image>().WithSprite(sprite);
        var view = root.AddComponent<TView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = icon;
        label = UiBuilder.CreateText(root, "LabelText", "", 30, new(150, 40), Color.White, TextAnchor.MiddleCenter);
        label.RectTransform.Place(new(0.5f, 0), new(150, 40), new(0, 4));
        root.AddComponent<HudBubblePreferencesView>().BubbleType = type;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    public static Template<HudView> Hud { get; } = new("Hud", BuildHud);

    /// <summary>The bubble column's top edge below the HUD's top (reference units).</summary>
    public const float BubbleColumnTop = 470;

    /// <summary>The bubble column's lower edge below the HUD's vertical middle: 16 above the ad campaign's button, so four bubbles fit.</summary>
    public const float BubbleColumnBottom = 134;

    public const float BubbleColumnWidth = 170;

    public const float BubbleSpacing = 6;

    public static Template<HudBubbleSystemView> BubbleSystem { get; } = new("HudBubbleSystem", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        // From under the warehouse and market cards at the floor's right edge down to above the lower right-hand
        // buttons (the ad campaign's, centred 230 below the middle and 160 tall, then the inventory's): the column
        // reaches from BubbleColumnTop below the top to BubbleColumnBottom below the middle, whatever the window's height.
        rect.AnchorMin = new(1, 0.5f);
        rect.AnchorMax = new(1, 1);
        rect.Pivot = new(1, 1);
        rect.OffsetMin = new(-20 - BubbleColumnWidth, -BubbleColumnBottom);
        rect.OffsetMax = new(-20, -BubbleColumnTop);
        var column = root.AddComponent<HudBubbleColumnLayout>();
        column.Spacing = BubbleSpacing;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        var view = root.AddComponent<HudBubbleSystemView>();
        view.Container = root.Transform;
        return view;
    });

    public static Template<UnopenedChestsBubbleView> UnopenedChestsBubble { get; } = new("UnopenedChestsBubble", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var image = root.AddComponent<Image>().WithSprite("ChestSmall");
        var view = root.AddComponent<UnopenedChestsBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = image;
        view.ChestImage = image;
        // The count on a red badge at the chest's corner: white alone reads neither on the chest nor on the floor beside it.
        var badge = RectTransform.Create("Counter Badge", root).Place(new(1, 1), new(50, 50), new(-10, -5), new(1, 1)).SceneObject.AddComponent<Image>();
        badge.Sprite = SpriteLibrary.Get("circle");
        badge.Color = SpriteLibrary.Red;
        badge.RaycastTarget = false;
        view.CounterText = AddText(root, "CounterText", 40, Color.White, new(1, 1), new(60, 50), new(-5, -5));
        view.LabelText = AddText(root, "LabelText", 26, Color.White, new(0.5f, 0), new(150, 36), new(0, 4));
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.UnopenedChestsAvailable;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    });

    private static HudView BuildHud(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<HudView>();
        view.OverlayCanvas = canvas;

        var top = RectTransform.Create("TopBar", root);
        top.AnchorMin = new(0, 1);
        top.AnchorMax = new(1, 1);
        top.Pivot = new(0.5f, 1);
        top.SizeDelta = new(0, view.DefaultHeight);
        view.TopBarImage = top.SceneObject.AddComponent<Image>();
        view.TopBarImage.Type = ImageType.Sliced;
        view.TopBarImage.RaycastTarget = false;

        var layout = RectTransform.Create("TopLayout", top.SceneObject);
        layout.AnchorMin = new(0, 1);
        layout.AnchorMax = new(1, 1);
        layout.Pivot = new(0.5f, 1);
        layout.SizeDelta = new(-200, view.DefaultTopLayoutHeight);
        view.TopLayoutGroup = layout;
        view.TopHudParentUpper = Row(layout.SceneObject, "TopHudParentUpper", 1f);
        view.TopHudParentLower = Row(layout.SceneObject, "TopHudParentLower", 0f);

        var close = RectTransform.Create("HudCloseButton", top.SceneObject).Place(new(1, 0.5f), new(120, 120), new(-80, 0));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("CloseRed");
        view.CloseButtonRef = close.SceneObject.AddComponent<Button>();
        view.CloseButtonRef.TargetGraphic = closeImage;
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(view.CloseButtonRef);
        view.CloseButtonToggler.ObjectsShownWhenTrue.Add(close.SceneObject);

        var bottom = RectTransform.Create("BottomBar", root);
        bottom.AnchorMin = new(0, 0);
        bottom.AnchorMax = new(1, 0);
        bottom.Pivot = new(0.5f, 0);
        bottom.SizeDelta = new(0, view.DefaultHeight);
        view.BottomBarImage = bottom.SceneObject.AddComponent<Image>();
        view.BottomBarImage.Type = ImageType.Sliced;
        view.BottomBarImage.RaycastTarget = false;
        // Tight margins: the strip holds up to four things side by side (map button, idle-cash rate, activate-all,
        // bottleneck button) within the 1080-unit width.
        var buttons = RectTransform.Create("BottomHudParent", bottom.SceneObject).Stretch(24, 10, 24, 10);
        var row = buttons.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 12;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        view.BottomHudParent = buttons.Transform;

        view.TutorialParent = RectTransform.Create("TutorialParent", root).Stretch().Transform;
        return view;
    }

    /// <summary>The gap between two counters of a top row as built (reference units).</summary>
    public const float TopRowSpacing = 24;

    private static Engine.Transform Row(SceneObject parent, string name, float anchorY)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = new(0, anchorY);
        rect.AnchorMax = new(1, anchorY);
        rect.Pivot = new(0.5f, anchorY);
        // As tall as a currency view, so one in the upper row does not stick out above the window.
        rect.SizeDelta = new(0, 110);
        var row = rect.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = TopRowSpacing;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        return rect.Transform;
    }

    private static Text AddText(SceneObject parent, string name, float size, Color color, System.Numerics.Vector2 anchor, System.Numerics.Vector2 box,
        System.Numerics.Vector2 position)
    {
        var text = RectTransform.Create(name, parent).Place(anchor, box, position, anchor).SceneObject.AddComponent<Text>();
        text.FontSize = size;
        text.FontStyle = FontStyle.Bold;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
