using System.Numerics;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The effect layer's own space: offsets from the layer's pivot in its units. It scrolls with the factory floor, so a
/// point taken from a workstation anchor stays on that workstation.
/// </summary>
public static class EffectLayerSpace
{
    public static Vector2 ToLayer(RectTransform layer, RectTransform anchor)
    {
        var (origin, scale) = layer.RootFrame;
        var p = anchor.RootFrame.Origin - origin;
        return new Vector2(p.X / NonZero(scale.X), p.Y / NonZero(scale.Y));
    }

    public static void Place(RectTransform layer, RectTransform child, Vector2 position)
    {
        child.AnchorMin = layer.Pivot;
        child.AnchorMax = layer.Pivot;
        child.AnchoredPosition = position;
    }

    /// <summary>A layer point in screen pixels (bottom-left origin).</summary>
    public static Vector2 ToScreen(RectTransform layer, Vector2 position)
    {
        var (origin, scale) = layer.RootFrame;
        var root = origin + position * scale;
        return layer.RootCanvas?.RootToScreen(root) ?? root;
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1 : v;
}
