/*
 * Assembles UI widgets by creating scene objects, adding components to them and linking these
 * together; it keeps no state between calls. The composite widgets get their visible parts from
 * CreateImage and CreateText, which place a new child at the centre and set up its component.
 * Where a part belongs elsewhere, its placement is then replaced. The control component is handed
 * direct references to the parts it works with, so the child names are not used for lookup here.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Builds the common widgets from their parts in code (there are no editor-made templates): each method returns the
/// widget on a new child of <c>parent</c>, sized <c>size</c> and anchored at its parent's centre unless
/// placed afterwards.
/// </summary>
public static class UiBuilder
{
    public static Canvas CreateCanvas(string name, int sortingOrder = 0, Scene? scene = null)
    {
        // With a scene given, the scene creates the object; otherwise it is constructed on its
        // own.
        var o = scene != null ? scene.CreateObject(name) : new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        o.AddComponent<CanvasScaler>();
        return canvas;
    }

    public static Image CreateImage(SceneObject parent, string name, Vector2 size, Color color, string? sprite = null)
    {
        var rt = RectTransform.Create(name, parent).Place(new(0.5f, 0.5f), size);
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        // Without a sprite name the Sprite property is left untouched, as for the scroll view's
        // background, which is given only a colour.
        if (sprite != null) image.Sprite = SpriteLibrary.Get(sprite);
        return image;
    }

    public static Text CreateText(SceneObject parent, string name, string text, float fontSize, Vector2 size, Color? color = null, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var rt = RectTransform.Create(name, parent).Place(new(0.5f, 0.5f), size);
        var t = rt.SceneObject.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        // The parameter is nullable so that leaving it out selects Ink, as the toggle's label and
        // the input field's entered text do.
        t.Color = color ?? SpriteLibrary.Ink;
        t.Alignment = alignment;
        return t;
    }

    /// <summary>A button: a rounded background sprite and a centred label as its child.</summary>
    public static Button CreateButton(SceneObject parent, string name, string label, Vector2 size, string sprite = "ButtonGreen", float fontSize = 40)
    {
        // The background's object is the button itself, and the label becomes its child.
        var image = CreateImage(parent, name, size, Color.White, sprite);
        image.Type = ImageType.Sliced;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = CreateText(image.SceneObject, "Label", label, fontSize, size, Color.White, TextAnchor.MiddleCenter);
        // Replaces the centred placement made by CreateText, tying the label to the button's
        // rectangle.
        text.RectTransform.Stretch();
        text.FontStyle = FontStyle.Bold;
        return button;
    }

    /// <summary>A toggle: a box with a checkmark, and a label to its right.</summary>
    public static Toggle CreateToggle(SceneObject parent, string name, string label, Vector2 size, ToggleGroup? group = null, bool isOn = false)
    {
        var root = RectTransform.Create(name, parent).Place(new(0.5f, 0.5f), size);
        // Proportions follow the height. For a size of 200 by 40 the box is 40 square, the
        // checkmark 28, the label's font 24 and its width 200 - 52 = 148, which leaves a gap of
        // 12. The width has to exceed 1.3 times the height, or no room is left for the label.
        var box = CreateImage(root.SceneObject, "Background", new(size.Y, size.Y), Color.White, "PanelWhite");
        box.Type = ImageType.Sliced;
        box.RectTransform.Place(new(0, 0.5f), new(size.Y, size.Y), default, new(0, 0.5f));
        var check = CreateImage(box.SceneObject, "Checkmark", new(size.Y * 0.7f, size.Y * 0.7f), Color.White, "CheckGreen");
        var text = CreateText(root.SceneObject, "Label", label, size.Y * 0.6f, new(size.X - size.Y * 1.3f, size.Y));
        text.RectTransform.Place(new(1, 0.5f), new(size.X - size.Y * 1.3f, size.Y), default, new(1, 0.5f));
        var toggle = root.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        toggle.IsOn = isOn;
        toggle.Group = group;
        // The whole row takes the pointer.
        var hit = root.SceneObject.AddComponent<Image>();
        // This image is there for pointer hits alone; the clear colour keeps it unseen.
        hit.Color = Color.Clear;
        return toggle;
    }

    /// <summary>A horizontal slider: a track, a fill from the left and a round handle.</summary>
    public static Slider CreateSlider(SceneObject parent, string name, Vector2 size, Color fill)
    {
        var root = RectTransform.Create(name, parent).Place(new(0.5f, 0.5f), size);
        var track = CreateImage(root.SceneObject, "Background", size, new Color(0.82f, 0.84f, 0.88f), "BarWhite");
        track.Type = ImageType.Sliced;
        // Insets of 0.3 of the height above and below leave a bar of 0.4, so 16 for a height of
        // 40. The fill area uses the same insets to lie exactly over the track; change both
        // together.
        track.RectTransform.Stretch(0, size.Y * 0.3f, 0, size.Y * 0.3f);
        var area = RectTransform.Create("Fill Area", root.SceneObject).Stretch(0, size.Y * 0.3f, 0, size.Y * 0.3f);
        var fillImage = CreateImage(area.SceneObject, "Fill", size, fill, "BarWhite");
        fillImage.Type = ImageType.Sliced;
        // Keeps the fill out of pointer hits, which are left to the slider's other images.
        fillImage.RaycastTarget = false;
        fillImage.RectTransform.Stretch();
        var handleArea = RectTransform.Create("Handle Slide Area", root.SceneObject).Stretch();
        var handle = CreateImage(handleArea.SceneObject, "Handle", new(size.Y, size.Y), Color.White, "CircleWhite");
        // Fixed to the left edge and spanning the full height of the slide area: the height delta
        // of 0 keeps the handle as tall as the slider, and the width of size.Y makes it round.
        handle.RectTransform.AnchorMin = new(0, 0);
        handle.RectTransform.AnchorMax = new(0, 1);
        handle.RectTransform.SizeDelta = new(size.Y, 0);
        // A clear image on the root lets the space above and below the thin bar take the pointer
        // as well.
        var hit = root.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var slider = root.SceneObject.AddComponent<Slider>();
        slider.FillRect = fillImage.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        return slider;
    }

    /// <summary>A scroll view: a masked viewport (the object itself) and a content rectangle anchored to its top.</summary>
    public static ScrollRect CreateScrollView(SceneObject parent, string name, Vector2 size, Color background, bool vertical = true)
    {
        var view = CreateImage(parent, name, size, background);
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view.SceneObject);
        if (vertical)
        {
            // Spans the view's width, hence the width delta of 0, and has its pivot on the top
            // edge, so added height extends downwards. It starts as tall as the view, and whoever
            // fills it sets a larger height.
            content.AnchorMin = new(0, 1);
            content.AnchorMax = new(1, 1);
            content.Pivot = new(0.5f, 1);
            content.SizeDelta = new(0, size.Y);
        }
        else
        {
            // The same turned sideways: full height, with the pivot on the left edge, so added
            // width extends to the right.
            content.AnchorMin = new(0, 0);
            content.AnchorMax = new(0, 1);
            content.Pivot = new(0, 0.5f);
            content.SizeDelta = new(size.X, 0);
        }
        scroll.Content = content;
        scroll.Viewport = view.RectTransform;
        // Just one axis scrolls, the one along which the content is meant to grow.
        scroll.Vertical = vertical;
        scroll.Horizontal = !vertical;
        return scroll;
    }

    /// <summary>An input field: a framed box with the entered text (or a placeholder) inside.</summary>
    public static InputField CreateInputField(SceneObject parent, string name, Vector2 size, string placeholder, float fontSize = 36)
    {
        var box = CreateImage(parent, name, size, Color.White, "FrameWhite");
        box.Type = ImageType.Sliced;
        var text = CreateText(box.SceneObject, "Text", "", fontSize, size);
        // The hint gets the same insets of 20 at the left and right, so typed text begins where
        // the hint stood.
        text.RectTransform.Stretch(20, 0, 20, 0);
        // Keeps the entry on one line instead of breaking it at the box's width.
        text.Wrap = false;
        var hint = CreateText(box.SceneObject, "Placeholder", placeholder, fontSize, size, Color.Gray);
        hint.RectTransform.Stretch(20, 0, 20, 0);
        hint.FontStyle = FontStyle.Italic;
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        field.TargetGraphic = box;
        return field;
    }
}
