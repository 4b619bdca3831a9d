using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle, with a colour, an optional material and a flag that
/// decides whether the pointer can hit it.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    public Material? Material { get; set; }

    /// <summary>The tint of a selectable that uses this graphic as its target (normal, pressed, disabled …).</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => _rect ??= GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    public Canvas? Canvas
    {
        get
        {
            for (var o = SceneObject; o != null; o = o.Parent)
                if (o.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c) return c;
            return null;
        }
    }

    /// <summary>The colour to draw with: own colour, state tint and enclosing alpha (grey-scale is left to <see cref="Greyscale"/>).</summary>
    protected Color DrawColor(UiDrawContext ctx)
    {
        var c = Color * StateTint;
        return c with { A = c.A * ctx.Alpha };
    }

    /// <summary>How grey to draw, from the material and a grey-scale effect on the object.</summary>
    protected float Greyscale => MaterialEffects.GreyscaleAmount(Material, GetComponent<GreyscaleEffect>());

    /// <summary>Whether a screen point (bottom-left origin) hits the graphic.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform.ScreenRect.Contains(screenPoint);

    protected internal abstract void Draw(UiDrawContext ctx);

    /// <summary>
    /// Where <see cref="Draw"/> may put pixels, in renderer pixels: the rectangle, as a graphic draws inside it. A graphic
    /// that reaches further says how far, or the renderer leaves out pixels of it that it takes for hidden (outside
    /// the masks and the window, or under an opaque panel drawn later).
    /// </summary>
    protected internal virtual Rect DrawBounds(UiDrawContext ctx) => ctx.ToRenderer(RectTransform);

    /// <summary>
    /// The part of the screen (renderer pixels) that drawing the graphic now covers with opaque colour, so that what
    /// was drawn before it there cannot show; null when it covers nothing for sure (it is see-through, a picture with
    /// transparent pixels, or moves).
    /// </summary>
    protected internal virtual Rect? OpaqueArea(UiDrawContext ctx) => null;

    protected internal override void Awake() => _ = RectTransform;
}
