using System.Numerics;

namespace Engine.Rendering;

/// <summary>What a world drawable needs to draw for one camera: the renderer, the camera and the time.</summary>
public sealed class CameraDrawContext
{
    public CameraDrawContext(IRenderer renderer, Camera camera, double time)
    {
        Renderer = renderer;
        Camera = camera;
        Time = time;
    }

    public IRenderer Renderer { get; }
    public Camera Camera { get; }
    public double Time { get; internal set; }

    /// <summary>A world point in renderer pixels.</summary>
    public Vector2 ToRenderer(Vector2 world) => ScreenSpace.ToRenderer(Camera.WorldToScreenPoint(world), Renderer.Height);

    /// <summary>A world rectangle (minimum corner, y up) in renderer pixels.</summary>
    public Rect ToRenderer(Rect world)
    {
        var a = Camera.WorldToScreenPoint(world.Position);
        var b = Camera.WorldToScreenPoint(new Vector2(world.XMax, world.YMax));
        return ScreenSpace.ToRenderer(Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)), Renderer.Height);
    }
}
