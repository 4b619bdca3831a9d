namespace IconAtlas;

/// <summary>The three files of the atlas, made in memory: the image, its index and the licence text.</summary>
public sealed class AtlasFiles
{
    private const int PixelTolerance = 2;

    public required IReadOnlyList<AtlasEntry> Entries { get; init; }
    public required int CellCount { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required byte[] Rgba { get; init; }
    public required byte[] Png { get; init; }
    public required string Index { get; init; }
    public required string LicenceText { get; init; }

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, AtlasLayout.ImageFile), Png);
        File.WriteAllText(Path.Combine(folder, AtlasLayout.IndexFile), Index);
        File.WriteAllText(Path.Combine(folder, Licence.FileName), LicenceText);
    }

    /// <summary>
    /// What in <paramref name="folder"/> differs from these files, one phrase each; empty when all match. The
    /// image is compared by its pixels, allowing a rasterizer's rounding of a step or two per channel.
    /// </summary>
    public IReadOnlyList<string> Differences(string folder)
    {
        var found = new List<string>();
        var index = Path.Combine(folder, AtlasLayout.IndexFile);
        if (!File.Exists(index)) found.Add($"{AtlasLayout.IndexFile} is missing");
        else
        {
            var committed = File.ReadAllText(index).Split('\n');
            var made = Index.Split('\n');
            if (!committed.SequenceEqual(made))
            {
                var changed = made.Except(committed).Concat(committed.Except(made)).Select(SpriteOf).Where(n => n != null).Distinct().Take(10).ToList();
                found.Add($"{AtlasLayout.IndexFile} differs" + (changed.Count > 0 ? " at " + string.Join(", ", changed) : ""));
            }
        }

        var image = Path.Combine(folder, AtlasLayout.ImageFile);
        if (!File.Exists(image)) found.Add($"{AtlasLayout.ImageFile} is missing");
        else if (AtlasPainter.DecodePng(File.ReadAllBytes(image)) is not { } png) found.Add($"{AtlasLayout.ImageFile} is no readable PNG");
        else if (png.Width != Width || png.Height != Height) found.Add($"{AtlasLayout.ImageFile} is {png.Width}x{png.Height}, not {Width}x{Height}");
        else if (FirstDifferentPixel(png.Rgba) is { } at) found.Add($"{AtlasLayout.ImageFile} differs from pixel ({at % Width}, {at / Width}) on");

        var licence = Path.Combine(folder, Licence.FileName);
        if (!File.Exists(licence)) found.Add($"{Licence.FileName} is missing");
        else if (File.ReadAllText(licence) != LicenceText) found.Add($"{Licence.FileName} differs");
        return found;
    }

    // Compared as drawn, premultiplied by alpha: the colour of a nearly transparent pixel does not survive the trip
    // through a PNG exactly, and it does not show either.
    private int? FirstDifferentPixel(byte[] other)
    {
        for (var p = 0; p < Rgba.Length / 4; p++)
        {
            var i = p * 4;
            if (Math.Abs(Rgba[i + 3] - other[i + 3]) > PixelTolerance) return p;
            for (var c = 0; c < 3; c++)
                if (Math.Abs(Rgba[i + c] * Rgba[i + 3] - other[i + c] * other[i + 3]) > PixelTolerance * 255) return p;
        }
        return null;
    }

    private static string? SpriteOf(string line)
    {
        const string key = "{\"name\": \"";
        var start = line.IndexOf(key, StringComparison.Ordinal);
        if (start < 0) return null;
        start += key.Length;
        var end = line.IndexOf('"', start);
        return end > start ? line[start..end] : null;
    }
}

/// <summary>Makes the atlas files from the mapping rows.</summary>
public static class AtlasBuilder
{
    public static AtlasFiles Build(IReadOnlyList<IconRow> rows, IconSources sources, string nodeModules, string fileName)
    {
        var (cells, entries) = AtlasLayout.Place(rows);
        var rgba = AtlasPainter.Paint(cells, sources, fileName);
        var width = AtlasLayout.Width;
        var height = AtlasLayout.HeightFor(cells);
        return new AtlasFiles
        {
            Entries = entries,
            CellCount = cells.Count,
            Width = width,
            Height = height,
            Rgba = rgba,
            Png = AtlasPainter.EncodePng(rgba, width, height),
            Index = AtlasLayout.IndexJson(entries, height),
            LicenceText = Licence.Text(entries, sources, nodeModules),
        };
    }
}

/// <summary>Where the repository is: the folder with Brightworks.slnx above the working directory or the tool.</summary>
public static class Repository
{
    public static string Root()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        }
        throw new IconAtlasException("Run the tool inside the repository, or pass --mapping, --icons, --content and --out.");
    }
}
