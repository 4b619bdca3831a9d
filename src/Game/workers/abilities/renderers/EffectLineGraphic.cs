using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// Draws the points of the engine line renderer on the same object (beams, lightning bolts) on the factory floor:
/// its positions are points of the effect layer's space, its widths and colours are the line renderer's.
/// </summary>
public sealed class EffectLineGraphic : Graphic
{
    public EffectLineGraphic() => RaycastTarget = false;

    public RectTransform? Layer { get; set; }
    public LineRenderer Line => GetComponent<LineRenderer>() ?? SceneObject.AddComponent<LineRenderer>();

    /// <summary>The line's points lie in the effect layer, not in this object's rectangle: its bounds are theirs, widened by the line's width.</summary>
    protected override Rect DrawBounds(UiDrawContext ctx)
    {
        var line = Line;
        if (Layer == null || line.PositionCount < 2) return ctx.ToRenderer(RectTransform);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue, width = 1f;
        for (var i = 0; i < line.PositionCount; i++)
        {
            var p = ctx.ToRenderer(EffectLayerSpace.ToScreen(Layer, new Vector2(line.Positions[i].X, line.Positions[i].Y)));
            (x0, y0, x1, y1) = (MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
            width = MathF.Max(width, line.WidthAt(line.PositionCount == 1 ? 0 : i / (float)(line.PositionCount - 1)) * ctx.Scale);
        }
        return Rect.MinMax(x0 - width, y0 - width, x1 + width, y1 + width);
    }

    protected override void Draw(UiDrawContext ctx)
    {
        var line = Line;
        if (Layer == null || !line.Enabled || line.PositionCount < 2) return;
        var count = line.PositionCount - 1;
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : (i + 0.5f) / count;
            var a = ctx.ToRenderer(EffectLayerSpace.ToScreen(Layer, new Vector2(line.Positions[i].X, line.Positions[i].Y)));
            var b = ctx.ToRenderer(EffectLayerSpace.ToScreen(Layer, new Vector2(line.Positions[i + 1].X, line.Positions[i + 1].Y)));
            var c = line.ColorAt(t);
            ctx.Renderer.DrawLine(a, b, MathF.Max(1f, line.WidthAt(t) * ctx.Scale), c with { A = c.A * ctx.Alpha });
        }
    }
}
