/*
 * Draws numbered PNG pages that show mapped sprites as cut from the finished atlas. Write decodes
 * the atlas image once, looks up each row's entry by sprite name, and paints its tile: two
 * backdrops, the scaled picture and the label cut by Shorten. A page is encoded and saved before
 * the next begins, and the paths come back in page order. The atlas must therefore be built from
 * the same rows beforehand.
 */
using SkiaSharp;

namespace IconAtlas;

/// <summary>
/// Contact sheets of the mapped sprites for whoever edits the mapping: each sprite's picture as the atlas holds it,
/// on a light and a dark half, with its name under it, in the order of the mapping file, a hundred to a page.
/// </summary>
public static class Preview
{
    private const int Columns = 10;
    private const int RowsPerPage = 10;
    private const int TileWidth = 150;
    private const int TileHeight = 120;
    /// <summary>
    /// The length in pixels that a picture's longer side is scaled to, up or down.
    /// </summary>
    private const int Picture = 72;

    public static IReadOnlyList<string> Write(IReadOnlyList<IconRow> rows, AtlasFiles atlas, string folder, string fontFile)
    {
        Directory.CreateDirectory(folder);
        // Two entries with the same name throw here, and a row whose sprite has no entry throws at
        // the lookup below.
        var byName = atlas.Entries.ToDictionary(e => e.Name, StringComparer.Ordinal);
        using var image = AtlasImage(atlas);
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, 11);
        using var ink = new SKPaint { Color = new SKColor(0x26, 0x2B, 0x33), IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xF4, 0xF1, 0xE8) };
        using var dark = new SKPaint { Color = new SKColor(0x3A, 0x40, 0x4A) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var pages = new List<string>();
        var perPage = Columns * RowsPerPage;
        for (var start = 0; start < rows.Count; start += perPage)
        {
            var count = Math.Min(perPage, rows.Count - start);
            // Rounds up to whole rows, so the last page is no taller than it needs to be: 23
            // sprites take 3 rows and give 360 pixels.
            var height = (count + Columns - 1) / Columns * TileHeight;
            using var sheet = new SKBitmap(Columns * TileWidth, height);
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(SKColors.White);
                for (var i = 0; i < count; i++)
                {
                    var entry = byName[rows[start + i].Sprite];
                    // Both are whole-number steps: sprite 23 of a page lands in column 3 of row 2,
                    // at x 450 and y 240.
                    float x = i % Columns * TileWidth, y = i / Columns * TileHeight;
                    canvas.DrawRect(x, y, TileWidth / 2f, TileHeight - 20, light);
                    canvas.DrawRect(x + TileWidth / 2f, y, TileWidth / 2f, TileHeight - 20, dark);
                    var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
                    // Keeps the proportions: an entry of 128 by 64 is scaled by 0.5625 to 72 by
                    // 36.
                    var scale = Picture / (float)Math.Max(entry.Width, entry.Height);
                    var (w, h) = (entry.Width * scale, entry.Height * scale);
                    // Centred in the tile's width. The 14 leaves equal space above and below the
                    // 72 pixels within the 100-pixel backdrop; the last 20 pixels hold the label.
                    var target = SKRect.Create(x + (TileWidth - w) / 2f, y + 14 + (Picture - h) / 2f, w, h);
                    canvas.DrawImage(image, source, target, sampling);
                    canvas.DrawText(Shorten(entry.Name, font, TileWidth - 6), x + TileWidth / 2f, y + TileHeight - 6, SKTextAlign.Center, font, ink);
                }
            }
            var path = Path.Combine(folder, $"preview-{pages.Count + 1}.png");
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
            pages.Add(path);
        }
        return pages;
    }

    /// <summary>
    /// Decodes the PNG bytes themselves, so the sheets show what was really encoded.
    /// </summary>
    private static SKImage AtlasImage(AtlasFiles atlas) =>
        SKImage.FromEncodedData(atlas.Png) ?? throw new IconAtlasException("The atlas image cannot be read back.");

    /// <summary>
    /// The common prefix goes first, as it tells sprites apart least. Then each round drops two
    /// characters and adds the ellipsis, one shorter in all: "Warehouse", "Warehou…", "Wareho…". It
    /// stops at three characters even if they are still too wide.
    /// </summary>
    private static string Shorten(string name, SKFont font, float width)
    {
        if (name.StartsWith("Resource_", StringComparison.Ordinal)) name = name["Resource_".Length..];
        while (name.Length > 3 && font.MeasureText(name) > width) name = name[..^2] + "…";
        return name;
    }
}
