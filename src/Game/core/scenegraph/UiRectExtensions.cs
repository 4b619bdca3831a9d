/*
 * Writes a rectangle's AnchoredPosition or SizeDelta and returns the same rectangle, so calls can
 * be chained. The one-axis setters read the current vector and write it back with that axis
 * changed; the two-axis setters overwrite it whole.
 */
using System.Numerics;
using Engine.UI;

namespace _Scripts.Core.SceneGraph;

/// <summary>Shortcuts for a UI rectangle's anchored position and size.</summary>
public static class UiRectExtensions
{
    /// <summary>
    /// Assigns a whole new vector because Vector2 is a struct: from (3, 4), an x of 10 gives (10,
    /// 4).
    /// </summary>
    public static RectTransform SetPositionX(this RectTransform rect, float x) { rect.AnchoredPosition = rect.AnchoredPosition with { X = x }; return rect; }
    public static RectTransform SetPositionY(this RectTransform rect, float y) { rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }; return rect; }
    public static RectTransform SetPosition(this RectTransform rect, float x, float y) { rect.AnchoredPosition = new Vector2(x, y); return rect; }
    public static RectTransform SetSizeX(this RectTransform rect, float sizeX) { rect.SizeDelta = rect.SizeDelta with { X = sizeX }; return rect; }
    public static RectTransform SetSizeY(this RectTransform rect, float sizeY) { rect.SizeDelta = rect.SizeDelta with { Y = sizeY }; return rect; }
    public static RectTransform SetSize(this RectTransform rect, float sizeX, float sizeY) { rect.SizeDelta = new Vector2(sizeX, sizeY); return rect; }
}
