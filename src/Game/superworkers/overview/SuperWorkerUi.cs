/*
 * Creates the images, labels, buttons and bare groups of the super-worker views and passes each
 * one through Place, so callers give offsets from the parent's top-left corner with y counted
 * downwards.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>Builds the pieces of the super-worker views, each placed by its top-left corner inside its parent.</summary>
internal static class SuperWorkerUi
{
    public static Image Image(SceneObject parent, string name, string? sprite, float x, float y, float w, float h, Color? color = null, bool sliced = false)
    {
        var image = UiBuilder.CreateImage(parent, name, new(w, h), color ?? Color.White, sprite);
        if (sliced) image.Type = ImageType.Sliced;
        Place(image.RectTransform, x, y, w, h);
        // Turned off so that a picture laid over a button does not take the taps meant for it.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(SceneObject parent, string name, float size, float x, float y, float w, float h, TextAnchor alignment = TextAnchor.MiddleCenter,
        Color? color = null)
    {
        // The text starts empty, so the caller has to set it; without a color it is drawn in the
        // sprite library's ink.
        var t = UiBuilder.CreateText(parent, name, "", size, new(w, h), color ?? SpriteLibrary.Ink, alignment);
        Place(t.RectTransform, x, y, w, h);
        t.RaycastTarget = false;
        return t;
    }

    public static Button Button(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var b = UiBuilder.CreateButton(parent, name, "", new(w, h), sprite, 36);
        Place(b.GetComponent<RectTransform>()!, x, y, w, h);
        return b;
    }

    public static SceneObject Group(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var rt = RectTransform.Create(name, parent);
        Place(rt, x, y, w, h);
        return rt.SceneObject;
    }

    /// <summary>
    /// Anchor and pivot are both the top-left corner (0, 1), and y is negated because the layout's
    /// y axis points up: x 10, y 20 becomes (10, -20), which is 20 below the parent's top edge.
    /// </summary>
    public static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
