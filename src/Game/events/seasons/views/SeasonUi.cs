/*
 * Creates the canvas, window, texts, pictures and buttons that season UI is assembled from.
 * PanelWindow comes first for a panel, and the window it returns is the parent for the other
 * helpers. Labels and pictures are made deaf to raycasts, so only buttons and plain backgrounds
 * take taps. The class holds no state; what it creates belongs to the parent object given.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>The small building blocks the season's screens and panels are drawn with.</summary>
internal static class SeasonUi
{
    public const float ReferenceWidth = 1080f;

    /// <summary>A full-screen panel root: its own canvas at <paramref name="sortingOrder"/>, a dim backdrop and a centred window.</summary>
    public static SceneObject PanelWindow(SceneObject root, int sortingOrder, Vector2 windowSize, string windowSprite = "panel")
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // The backdrop must stay the first child: EventSeasonGameTemplates.ComingSoon finds it as
        // root.Children[0]. It also comes before the window so that the window is the later
        // sibling.
        var dim = RectTransform.Create("Backdrop", root).Stretch();
        dim.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), windowSize);
        window.SceneObject.AddComponent<Image>().WithSprite(windowSprite).Type = ImageType.Sliced;
        return window.SceneObject;
    }

    /// <summary>
    /// The text starts empty for the caller to fill. An omitted colour becomes the game's ink,
    /// chosen in the body because a default argument has to be a compile-time constant.
    /// </summary>
    public static Text Label(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, color ?? SpriteLibrary.Ink, align);
        text.RectTransform.Place(anchor, size, position, anchor);
        text.Wrap = true;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// The anchor is used for the element's own reference point too, so an anchor of (0.5, 1) with
    /// y = -50 puts the top edge 50 below the parent's top.
    /// </summary>
    public static Image Picture(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.CreateImage(parent, name, size, Color.White, sprite);
        image.RectTransform.Place(anchor, size, position, anchor);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Created with an empty caption, which callers reach through LabelOf.
    /// </summary>
    public static Button TextButton(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite = "button", float fontSize = 44)
    {
        var button = UiBuilder.CreateButton(parent, name, "", size, sprite, fontSize);
        button.GetComponent<RectTransform>()!.Place(anchor, size, position, anchor);
        return button;
    }

    /// <summary>
    /// Relies on the caption being the button's first child. Buttons from TapArea and CloseButton
    /// are given no children, so they must not be passed here.
    /// </summary>
    public static Text LabelOf(Button button) => button.SceneObject.Children[0].GetComponent<Text>()!;

    /// <summary>A tap area over the whole of <paramref name="parent"/>, drawn transparent.</summary>
    public static Button TapArea(SceneObject parent, string name)
    {
        var area = RectTransform.Create(name, parent).Stretch();
        var button = area.SceneObject.AddComponent<Button>();
        // The button needs a graphic to be hit, so the image stays in place and is only coloured
        // clear.
        var image = area.SceneObject.AddComponent<Image>();
        image.Color = Color.Clear;
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// Sits 24 units inside the window's top right corner, 110 units square. It has no click
    /// handler until the caller binds one.
    /// </summary>
    public static Button CloseButton(SceneObject window)
    {
        var close = RectTransform.Create("Close Button", window).Place(new(1, 1), new(110, 110), new(-24, -24), new(1, 1));
        var button = close.SceneObject.AddComponent<Button>();
        button.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        return button;
    }
}
