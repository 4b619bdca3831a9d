using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a graphic needs to draw itself: the renderer, its canvas, the alpha of enclosing groups and the time.</summary>
public sealed class UiDrawContext
{
    public UiDrawContext(IRenderer renderer, double time)
    {
        Renderer = renderer;
        Time = time;
        View = new Rect(0, 0, renderer.Width, renderer.Height);
    }

    public IRenderer Renderer { get; }
    public double Time { get; private set; }
    public Canvas Canvas { get; internal set; } = null!;

    /// <summary>Product of the enclosing canvas groups' alphas.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Renderer pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The part of the window the canvas being drawn shows in (its camera's viewport, else the window), renderer pixels.</summary>
    public Rect View { get; internal set; }

    /// <summary>The number of the object being drawn, in the frame's drawing order.</summary>
    internal int Node { get; set; }

    /// <summary>The opaque panels of the frame, by the number of the object that draws them, in drawing order; null for none.</summary>
    internal List<(int Node, Rect Area)>? Occluders { get; set; }

    /// <summary>The objects whose masks have pushed a clip that is still open, innermost on top.</summary>
    internal Stack<SceneObject> Clips { get; } = new();

    /// <summary>Starts the context over for another frame drawn at <paramref name="time"/>, as a new one would be.</summary>
    internal UiDrawContext Restart(double time)
    {
        Time = time;
        Canvas = null!;
        Alpha = 1f;
        Scale = 1f;
        View = new Rect(0, 0, Renderer.Width, Renderer.Height);
        Node = 0;
        Occluders = null;
        Clips.Clear();
        return this;
    }

    /// <summary>A rectangle in renderer pixels (top-left origin).</summary>
    public Rect ToRenderer(RectTransform rt) => ScreenSpace.ToRenderer(rt.ScreenRect, Renderer.Height);

    public Vector2 ToRenderer(Vector2 screen) => ScreenSpace.ToRenderer(screen, Renderer.Height);
}
