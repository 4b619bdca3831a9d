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

    protected internal override Rect DrawBounds(UiDrawContext ctx)
    {
        var rect = ctx.ToRenderer(RectTransform);
        if (Material == null) return rect;
        // A wobbling material moves the picture by up to 5 % of its smaller side per unit of distortion.
        var d = MathF.Abs(Material.GetFloat(Material.Distortion)) * MathF.Min(rect.Width, rect.Height) * 0.05f;
        var outline = MathF.Max(1f, MathF.Min(rect.Width, rect.Height) * 0.04f);
        return new Rect(rect.X - d - outline, rect.Y - d - outline, rect.Width + 2 * (d + outline), rect.Height + 2 * (d + outline));
    }

    /// <summary>A plain rectangle of opaque colour (no picture, no material, filled whole) covers its rectangle; a rounded one the part inside its corners.</summary>
    protected internal override Rect? OpaqueArea(UiDrawContext ctx)
    {
        if (Material != null || (Type == ImageType.Filled && _fill < 1f)) return null;
        var sprite = Sprite ?? SpriteLibrary.White;
        if (sprite.Region != null) return null;
        var color = DrawColor(ctx);
        if (color.A * sprite.Fill.A < 0.999f) return null;
        var rect = ctx.ToRenderer(RectTransform);
        if (PreserveAspect && Sprite != null) rect = Fit(rect, sprite.Aspect);
        return SpriteDrawer.OpaqueInterior(sprite, rect, Type == ImageType.Sliced ? ctx.Scale : 0f);
    }

    /// <summary>
    /// Draws the image without the part under <paramref name="hole"/> (an opaque panel drawn later) when it is a plain
    /// rectangle of colour, which is the same rectangle drawn in up to four pieces; false (nothing drawn) otherwise.
    /// </summary>
    internal bool DrawAround(UiDrawContext ctx, Rect hole)
    {
        if (Material != null || (Type == ImageType.Filled && _fill < 1f)) return false;
        var sprite = Sprite ?? SpriteLibrary.White;
        if (sprite.Region != null || sprite.Shape != SpriteShape.Rectangle || sprite.Glyph != null) return false;
        var color = DrawColor(ctx);
        if (color.A <= 0f) return true;
        var rect = ctx.ToRenderer(RectTransform);
        if (PreserveAspect && Sprite != null) rect = Fit(rect, sprite.Aspect);
        var fill = MaterialEffects.Grey(MaterialEffects.Grey(sprite.Fill, sprite.Greyscale) * color, Greyscale);
        if (fill.A <= 0f) return true;
        var r = ctx.Renderer;
        var top = MathF.Min(MathF.Max(hole.Y, rect.Y), rect.YMax);
        var bottom = MathF.Max(MathF.Min(hole.YMax, rect.YMax), top);
        if (top > rect.Y) r.FillRect(Rect.MinMax(rect.X, rect.Y, rect.XMax, top), fill);
        if (bottom < rect.YMax) r.FillRect(Rect.MinMax(rect.X, bottom, rect.XMax, rect.YMax), fill);
        if (bottom > top)
        {
            var left = MathF.Min(MathF.Max(hole.X, rect.X), rect.XMax);
            var right = MathF.Max(MathF.Min(hole.XMax, rect.XMax), left);
            if (left > rect.X) r.FillRect(Rect.MinMax(rect.X, top, left, bottom), fill);
            if (right < rect.XMax) r.FillRect(Rect.MinMax(right, top, rect.XMax, bottom), fill);
        }
        return true;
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
