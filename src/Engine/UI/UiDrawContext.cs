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
    }

    public IRenderer Renderer { get; }
    public double Time { get; }
    public Canvas Canvas { get; internal set; } = null!;

    /// <summary>Product of the enclosing canvas groups' alphas.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Renderer pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The objects whose masks have pushed a clip that is still open, innermost on top.</summary>
    internal Stack<SceneObject> Clips { get; } = new();

    /// <summary>A rectangle in renderer pixels (top-left origin).</summary>
    public Rect ToRenderer(RectTransform rt) => ScreenSpace.ToRenderer(rt.ScreenRect, Renderer.Height);

    public Vector2 ToRenderer(Vector2 screen) => ScreenSpace.ToRenderer(screen, Renderer.Height);
}
