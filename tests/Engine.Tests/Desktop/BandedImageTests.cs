using Engine.Desktop;
using Raylib_cs;

namespace Engine.Tests.Desktop;

/// <summary>A picture held in bands gives the same pixels from the decoded picture and, once that is freed, from the deflated bands.</summary>
public sealed class BandedImageTests
{
    private const int Width = 40;

    [Theory]
    // One band, the row above and below it; at the picture's edges no row outside it.
    [InlineData(0, 96, 0, 0, 0, 193)]
    [InlineData(200, 96, 1, 1, 191, 385)]
    [InlineData(960, 40, 5, 5, 959, 1000)]
    // A part across a band edge gets the texture of both bands.
    [InlineData(150, 96, 0, 1, 0, 385)]
    public void A_part_is_drawn_from_the_bands_it_lies_in(float y, float height, int first, int last, int top, int bottom)
    {
        using var folder = new TempFolder();
        using var image = BandedImage.Decode(WritePicture(folder, 1000))!;
        Assert.Equal(BandedImage.BandHeight, image.Band);
        Assert.Equal(6, image.BandCount);
        Assert.Equal((first, last, top, bottom), image.BandsOf(new Rect(8, y, 24, height)));
    }

    [Fact]
    public void Rows_read_after_the_decoded_picture_is_freed_are_those_it_held()
    {
        using var folder = new TempFolder();
        using var image = BandedImage.Decode(WritePicture(folder, 1000))!;
        var spans = new[] { (0, 193), (191, 577), (959, 1000), (0, 1000) };
        var decoded = spans.Select(s => image.CopyRows(s.Item1, s.Item2)).ToArray();
        image.WaitUntilPacked();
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
