using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (or, without one, a plain rectangle of its colour) in its rectangle, tinted by its colour: stretched,
/// nine-sliced (corners keep their size), or filled in part by <see cref="FillAmount"/> horizontally, vertically or radially.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }

    /// <summary>Pointer hits on parts whose alpha is below this pass through; kept for callers, hits test the rectangle.</summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the sprite by name from the sprite library.</summary>
    public Image WithSprite(string name)
    {
        Sprite = SpriteLibrary.Get(name);
        return this;
    }

    /// <summary>Makes the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SizeDelta = Sprite.Size;
    }

    public float PreferredWidth => Sprite?.Width ?? 0;
    public float PreferredHeight => Sprite?.Height ?? 0;
    public float MinWidth => 0;
    public float MinHeight => 0;
    public float FlexibleWidth => -1;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;

    protected internal override void Draw(UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0f) return;
        var rect = ctx.ToRenderer(RectTransform);
        var offset = MaterialEffects.DistortionOffset(Material, rect, ctx.Time);
        rect = rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };
        var sprite = Sprite ?? SpriteLibrary.White;
        if (PreserveAspect && Sprite != null) rect = Fit(rect, sprite.Aspect);
        var slice = Type == ImageType.Sliced ? ctx.Scale : 0f;
        var outline = MaterialEffects.OutlineAlpha(Material);
        var grey = Greyscale;
        var r = ctx.Renderer;
        if (Type != ImageType.Filled || _fill >= 1f)
        {
            SpriteDrawer.Draw(r, sprite, rect, color, slice, outlineAlpha: outline, greyscale: grey);
            return;
        }
        if (_fill <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = rect.Width * _fill;
                r.PushClip(FillOrigin == 1 ? rect with { X = rect.XMax - w, Width = w } : rect with { Width = w });
                SpriteDrawer.Draw(r, sprite, rect, color, slice, outlineAlpha: outline, greyscale: grey);
                r.PopClip();
                break;
            case FillMethod.Vertical:
                var h = rect.Height * _fill;
                r.PushClip(FillOrigin == 1 ? rect with { Height = h } : rect with { Y = rect.YMax - h, Height = h });
                SpriteDrawer.Draw(r, sprite, rect, color, slice, outlineAlpha: outline, greyscale: grey);
                r.PopClip();
                break;
            default:
                // A pie from the top, clipped to the rectangle; angles are clockwise on screen.
                // Round sprites fill as a pie of their own circle; others as a pie clipped to their rectangle.
                var round = sprite.Shape is SpriteShape.Circle or SpriteShape.Ring or SpriteShape.Clock;
                var radius = round ? MathF.Min(rect.Width, rect.Height) / 2 : new Vector2(rect.Width, rect.Height).Length() / 2;
                var sweep = 360f * _fill;
                var start = FillClockwise ? -90f : -90f - sweep;
                r.PushClip(rect);
                r.FillRing(rect.Center, 0, radius, start, start + sweep, MaterialEffects.Grey(color * sprite.Fill, grey));
                r.PopClip();
                break;
        }
    }

    private static Rect Fit(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - w) / 2, rect.Y, w, rect.Height);
        }
        var h = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
    }
}
