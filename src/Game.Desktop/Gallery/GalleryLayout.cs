using System.Numerics;
using Engine;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>Placement shortcuts for gallery pages: positions from the page's top-left corner, y down, in canvas units.</summary>
public static class GalleryLayout
{
    public static T At<T>(this T component, float x, float y, float width, float height) where T : Component
    {
        var rt = component as RectTransform ?? component.GetComponent<RectTransform>()!;
        rt.Place(new Vector2(0, 1), new Vector2(width, height), new Vector2(x, -y), new Vector2(0, 1));
        return component;
    }

    /// <summary>Sets the page's height.</summary>
    public static void SetHeight(SceneObject page, float height)
    {
        var rt = page.GetComponent<RectTransform>()!;
        rt.SizeDelta = rt.SizeDelta with { Y = height };
    }

    public static Text Caption(SceneObject parent, string text, float x, float y, float width, float size = 30) =>
        UiBuilder.CreateText(parent, "Caption", text, size, new(width, size * 1.4f), Color.Gray).At(x, y, width, size * 1.4f);
}
