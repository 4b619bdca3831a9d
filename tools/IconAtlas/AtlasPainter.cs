using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace IconAtlas;

/// <summary>
/// Rasterizes the atlas cells with Svg.Skia and SkiaSharp into straight (not premultiplied) RGBA pixels. Each icon is
/// fitted, centred, into its cell less a margin, so neighbours do not bleed into each other when the game draws the
/// atlas small; a colour icon with a colour takes that colour's hue and saturation and keeps its own lightness; and
/// the colour of each picture's edge is spread into the transparent pixels around it, so filtering at its edges
/// blends towards the picture's colour and not towards black.
/// </summary>
public static class AtlasPainter
{
    public const int Margin = 5;
    private const int BleedPasses = 6;

    /// <summary>The atlas pixels, <see cref="AtlasLayout.Width"/> wide, one picture per entry of <paramref name="cells"/>.</summary>
    public static byte[] Paint(IReadOnlyList<AtlasCell> cells, IconSources sources, string fileName)
    {
        var width = AtlasLayout.Width;
        var height = AtlasLayout.HeightFor(cells);
        var atlas = new byte[width * height * 4];
        foreach (var cell in cells)
        {
            var row = cell.Row;
            var pixels = row.Set == IconMapping.Painted
                ? PaintedPictures.Paint(row, cell.Width, cell.Height, Margin)
                : PaintCell(sources.Svgs(row, fileName), row, cell.Width, cell.Height, fileName);
            if (row.Set == IconMapping.Twemoji && row.Colour != null) Recolour(pixels, IconMapping.Channels(row.Colour));
            for (var y = 0; y < cell.Height; y++)
                Buffer.BlockCopy(pixels, y * cell.Width * 4, atlas, ((cell.Y + y) * width + cell.X) * 4, cell.Width * 4);
        }
        Bleed(atlas, width, height);
        return atlas;
    }

    public static byte[] EncodePng(byte[] rgba, int width, int height)
    {
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), handle.AddrOfPinnedObject(), width * 4);
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new IconAtlasException("The atlas could not be encoded as PNG.");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>The straight RGBA pixels of a PNG file, with its size; null when the file is no readable image.</summary>
    public static (byte[] Rgba, int Width, int Height)? DecodePng(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        if (codec == null) return null;
        // Decoded straight, so the colour kept in transparent pixels is read as written.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info);
        if (bitmap == null) return null;
        return (ReadStraight(bitmap), bitmap.Width, bitmap.Height);
    }

    private static byte[] PaintCell(IReadOnlyList<string> svgs, IconRow row, int width, int height, string fileName)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.RotateDegrees(row.Turn, width / 2f, height / 2f);
            foreach (var text in svgs)
            {
                using var svg = new SKSvg();
                var picture = svg.FromSvg(text);
                if (picture == null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
                    throw new IconAtlasException($"{fileName} line {row.Line}: the picture of '{row.Sprite}' ({row.Set} {row.Icon}) cannot be drawn.");
                var bounds = picture.CullRect;
                var (boxWidth, boxHeight) = (width - 2f * Margin, height - 2f * Margin);
                var scale = Math.Min(boxWidth / bounds.Width, boxHeight / bounds.Height);
                canvas.Save();
                canvas.Translate(Margin + (boxWidth - bounds.Width * scale) / 2f, Margin + (boxHeight - bounds.Height * scale) / 2f);
                canvas.Scale(scale);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
            canvas.Flush();
        }
        return ReadStraight(bitmap);
    }

    private static byte[] ReadStraight(SKBitmap bitmap)
    {
        var bytes = new byte[bitmap.Width * bitmap.Height * 4];
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var pixmap = bitmap.PeekPixels();
            if (pixmap == null || !pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), bitmap.Width * 4, 0, 0))
                throw new IconAtlasException("The pixels of a picture could not be read.");
        }
        finally
        {
            handle.Free();
        }
        return bytes;
    }

    // The "color" blend of CSS compositing: the tint's hue and saturation with the pixel's luminosity.
    private static void Recolour(byte[] rgba, (byte R, byte G, byte B) tint)
    {
        var (tr, tg, tb) = (tint.R / 255f, tint.G / 255f, tint.B / 255f);
        for (var i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0) continue;
            var lum = Lum(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
            var d = lum - Lum(tr, tg, tb);
            var (r, g, b) = Clip(tr + d, tg + d, tb + d);
            rgba[i] = ToByte(r);
            rgba[i + 1] = ToByte(g);
            rgba[i + 2] = ToByte(b);
        }
    }

    private static float Lum(float r, float g, float b) => 0.3f * r + 0.59f * g + 0.11f * b;

    private static (float, float, float) Clip(float r, float g, float b)
    {
        var l = Lum(r, g, b);
        var n = Math.Min(r, Math.Min(g, b));
        var x = Math.Max(r, Math.Max(g, b));
        if (n < 0)
        {
            r = l + (r - l) * l / (l - n);
            g = l + (g - l) * l / (l - n);
            b = l + (b - l) * l / (l - n);
        }
        if (x > 1)
        {
            r = l + (r - l) * (1 - l) / (x - l);
            g = l + (g - l) * (1 - l) / (x - l);
            b = l + (b - l) * (1 - l) / (x - l);
        }
        return (r, g, b);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    // Each pass gives every transparent pixel next to a coloured one the mean colour of its coloured neighbours.
    private static void Bleed(byte[] rgba, int width, int height)
    {
        var coloured = new bool[width * height];
        for (var p = 0; p < coloured.Length; p++) coloured[p] = rgba[p * 4 + 3] > 0;
        var next = new List<(int Pixel, byte R, byte G, byte B)>();
        for (var pass = 0; pass < BleedPasses; pass++)
        {
            next.Clear();
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    var p = y * width + x;
                    if (coloured[p]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    void Take(int q)
                    {
                        if (!coloured[q]) return;
                        r += rgba[q * 4];
                        g += rgba[q * 4 + 1];
                        b += rgba[q * 4 + 2];
                        n++;
                    }
                    if (x > 0) Take(p - 1);
                    if (x + 1 < width) Take(p + 1);
                    if (y > 0) Take(p - width);
                    if (y + 1 < height) Take(p + width);
                    if (n > 0) next.Add((p, (byte)(r / n), (byte)(g / n), (byte)(b / n)));
                }
            if (next.Count == 0) break;
            foreach (var (p, r, g, b) in next)
            {
                rgba[p * 4] = r;
                rgba[p * 4 + 1] = g;
                rgba[p * 4 + 2] = b;
                coloured[p] = true;
            }
        }
    }
}
