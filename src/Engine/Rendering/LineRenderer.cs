using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A polyline through <see cref="Positions"/> (world points, or local to the object when not in world space) whose width
/// and colour go from the start values to the end values along its length; a gradient, when set, gives the colour.
/// </summary>
public sealed class LineRenderer : Component, IWorldDrawable
{
    public List<Vector3> Positions { get; } = new();
    public bool UseWorldSpace { get; set; } = true;
    public bool Loop { get; set; }
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public Gradient? ColorGradient { get; set; }
    public Material? Material { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    public int PositionCount => Positions.Count;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        Positions.Clear();
        Positions.AddRange(points);
    }

    public void SetPosition(int index, Vector3 point) => Positions[index] = point;

    /// <summary>Colour at a fraction of the line's length.</summary>
    public Color ColorAt(float t) => ColorGradient?.Evaluate(t) ?? Color.Lerp(StartColor, EndColor, t);

    public float WidthAt(float t) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(t, 0f, 1f);

    public void Draw(CameraDrawContext context)
    {
        var n = Positions.Count;
        if (n < 2) return;
        var count = Loop ? n : n - 1;
        var ppu = context.Camera.PixelsPerUnit;
        var effect = GetComponent<GreyscaleEffect>();
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : (i + 0.5f) / count;
            var a = World(Positions[i]);
            var b = World(Positions[(i + 1) % n]);
            var color = MaterialEffects.ApplyColor(ColorAt(t), Material, effect);
            context.Renderer.DrawLine(context.ToRenderer(a), context.ToRenderer(b), MathF.Max(1f, WidthAt(t) * ppu), color);
        }
    }

    private Vector2 World(Vector3 p)
    {
        var w = UseWorldSpace ? p : Transform.TransformPoint(p);
        return new Vector2(w.X, w.Y);
    }
}
