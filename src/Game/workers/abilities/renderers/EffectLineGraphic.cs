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
