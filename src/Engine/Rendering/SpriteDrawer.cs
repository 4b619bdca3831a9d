using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Draws a <see cref="Sprite"/> with the renderer's primitives, or an atlas sprite as its picture. Rectangles are in
/// renderer pixels (top-left origin).
/// </summary>
public static class SpriteDrawer
{
    /// <summary>
    /// Draws the sprite to fill <paramref name="rect"/>, tinted. <paramref name="sliceScale"/> &gt; 0 draws a sprite with
    /// a border nine-sliced: its corners keep their pixel size (times the scale) whatever the rectangle's size.
    /// <paramref name="greyscale"/> blends the sprite's colours towards grey.
    /// </summary>
    public static void Draw(IRenderer r, Sprite sprite, Rect rect, Color tint, float sliceScale = 0f, bool flipX = false, bool flipY = false, float outlineAlpha = 0f, float greyscale = 0f)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        if (sprite.Region is { } region)
        {
            DrawPicture(r, sprite, region, rect, tint, flipX, flipY, outlineAlpha, greyscale);
            return;
        }
        // Grey-scale applies to the sprite's own colours, after the tint; a grey-scale sprite is greyed before it.
        var fill = MaterialEffects.Grey(MaterialEffects.Grey(sprite.Fill, sprite.Greyscale) * tint, greyscale);
        var accent = MaterialEffects.Grey(MaterialEffects.Grey(sprite.Accent, sprite.Greyscale) * tint, greyscale);
        if (fill.A <= 0f && accent.A <= 0f) return;
        var c = rect.Center;
        var side = MathF.Min(rect.Width, rect.Height);
        var square = new Rect(c.X - side / 2, c.Y - side / 2, side, side);
        switch (sprite.Shape)
        {
            case SpriteShape.Rectangle:
                r.FillRect(rect, fill);
                break;
            case SpriteShape.RoundedRectangle:
                r.FillRoundedRect(rect, Roundness(sprite, rect, sliceScale), fill);
                break;
            case SpriteShape.Circle:
                r.FillCircle(c, side / 2, fill);
                r.FillRing(c, side * 0.40f, side * 0.47f, 0, 360, Darker(fill));
                break;
            case SpriteShape.Ring:
                r.FillRing(c, side * 0.32f, side / 2, 0, 360, fill);
                break;
            case SpriteShape.Star:
                DrawStar(r, c, side / 2, side * 0.2f, fill);
                break;
            case SpriteShape.Arrow:
                DrawArrow(r, square, sprite.Rotation + (flipY ? 180 : 0), fill);
                break;
            case SpriteShape.Diamond:
                r.FillTriangle(new(c.X, rect.Y), new(rect.X, c.Y), new(rect.XMax, c.Y), fill);
                r.FillTriangle(new(rect.X, c.Y), new(c.X, rect.YMax), new(rect.XMax, c.Y), Darker(fill));
                break;
            case SpriteShape.Triangle:
                if (flipY) r.FillTriangle(new(rect.X, rect.Y), new(c.X, rect.YMax), new(rect.XMax, rect.Y), fill);
                else r.FillTriangle(new(c.X, rect.Y), new(rect.X, rect.YMax), new(rect.XMax, rect.YMax), fill);
                break;
            case SpriteShape.Chest:
                r.FillRoundedRect(rect, 0.2f, fill);
                r.FillRect(new Rect(rect.X, rect.Y + rect.Height * 0.38f, rect.Width, rect.Height * 0.12f), accent);
                r.FillRect(new Rect(c.X - rect.Width * 0.07f, rect.Y + rect.Height * 0.33f, rect.Width * 0.14f, rect.Height * 0.25f), accent);
                break;
            case SpriteShape.Clock:
                r.FillCircle(c, side / 2, fill);
                r.FillRing(c, side * 0.42f, side / 2, 0, 360, accent);
                r.DrawLine(c, new(c.X, c.Y - side * 0.32f), MathF.Max(1, side * 0.07f), accent);
                r.DrawLine(c, new(c.X + side * 0.24f, c.Y), MathF.Max(1, side * 0.07f), accent);
                break;
            case SpriteShape.Band:
                DrawBand(r, rect, fill, faceUp: (MathF.Abs(sprite.Rotation % 360f) == 180f) != flipY);
                break;
            case SpriteShape.Placeholder:
                r.FillRect(rect, fill);
                r.FillRect(new Rect(rect.X, rect.Y, rect.Width / 2, rect.Height / 2), Color.Black.WithAlpha(tint.A));
                r.FillRect(new Rect(c.X, c.Y, rect.Width / 2, rect.Height / 2), Color.Black.WithAlpha(tint.A));
                break;
        }
        if (outlineAlpha > 0f) r.StrokeRect(rect, MathF.Max(1, side * 0.04f), Color.White.WithAlpha(outlineAlpha * tint.A));
        if (sprite.Glyph is { } glyph && side >= 6)
        {
            var size = side * (glyph.Length > 1 ? 0.45f : 0.6f);
            var m = r.MeasureText(glyph, size, FontStyle.Bold);
            r.DrawText(glyph, new Vector2(c.X - m.X / 2, c.Y - m.Y / 2), size, accent, FontStyle.Bold);
        }
    }

    // A picture keeps its proportions, centred in the rectangle, as the round shapes do; the grey-scale amount greys
    // the picture (at least as much as the sprite's own) and the tint alike.
    private static void DrawPicture(IRenderer r, Sprite sprite, SpriteRegion region, Rect rect, Color tint, bool flipX, bool flipY, float outlineAlpha, float greyscale)
    {
        if (tint.A <= 0f) return;
        var aspect = sprite.Aspect;
        var fitted = rect.Width / rect.Height > aspect
            ? new Rect(rect.X + (rect.Width - rect.Height * aspect) / 2, rect.Y, rect.Height * aspect, rect.Height)
            : new Rect(rect.X, rect.Y + (rect.Height - rect.Width / aspect) / 2, rect.Width, rect.Width / aspect);
        r.DrawTexture(region, fitted, MaterialEffects.Grey(tint, greyscale), flipX, flipY, Math.Clamp(MathF.Max(greyscale, sprite.Greyscale), 0f, 1f));
        if (outlineAlpha > 0f) r.StrokeRect(fitted, MathF.Max(1, MathF.Min(fitted.Width, fitted.Height) * 0.04f), Color.White.WithAlpha(outlineAlpha * tint.A));
    }

    /// <summary>
    /// The part of <paramref name="rect"/> that <see cref="Draw"/> fills wholly with the sprite's fill colour: all of it
    /// for a rectangle, the part inside the corners for a rounded one; null for other shapes and for pictures.
    /// </summary>
    public static Rect? OpaqueInterior(Sprite sprite, Rect rect, float sliceScale = 0f)
    {
        if (sprite.Region != null || rect.Width <= 0 || rect.Height <= 0) return null;
        switch (sprite.Shape)
        {
            case SpriteShape.Rectangle or SpriteShape.Band:
                return rect;
            case SpriteShape.RoundedRectangle:
                var radius = Roundness(sprite, rect, sliceScale) * MathF.Min(rect.Width, rect.Height) / 2;
                return rect.Width > 2 * radius && rect.Height > 2 * radius
                    ? new Rect(rect.X + radius, rect.Y + radius, rect.Width - 2 * radius, rect.Height - 2 * radius)
                    : null;
            default:
                return null;
        }
    }

    private static float Roundness(Sprite sprite, Rect rect, float sliceScale)
    {
        var min = MathF.Min(rect.Width, rect.Height);
        if (min <= 0) return 0;
        var radius = sliceScale > 0 && sprite.HasBorder
            ? sprite.Border.X * sliceScale
            : MathF.Min(sprite.Width, sprite.Height) * 0.2f * (min / MathF.Min(sprite.Width, sprite.Height));
        return Math.Clamp(2 * radius / min, 0f, 1f);
    }

    private static Color Darker(Color c) => new(c.R * 0.8f, c.G * 0.8f, c.B * 0.8f, c.A);

    private static Color Shade(Color c, float f) =>
        f >= 1f
            ? new(c.R + (1f - c.R) * (f - 1f), c.G + (1f - c.G) * (f - 1f), c.B + (1f - c.B) * (f - 1f), c.A)
            : new(c.R * f, c.G * f, c.B * f, c.A);

    // The band's shading runs across its height in strips of about three pixels, from a lighter fill on the outer side
    // to a darker one on the inner side; a bright edge line lies on the outer side, and a dark shadow line with a thin
    // light bevel above it lies on the side toward the play area, so the bar reads as a raised plate over the game.
    private static void DrawBand(IRenderer r, Rect rect, Color fill, bool faceUp)
    {
        var h = rect.Height;
        var strips = Math.Clamp((int)MathF.Ceiling(h / 3f), 1, 64);
        var step = h / strips;
        for (var i = 0; i < strips; i++)
        {
            // 0 at the outer side, 1 at the inner side.
            var t = strips == 1 ? 0.5f : i / (strips - 1f);
            var y = faceUp ? rect.YMax - (i + 1) * step : rect.Y + i * step;
            // A little overlap so no seam between strips shows when the position is not whole.
            r.FillRect(new Rect(rect.X, y, rect.Width, step + 0.5f), Shade(fill, 1.14f - 0.3f * t));
        }
        var edge = MathF.Max(1f, MathF.Round(h * 0.025f));
        var shadow = MathF.Max(1f, MathF.Round(h * 0.05f));
        var bevel = MathF.Max(1f, MathF.Round(h * 0.015f));
        Rect Outer(float thickness) => faceUp ? new Rect(rect.X, rect.Y + h - thickness, rect.Width, thickness) : new Rect(rect.X, rect.Y, rect.Width, thickness);
        Rect Inner(float offset, float thickness) => faceUp ? new Rect(rect.X, rect.Y + offset, rect.Width, thickness) : new Rect(rect.X, rect.YMax - offset - thickness, rect.Width, thickness);
        r.FillRect(Outer(edge), Shade(fill, 1.4f));
        r.FillRect(Inner(shadow, bevel), Shade(fill, 1.2f));
        r.FillRect(Inner(0, shadow), Shade(fill, 0.5f));
    }

    private static void DrawStar(IRenderer r, Vector2 c, float outer, float inner, Color color)
    {
        Span<Vector2> pts = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rad = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(c.X + MathF.Cos(a) * rad, c.Y + MathF.Sin(a) * rad);
        }
        // A star is the centre fanned to its ten corners; renderers want counter-clockwise triangles on screen.
        for (var i = 0; i < 10; i++) r.FillTriangle(c, pts[(i + 1) % 10], pts[i], color);
    }

    private static void DrawArrow(IRenderer r, Rect square, float rotationDegrees, Color color)
    {
        var c = square.Center;
        var s = square.Width;
        var rad = -rotationDegrees * MathF.PI / 180f;
        Vector2 P(float x, float y)
        {
            // x, y in -0.5..0.5 of the square, y down; rotated about the centre.
            var cos = MathF.Cos(rad);
            var sin = MathF.Sin(rad);
            return new Vector2(c.X + (x * cos - y * sin) * s, c.Y + (x * sin + y * cos) * s);
        }
        r.FillTriangle(P(0, -0.5f), P(-0.45f, 0), P(0.45f, 0), color);
        r.FillTriangle(P(-0.18f, 0), P(-0.18f, 0.5f), P(0.18f, 0.5f), color);
        r.FillTriangle(P(-0.18f, 0), P(0.18f, 0.5f), P(0.18f, 0), color);
    }
}
