using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Conversions between UI rectangles, screen points (bottom-left origin) and the world.</summary>
public static class RectTransformUtility
{
    /// <summary>Whether the screen point lies in the rectangle as its canvas shows it (the UI is drawn in window pixels: no camera maps the point).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => rect.ScreenRect.Contains(screenPoint);

    /// <summary>A world point as a screen point through the camera (the point itself without a camera, as for overlays).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world) =>
        camera == null ? new Vector2(world.X, world.Y) : camera.WorldToScreenPoint(new Vector2(world.X, world.Y));
}
