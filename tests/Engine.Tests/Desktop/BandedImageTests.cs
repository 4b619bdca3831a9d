using Engine.Desktop;
using Raylib_cs;

namespace Engine.Tests.Desktop;

/// <summary>A picture held in bands gives the same pixels from the decoded picture and, once that is freed, from the deflated bands.</summary>
public sealed class BandedImageTests
{
    private const int Width = 40;

    [Theory]
    // One band, the row above and below it; at the picture's edges no row outside it.
    [InlineData(0, 96, 0, 0, 0, 97)]
    [InlineData(192, 96, 2, 2, 191, 289)]
    [InlineData(960, 40, 10, 10, 959, 1000)]
    // A part across a band edge gets the texture of both bands.
    [InlineData(150, 96, 1, 2, 95, 289)]
    public void A_part_is_drawn_from_the_bands_it_lies_in(float y, float height, int first, int last, int top, int bottom)
    {
        using var folder = new TempFolder();
        using var image = BandedImage.Decode(WritePicture(folder, 1000))!;
        Assert.Equal(BandedImage.BandHeight, image.Band);
        Assert.Equal(11, image.BandCount);
        Assert.Equal((first, last, top, bottom), image.BandsOf(new Rect(8, y, 24, height)));
    }

    [Fact]
    public async Task Rows_read_after_the_decoded_picture_is_freed_are_those_it_held()
    {
        using var folder = new TempFolder();
        using var image = BandedImage.Decode(WritePicture(folder, 1000))!;
        var spans = new[] { (0, 193), (191, 577), (959, 1000), (0, 1000) };
        var decoded = spans.Select(s => image.CopyRows(s.Item1, s.Item2)).ToArray();
        await image.Packed;
        Assert.InRange(image.PackedBytes, 1, 1000L * Width * 4 - 1);
        for (var i = 0; i < spans.Length; i++)
            Assert.Equal(decoded[i], image.CopyRows(spans[i].Item1, spans[i].Item2));
        // Row 500 is the picture's own: a red that rises with the row, beside the blue strip on the left.
        var row = image.CopyRows(500, 501);
        Assert.Equal(new byte[] { 0, 121, 241, 255 }, row[..4]);
        Assert.Equal(new byte[] { (byte)(500 % 256), 0, 0, 255 }, row[(30 * 4)..(31 * 4)]);
    }

    [Fact]
    public void A_small_picture_stays_one_band_and_a_missing_one_is_none()
    {
        using var folder = new TempFolder();
        using var small = BandedImage.Decode(WritePicture(folder, 300))!;
        Assert.Equal((1, 300), (small.BandCount, small.Band));
        Assert.Equal((0, 0, 0, 300), small.BandsOf(new Rect(0, 200, 10, 100)));
        Assert.Null(BandedImage.Decode(folder.File("none.png")));
    }

    public static TheoryData<string> Pictures => new() { "varied RGBA", "varied RGB", "shipped atlas" };

    [Theory]
    [MemberData(nameof(Pictures))]
    // RGBA pictures are read row by row (every filter a PNG writer picks for varied rows); others are decoded whole.
    public async Task A_decoded_picture_has_the_pixels_of_the_whole_file_decoded_at_once(string picture)
    {
        using var folder = new TempFolder();
        var path = picture switch
        {
            "varied RGBA" => WriteVariedPicture(folder, PixelFormat.UncompressedR8G8B8A8),
            "varied RGB" => WriteVariedPicture(folder, PixelFormat.UncompressedR8G8B8),
            _ => ShippedAtlas(),
        };
        var whole = Raylib.LoadImage(path);
        try
        {
            using var image = BandedImage.Decode(path)!;
            Assert.Equal((whole.Width, whole.Height), (image.Width, image.Height));
            var expected = PixelsOf(whole);
            Assert.True(expected.AsSpan().SequenceEqual(image.CopyRows(0, image.Height)), "the pixels differ");
            await image.Packed;
            Assert.True(expected.AsSpan().SequenceEqual(image.CopyRows(0, image.Height)), "the pixels differ once deflated");
        }
        finally
        {
            Raylib.UnloadImage(whole);
        }
    }

    [Fact]
    public void A_picture_whose_data_ends_early_is_none()
    {
        using var folder = new TempFolder();
        var path = WriteVariedPicture(folder, PixelFormat.UncompressedR8G8B8A8);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        Assert.Null(BandedImage.Decode(path));
    }

    // Rows of smooth runs, noise and repeats, so a PNG writer filters them in every way it knows.
    private static string WriteVariedPicture(TempFolder folder, PixelFormat format)
    {
        var image = Raylib.GenImageColor(97, 1000, Raylib_cs.Color.Blank);
        var random = new Random(7);
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var kind = y / 50 % 4;
            Raylib.ImageDrawPixel(ref image, x, y, new Raylib_cs.Color(
                kind == 0 ? (byte)x : (byte)random.Next(256),
                kind == 1 ? (byte)y : (byte)(x * y),
                kind == 2 ? (byte)(x + y) : (byte)random.Next(256),
                kind == 3 ? (byte)255 : (byte)(x ^ y)));
        }
        Raylib.ImageFormat(ref image, format);
        var path = folder.File($"varied-{format}.png");
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Assert.True(written);
        return path;
    }

    // The picture's pixels row by row in its own format (RGBA or RGB, 8 bits a channel).
    private static byte[] PixelsOf(Image image)
    {
        var channels = image.Format == PixelFormat.UncompressedR8G8B8 ? 3 : 4;
        Assert.True(channels == 3 || image.Format == PixelFormat.UncompressedR8G8B8A8);
        var pixels = new byte[(long)image.Width * image.Height * channels];
        var at = 0;
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var c = Raylib.GetImageColor(image, x, y);
            pixels[at++] = c.R;
            pixels[at++] = c.G;
            pixels[at++] = c.B;
            if (channels == 4) pixels[at++] = c.A;
        }
        return pixels;
    }

    private static string ShippedAtlas()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var atlas = Path.Combine(dir.FullName, "src", "Game", "Content", "Icons", "atlas.png");
            if (File.Exists(atlas)) return atlas;
        }
        throw new FileNotFoundException("The shipped atlas was not found above the test's folder.");
    }

    // A picture whose every row differs: its red is the row number, with a blue strip down the left.
    private static string WritePicture(TempFolder folder, int height)
    {
        var image = Raylib.GenImageColor(Width, height, Raylib_cs.Color.Blue);
        for (var y = 0; y < height; y++) Raylib.ImageDrawRectangle(ref image, 10, y, Width - 10, 1, new Raylib_cs.Color(y % 256, 0, 0, 255));
        var path = folder.File($"picture-{height}.png");
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Assert.True(written);
        return path;
    }
}
