using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Components;

/// <summary>
/// The small widgets that scenes built in code are made of, each on a new child of its parent, anchored at the
/// parent's centre and placed by its own centre (y up): a rectangle, an image, a label, a sliced-image button, a
/// full-window canvas and a pop-up card over a dim.
/// </summary>
public static class CentredWidgets
{
    public static RectTransform Rect(SceneObject parent, string name, Vector2 size, Vector2 position) =>
        RectTransform.Create(name, parent).Place(new(0.5f, 0.5f), size, position);

    /// <summary>An image that lets taps through; <paramref name="sprite"/> names a picture of the sprite library, or none.</summary>
    public static Image Image(SceneObject parent, string name, Vector2 size, Vector2 position, string? sprite, Color color)
    {
        var image = Rect(parent, name, size, position).SceneObject.AddComponent<Image>();
        if (sprite != null) image.Sprite = SpriteLibrary.Get(sprite);
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold label in its box.</summary>
    public static Text Label(SceneObject parent, string name, Vector2 size, Vector2 position, float fontSize, Color color, TextAnchor alignment)
    {
        var text = Rect(parent, name, size, position).SceneObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.FontStyle = FontStyle.Bold;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button drawn as a sliced image of <paramref name="sprite"/>, placed like <see cref="Image"/>.</summary>
    public static Button SlicedButton(SceneObject parent, string name, Vector2 size, Vector2 position, string sprite)
    {
        var image = Image(parent, name, size, position, sprite, Color.White);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A full-window canvas under <paramref name="sceneRoot"/> that draws at <paramref name="sortingOrder"/> over the scene's others.</summary>
    public static SceneObject ScreenCanvas(SceneObject sceneRoot, string name, int sortingOrder)
    {
        var o = sceneRoot.AddChild(name);
        o.AddComponent<RectTransform>().Stretch();
        var canvas = o.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        o.AddComponent<CanvasScaler>();
        return o;
    }

    /// <summary>A pop-up over the whole window: a dim that takes the taps meant for what is behind it, and the card that holds the content.</summary>
    public static SceneObject PopUp(SceneObject canvas, string name, Vector2 size, out SceneObject card)
    {
        var root = RectTransform.Create(name, canvas).Stretch().SceneObject;
        var dim = Image(root, "Dim", new(4000, 4000), Vector2.Zero, null, Color.Black.WithAlpha(0.5f));
        dim.RaycastTarget = true;
        var back = Image(root, "Card", size, Vector2.Zero, "popup", SpriteLibrary.Paper);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = true;
        card = back.SceneObject;
        return root;
    }
}
