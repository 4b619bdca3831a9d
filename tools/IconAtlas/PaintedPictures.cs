/*
 * Turns a row of the mapping file into pixels drawn with SkiaSharp. Knows and Known tell which
 * icon names can be painted; Paint does not check the name again, so it relies on one that Knows
 * accepts. Paint seeds a generator from the name, sends the work to PaintFog or PaintLand, and
 * copies the finished bitmap out as bytes. PaintLand builds its layers from Outline and calls
 * PaintTexture for the ground. The one Random is passed down and used in sequence, so adding,
 * removing or reordering a draw changes whatever is painted after it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace IconAtlas;

/// <summary>
/// The pictures the tool paints itself, for the set "painted" of the mapping file: the map's land, which no icon set
/// draws at this size. Each is painted from shapes into its cell block (less the painter's margin) and is the same on
/// every run: the little randomness of a shore's outline or a texture comes from a generator seeded by the icon's
/// name.
/// <list type="bullet">
/// <item><c>island:TEXTURE</c>: an island seen from above and a little in front: its ground in the row's colour
/// with a texture, a sandy shore around it, a cliff of earth under it and a ring of surf in the water.</item>
/// <item><c>plot:TEXTURE</c>: the same as a small round platform for a building.</item>
/// <item><c>fog</c>: a bank of white cloud puffs with a soft shadow, to lie over what is not discovered yet.</item>
/// </list>
/// The textures: grass (tufts and light patches), asphalt (specks and a road with its dashes), confetti (small
/// round dots of many colours), turf (mown stripes and a white field line), stage (spotlights on the floor), planks
/// (wooden boards) and sprinkles (short sugar strokes).
/// </summary>
public static class PaintedPictures
{
    private static readonly string[] Kinds = ["island", "plot"];
    /// <summary>
    /// These names must match the case labels in PaintTexture: a name listed here without a case
    /// would be accepted and painted as bare ground.
    /// </summary>
    private static readonly string[] Textures = ["grass", "asphalt", "confetti", "turf", "stage", "planks", "sprinkles"];

    /// <summary>
    /// Two kinds times seven textures, plus fog, gives 15 names, from "island:grass" to "fog".
    /// </summary>
    public static string Known => string.Join(", ", Kinds.SelectMany(k => Textures.Select(t => k + ":" + t)).Append("fog"));

    /// <summary>
    /// The comparison is case-sensitive and wants exactly two parts: "plot:turf" passes, while
    /// "plot", "Plot:turf" and "plot:turf:x" do not.
    /// </summary>
    public static bool Knows(string icon)
    {
        if (icon == "fog") return true;
        var parts = icon.Split(':');
        return parts.Length == 2 && Kinds.Contains(parts[0]) && Textures.Contains(parts[1]);
    }

    /// <summary>The straight RGBA pixels of the row's picture, <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static byte[] Paint(IconRow row, int width, int height, int margin)
    {
        // Skia blends in premultiplied colour, so the drawing happens in that form and is
        // converted when the pixels are read out below.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var box = SKRect.Create(margin, margin, width - 2f * margin, height - 2f * margin);
            // The seed depends on the icon alone, so two rows with the same icon but different
            // colours get the same shore and the same scatter.
            var random = new Random(Seed(row.Icon));
            // The green serves rows that give no colour; fog takes no notice of either.
            var colour = row.Colour != null ? Parse(row.Colour) : new SKColor(0x7B, 0xC8, 0x6C);
            if (row.Icon == "fog") PaintFog(canvas, box, random);
            else
            {
                // Safe to index only because a name other than fog has the form KIND:TEXTURE;
                // without a ':' parts[1] would throw.
                var parts = row.Icon.Split(':');
                PaintLand(canvas, box, random, colour, parts[1], round: parts[0] == "plot");
            }
            canvas.Flush();
        }
        var bytes = new byte[width * height * 4];
        // Skia writes through a raw address, so the array is pinned to keep the garbage collector
        // from moving it meanwhile. The finally block frees the handle even when reading fails.
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            // Asking for Unpremul makes ReadPixels divide the colour by its alpha:
            // half-transparent white, held as 128,128,128,128, comes out as 255,255,255,128. Rows
            // are packed without padding, hence the stride of width * 4.
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (pixmap == null || !pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), width * 4, 0, 0))
                throw new IconAtlasException($"The pixels of the painted '{row.Sprite}' could not be read.");
        }
        finally
        {
            handle.Free();
        }
        return bytes;
    }

    /// <summary>
    /// Paints from the bottom up, each layer covering part of the one before: surf, cliff, sand,
    /// ground, texture, then the rims. Changing that order would hide layers.
    /// </summary>
    private static void PaintLand(SKCanvas canvas, SKRect box, Random random, SKColor ground, string texture, bool round)
    {
        // The ground's face takes the upper part of the box; the cliff shows under it, the surf around both.
        var depth = box.Height * (round ? 0.13f : 0.11f);
        var surf = box.Height * 0.035f;
        // Less the most the wobbling shore reaches beyond its ellipse, so the surf stays inside the box.
        const float reach = 1f / 1.05f;
        var rx = (box.Width / 2f - surf) * reach;
        var ry = ((box.Height - depth) / 2f - surf) * reach;
        // The centre lies in the middle of what is left after depth is taken off the bottom. In a
        // box 100 high an island has a depth of 11, so its centre is 44.5 below the top.
        var cx = box.MidX;
        var cy = box.Top + (box.Height - depth) / 2f;
        var exponent = round ? 2f : 2.8f;
        // One phase for each of the three waves in Outline. The four outlines share the array, so
        // their bumps line up and the bands between them stay even. These are the first numbers
        // drawn from the generator, ahead of the texture's.
        var wobble = Enumerable.Range(0, 3).Select(_ => (float)(random.NextDouble() * Math.PI * 2)).ToArray();

        using var surfPath = Outline(cx, cy + depth, rx + surf, ry + surf, exponent, wobble);
        // The same shape as the shore, moved down by depth; the shore painted later covers its
        // upper part and leaves the front edge showing as a cliff.
        using var cliffPath = Outline(cx, cy + depth, rx, ry, exponent, wobble);
        using var shorePath = Outline(cx, cy, rx, ry, exponent, wobble);
        var inset = Math.Min(rx, ry) * 0.11f;
        // The ground is smaller than the shore by the inset and sits slightly higher, which leaves
        // a wider strip of sand at the front than at the back.
        using var facePath = Outline(cx, cy - inset * 0.15f, rx - inset, ry - inset, exponent, wobble);

        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        fill.Color = new SKColor(255, 255, 255, 150);
        canvas.DrawPath(surfPath, fill);
        // The gradient ends at the cliff's foot. Mix pulls the ground's colour towards brown and
        // darkens it: the default green's red of 123 moves to 135 with the share 0.8, then to 114
        // with the factor 0.85.
        using (var cliff = SKShader.CreateLinearGradient(new SKPoint(cx, cy), new SKPoint(cx, cy + ry + depth),
                   [Mix(ground, new SKColor(0x8A, 0x5E, 0x36), 0.8f, 0.85f), Mix(ground, new SKColor(0x5A, 0x3C, 0x22), 0.85f, 0.7f)], SKShaderTileMode.Clamp))
        {
            // A paint's alpha also scales its shader, so the surf's alpha of 150 must be replaced
            // by an opaque colour or the cliff would be see-through.
            fill.Color = SKColors.White;
            fill.Shader = cliff;
            canvas.DrawPath(cliffPath, fill);
            fill.Shader = null;
        }
        fill.Color = new SKColor(0xF0, 0xDC, 0xA4);
        canvas.DrawPath(shorePath, fill);
        // The row's own colour is reached at 0.55 of the way down, with a lighter back and a
        // slightly darker front.
        using (var face = SKShader.CreateLinearGradient(new SKPoint(cx, cy - ry), new SKPoint(cx, cy + ry),
                   [Lighter(ground, 0.18f), ground, Darker(ground, 0.9f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        {
            fill.Color = SKColors.White;
            fill.Shader = face;
            canvas.DrawPath(facePath, fill);
            // The paint outlives the shader, so it lets go of it before the using block disposes
            // it.
            fill.Shader = null;
        }

        // Textures scatter over the outline's bounding rectangle and run past its edge; the clip
        // cuts them to the ground. It is lifted before the rims, whose strokes lie half outside
        // the ground's outline.
        canvas.Save();
        canvas.ClipPath(facePath, antialias: true);
        PaintTexture(canvas, facePath.Bounds, random, ground, texture);
        canvas.Restore();

        // The widths grow with the box but have a floor, so the rims stay visible in small
        // pictures. Both floors, 1.5 here and 1 for the shore, apply below a box height of 125.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1.5f, box.Height * 0.012f), Color = Lighter(ground, 0.35f).WithAlpha(150) };
        canvas.DrawPath(facePath, rim);
        rim.Color = new SKColor(0xC9, 0xAE, 0x72, 200);
        rim.StrokeWidth = Math.Max(1f, box.Height * 0.008f);
        canvas.DrawPath(shorePath, rim);
    }

    /// <summary>
    /// Expects the caller to have clipped the canvas to the ground. Sizes are shares of the shorter
    /// side, so a texture scales with its picture. A texture without a case here draws nothing.
    /// </summary>
    private static void PaintTexture(SKCanvas canvas, SKRect face, Random random, SKColor ground, string texture)
    {
        // Takes one number from the shared generator and maps it to the range from a up to b. C#
        // evaluates arguments left to right, so the order of the R calls within a statement is
        // part of the picture.
        float R(float a, float b) => a + (float)random.NextDouble() * (b - a);
        var unit = Math.Min(face.Width, face.Height);
        using var paint = new SKPaint { IsAntialias = true };
        switch (texture)
        {
            case "grass":
                // The light patches go down first so that the tufts are drawn over them.
                paint.Color = Lighter(ground, 0.2f).WithAlpha(90);
                for (var i = 0; i < 7; i++) canvas.DrawOval(R(face.Left, face.Right), R(face.Top, face.Bottom), unit * R(0.08f, 0.16f), unit * R(0.05f, 0.09f), paint);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeWidth = Math.Max(1.2f, unit * 0.018f);
                paint.Color = Darker(ground, 0.72f).WithAlpha(190);
                for (var i = 0; i < 34; i++)
                {
                    // A tuft is two strokes that start at the same root and lean apart, a V of
                    // height s.
                    var (x, y, s) = (R(face.Left, face.Right), R(face.Top, face.Bottom), unit * R(0.03f, 0.05f));
                    canvas.DrawLine(x, y, x - s * 0.5f, y - s, paint);
                    canvas.DrawLine(x, y, x + s * 0.5f, y - s, paint);
                }
                break;
            case "asphalt":
                paint.Color = new SKColor(0x2E, 0x32, 0x38, 60);
                for (var i = 0; i < 90; i++) canvas.DrawCircle(R(face.Left, face.Right), R(face.Top, face.Bottom), unit * R(0.006f, 0.014f), paint);
                // The road runs the full width, from 0.12 to 0.32 units below the middle, and
                // covers the specks painted before it.
                var road = SKRect.Create(face.Left, face.MidY + unit * 0.12f, face.Width, unit * 0.2f);
                paint.Color = Darker(ground, 0.62f);
                canvas.DrawRect(road, paint);
                paint.Color = new SKColor(0xF4, 0xF1, 0xE8, 230);
                // A dash is 0.11 units long and starts every 0.2, leaving gaps of 0.09. The clip
                // trims a last dash that runs past the edge.
                for (var x = face.Left + unit * 0.04f; x < face.Right; x += unit * 0.2f)
                    canvas.DrawRoundRect(SKRect.Create(x, road.MidY - unit * 0.014f, unit * 0.11f, unit * 0.028f), unit * 0.01f, unit * 0.01f, paint);
                break;
            case "confetti":
                SKColor[] colours = [new(0xFF, 0x6B, 0x8B), new(0xFF, 0xD1, 0x4A), new(0x5B, 0xC0, 0xEB), new(0x8E, 0xD1, 0x6A), new(0xB3, 0x8C, 0xFF), new(0xFF, 0xFF, 0xFF)];
                for (var i = 0; i < 46; i++)
                {
                    // Colours go round in turn instead of at random: of 46 dots, the first four
                    // colours get 8 and the last two 7.
                    paint.Color = colours[i % colours.Length].WithAlpha(200);
                    canvas.DrawCircle(R(face.Left, face.Right), R(face.Top, face.Bottom), unit * R(0.015f, 0.03f), paint);
                }
                break;
            case "turf":
                paint.Color = Lighter(ground, 0.12f).WithAlpha(120);
                var stripe = face.Width / 9f;
                // Stepping by 2 paints stripes 0, 2, 4, 6 and 8 of the nine, so both edges end in
                // a light stripe and the plain ground shows between.
                for (var i = 0; i < 9; i += 2) canvas.DrawRect(SKRect.Create(face.Left + i * stripe, face.Top, stripe, face.Height), paint);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = Math.Max(1.5f, unit * 0.02f);
                paint.Color = new SKColor(255, 255, 255, 200);
                canvas.DrawLine(face.MidX, face.Top, face.MidX, face.Bottom, paint);
                canvas.DrawCircle(face.MidX, face.MidY, unit * 0.2f, paint);
                break;
            case "stage":
                foreach (var (fx, fy) in new[] { (0.25f, 0.4f), (0.7f, 0.35f), (0.5f, 0.72f) })
                {
                    var centre = new SKPoint(face.Left + face.Width * fx, face.Top + face.Height * fy);
                    // The light fades to alpha 0 at the same radius as the circle that carries it,
                    // so the spot has no hard edge. White is set again each time to give the
                    // shader full alpha.
                    using var light = SKShader.CreateRadialGradient(centre, unit * 0.32f, [new SKColor(255, 245, 200, 120), new SKColor(255, 245, 200, 0)], SKShaderTileMode.Clamp);
                    paint.Color = SKColors.White;
                    paint.Shader = light;
                    canvas.DrawCircle(centre, unit * 0.32f, paint);
                    paint.Shader = null;
                }
                paint.Color = new SKColor(255, 255, 255, 110);
                for (var i = 0; i < 26; i++) canvas.DrawCircle(R(face.Left, face.Right), R(face.Top, face.Bottom), unit * R(0.006f, 0.012f), paint);
                break;
            case "planks":
                var board = unit * 0.13f;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = Math.Max(1f, unit * 0.012f);
                paint.Color = Darker(ground, 0.7f).WithAlpha(170);
                var row = 0;
                // Here y is the lower edge of a board, and the joints are drawn from it up to the
                // edge above.
                for (var y = face.Top + board; y < face.Bottom; y += board, row++)
                {
                    canvas.DrawLine(face.Left, y, face.Right, y, paint);
                    // Joints are 0.5 units apart, and odd rows start 0.25 further along, half that
                    // distance, so they do not line up from one board to the next.
                    for (var x = face.Left + (row % 2 == 0 ? unit * 0.2f : unit * 0.45f); x < face.Right; x += unit * 0.5f)
                        canvas.DrawLine(x, y - board, x, y, paint);
                }
                paint.Color = Lighter(ground, 0.2f).WithAlpha(80);
                for (var y = face.Top + board * 0.35f; y < face.Bottom; y += board) canvas.DrawLine(face.Left, y, face.Right, y, paint);
                break;
            case "sprinkles":
                SKColor[] sugar = [new(0xFF, 0xFF, 0xFF), new(0xFF, 0xE0, 0x66), new(0x7F, 0xD3, 0xF0), new(0xC8, 0x6B, 0xFA)];
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeWidth = Math.Max(1.5f, unit * 0.022f);
                for (var i = 0; i < 40; i++)
                {
                    paint.Color = sugar[i % sugar.Length].WithAlpha(220);
                    // Half a turn covers every slant, since a stroke looks the same from either
                    // end. The point x, y is its middle, with s to each side.
                    var (x, y, a) = (R(face.Left, face.Right), R(face.Top, face.Bottom), R(0, MathF.PI));
                    var s = unit * 0.03f;
                    canvas.DrawLine(x - MathF.Cos(a) * s, y - MathF.Sin(a) * s, x + MathF.Cos(a) * s, y + MathF.Sin(a) * s, paint);
                }
                break;
        }
    }

    private static void PaintFog(SKCanvas canvas, SKRect box, Random random)
    {
        float R(float a, float b) => a + (float)random.NextDouble() * (b - a);
        // Puffs along two rows, the larger in the middle, so the bank is round at its ends and flat at its foot.
        var puffs = new List<(float X, float Y, float R)>();
        var unit = box.Height;
        for (var i = 0; i < 7; i++)
        {
            var t = i / 6f;
            // Here t runs from 0 to 1 along the bank, and bulge is 1 in the middle and 0.35 at the
            // ends. Before the random part, the middle puff has a radius of 0.32 units and the end
            // ones about 0.22.
            var bulge = 1f - MathF.Abs(t - 0.5f) * 1.3f;
            puffs.Add((box.Left + box.Width * (0.14f + 0.72f * t), box.Top + unit * (0.62f - 0.16f * bulge) + R(-0.03f, 0.03f) * unit, unit * (0.17f + 0.15f * bulge) * R(0.92f, 1.08f)));
        }
        // Four more puffs form the upper row, centred near 0.26, 0.42, 0.58 and 0.74 of the width.
        for (var i = 0; i < 4; i++)
            puffs.Add((box.Left + box.Width * (0.26f + 0.16f * i) + R(-0.02f, 0.02f) * box.Width, box.Top + unit * 0.36f + R(-0.04f, 0.04f) * unit, unit * R(0.16f, 0.22f)));
        var foot = box.Top + unit * 0.82f;

        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0x40, 0x50, 0x66, 55);
        // The shadow is the same puffs moved a little right and down, painted first so that the
        // cloud covers their upper parts. Min keeps a shadow's centre at least 0.2 of its radius
        // above the foot.
        foreach (var (x, y, r) in puffs) canvas.DrawCircle(x + unit * 0.015f, Math.Min(y + unit * 0.05f, foot - r * 0.2f), r, paint);
        // One merged path gives the bank a single fill and a continuous gradient, with no seams
        // between puffs. The shapes share a direction so that their overlaps stay filled, and the
        // rounded box closes the gaps below the puffs.
        using var builder = new SKPathBuilder();
        foreach (var (x, y, r) in puffs) builder.AddCircle(x, y, r, SKPathDirection.Clockwise);
        builder.AddRoundRect(new SKRoundRect(SKRect.Create(box.Left + box.Width * 0.12f, box.Top + unit * 0.5f, box.Width * 0.76f, foot - box.Top - unit * 0.5f), unit * 0.14f), SKPathDirection.Clockwise);
        using var merged = builder.Detach();
        canvas.Save();
        // The clip lies 0.84 units below the top. With the ranges above, a puff reaches down to
        // about 0.836 at most, so lowering or enlarging the puffs would start to cut them flat
        // here.
        canvas.ClipRect(SKRect.Create(box.Left, box.Top, box.Width, foot - box.Top + unit * 0.02f));
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, box.Top + unit * 0.15f), new SKPoint(0, foot),
                   [SKColors.White, new SKColor(0xF2, 0xF6, 0xFA), new SKColor(0xCF, 0xDB, 0xE6)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Color = SKColors.White;
            paint.Shader = shade;
            canvas.DrawPath(merged, paint);
            paint.Shader = null;
        }
        canvas.Restore();
    }

    // A rounded box (a superellipse: 2 an ellipse, higher squarer) whose edge wobbles a little, as a shore does.
    private static SKPath Outline(float cx, float cy, float rx, float ry, float exponent, float[] wobble)
    {
        using var path = new SKPathBuilder();
        const int steps = 120;
        // The 120 points stand 3 degrees apart, and Close joins the last to the first.
        for (var i = 0; i < steps; i++)
        {
            var t = i * MathF.PI * 2f / steps;
            var (c, s) = (MathF.Cos(t), MathF.Sin(t));
            // The amplitudes add up to 0.048, so k stays between 0.952 and 1.048; raising them
            // also calls for a new reach in PaintLand. The whole-number frequencies make the wave
            // meet itself after a full turn, without a step.
            var k = 1f + 0.022f * MathF.Sin(3 * t + wobble[0]) + 0.016f * MathF.Sin(5 * t + wobble[1]) + 0.01f * MathF.Sin(8 * t + wobble[2]);
            // With exponent 2 the power is 1 and this is a plain ellipse. With 2.8 it is about
            // 0.714, which at 45 degrees lifts 0.707 to about 0.78 and pushes the corner outwards.
            // The sign is applied apart because a negative number to a fractional power is NaN.
            var x = cx + rx * k * MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 2f / exponent);
            var y = cy + ry * k * MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 2f / exponent);
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        // The caller owns the detached path and must dispose it.
        return path.Detach();
    }

    /// <summary>
    /// string.GetHashCode differs from one .NET process to the next, so the seed is computed here.
    /// The multiplication is meant to wrap, and the mask clears the sign bit. A change here alters
    /// the random details of the painted pictures.
    /// </summary>
    private static int Seed(string text)
    {
        var hash = 2166136261u;
        foreach (var ch in text) hash = (hash ^ ch) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }

    private static SKColor Parse(string colour)
    {
        var (r, g, b) = IconMapping.Channels(colour);
        return new SKColor(r, g, b);
    }

    /// <summary>
    /// The amount goes from 0, no change, to 1, white: 108 with 0.2 becomes 137, as the cast drops
    /// the fraction. Alpha is kept.
    /// </summary>
    private static SKColor Lighter(SKColor c, float amount) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount), (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);

    /// <summary>
    /// Works the other way round from Lighter: the factor is the share that stays, so a smaller one
    /// is darker. With 0.62, 108 becomes 66.
    /// </summary>
    private static SKColor Darker(SKColor c, float factor) => new((byte)(c.Red * factor), (byte)(c.Green * factor), (byte)(c.Blue * factor), c.Alpha);

    // Towards another colour by a share, then darkened by a factor.
    private static SKColor Mix(SKColor a, SKColor b, float share, float factor) =>
        new((byte)((a.Red + (b.Red - a.Red) * share) * factor), (byte)((a.Green + (b.Green - a.Green) * share) * factor), (byte)((a.Blue + (b.Blue - a.Blue) * share) * factor));
}
