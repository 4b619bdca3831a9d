using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Conversions between UI rectangles, screen points (bottom-left origin) and the world.</summary>
public static class RectTransformUtility
{
    /// <summary>Whether the screen point lies in the rectangle as its canvas shows it (the camera argument is for callers' symmetry; the canvas knows its camera).</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The UI is drawn in window pixels: no camera maps the point.")]
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null) => rect.ScreenRect.Contains(screenPoint);

    /// <summary>The screen point as a point in the rectangle's own space (relative to its pivot).</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The UI is drawn in window pixels: no camera maps the point.")]
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = default;
        var canvas = rect.RootCanvas;
        if (canvas == null) return false;
        var root = canvas.ScreenToRoot(screenPoint);
        var (origin, scale) = rect.RootFrame;
        if (scale.X == 0 || scale.Y == 0) return false;
        localPoint = (root - origin) / scale;
        return true;
    }

    /// <summary>A world point as a screen point through the camera (the point itself without a camera, as for overlays).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world) =>
        camera == null ? new Vector2(world.X, world.Y) : camera.WorldToScreenPoint(new Vector2(world.X, world.Y));
}
