/*
 * Checks the sprite atlas from its JSON index to the drawn picture. Parsing turns the index into
 * named sprites with image regions, or fails with a message naming the index and the fault. The
 * sprite library prefers the atlas of the engine state currently entered and falls back to its
 * built-in shapes. The drawer then fits a region into a rectangle, which a recording renderer
 * captures for comparison.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public class SpriteAtlasTests
{
    /// <summary>
    /// Coin carries two fields that Banner lacks, so they are optional. Banner is wider than high,
    /// which shows how sizes are scaled.
    /// </summary>
    private const string Index = """
        { "image": "atlas.png", "width": 256, "height": 128, "sprites": [
          {"name": "Coin", "x": 0, "y": 0, "width": 128, "height": 128, "set": "twemoji", "icon": "1fa99"},
          {"name": "Banner", "x": 128, "y": 0, "width": 128, "height": 64}
        ] }
        """;

    /// <summary>
    /// Neither this folder nor the image is created by the tests: parsing needs only the JSON text
    /// and uses the folder to build the image path.
    /// </summary>
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "atlas-folder");

    [Fact]
    public void The_index_gives_named_sprites_backed_by_regions_of_the_image_beside_it()
    {
        var atlas = SpriteAtlas.Parse(Index, Folder);

        Assert.Equal(Path.Combine(Folder, "atlas.png"), atlas.ImagePath);
        var coin = atlas.Find("Coin")!;
        Assert.Equal(new SpriteRegion(atlas.ImagePath, new Rect(0, 0, 128, 128)), coin.Region);
        Assert.Equal(new Vector2(100, 100), coin.Size);
        // The longer side is 100 whatever the resolution, so a picture replaces a shape of the same name in place.
        Assert.Equal(new Vector2(100, 50), atlas.Find("Banner")!.Size);
        // Names are matched with their case, so "coin" does not find "Coin".
        Assert.Null(atlas.Find("coin"));
    }

    [Fact]
    public void The_sprite_library_hands_out_the_current_states_atlas_pictures_before_its_shapes()
    {
        // The atlas belongs to the state, not to the library, so it counts only while that state
        // is entered.
        var state = new EngineState { SpriteAtlas = SpriteAtlas.Parse(Index, Folder) };
        using (EngineState.Enter(state))
        {
            Assert.NotNull(SpriteLibrary.Get("Coin").Region);
            Assert.True(SpriteLibrary.IsKnown("Banner"));
            // Clock is not in the atlas, so the library answers with its shape.
            Assert.Equal(SpriteShape.Clock, SpriteLibrary.Get("Clock").Shape);
        }
        using (EngineState.Enter(new EngineState()))
        {
            // Under a state without an atlas the same name gives a shape again, so the picture
            // found earlier must not be remembered across states.
            Assert.Equal(SpriteShape.Circle, SpriteLibrary.Get("Coin").Shape);
            Assert.False(SpriteLibrary.IsKnown("Banner"));
        }
    }

    /// <summary>
    /// Each row breaks one rule and expects a fragment of the message. In the first, 32 + 64 = 96
    /// passes the image width of 64; an empty sprite is refused with the same wording. A missing
    /// image and one with a path share a message, since only a bare file name is accepted. The
    /// nameless sprite has no size either, but the name is reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "image": "atlas.png", "width": 64, "height": 64, "sprites": [ {"name": "A", "x": 32, "y": 0, "width": 64, "height": 64} ] }""",
        "sprite 'A' (32, 0, 64x64) does not lie inside the 64x64 image")]
    [InlineData("""{ "image": "atlas.png", "width": 64, "height": 64, "sprites": [ {"name": "A", "x": 0, "y": 0, "width": 0, "height": 8} ] }""",
        "sprite 'A' (0, 0, 0x8) does not lie inside")]
    [InlineData("""{ "image": "atlas.png", "width": 64, "height": 64, "sprites": [ {"name": "A", "x": 0, "y": 0, "width": 8, "height": 8}, {"name": "A", "x": 8, "y": 0, "width": 8, "height": 8} ] }""",
        "sprite 'A' is listed twice")]
    [InlineData("""{ "image": "../secret.png", "width": 64, "height": 64, "sprites": [] }""", "\"image\" must be the file name of the image beside the index")]
    [InlineData("""{ "width": 64, "height": 64, "sprites": [] }""", "\"image\" must be the file name")]
    [InlineData("""{ "image": "atlas.png", "width": 0, "height": 64 }""", "the image size 0x64 is not positive")]
    [InlineData("""{ "image": "atlas.png", "width": 64, "height": 64, "sprites": [ {"x": 0} ] }""", "a sprite has no name")]
    [InlineData("""{ "image": "atlas.png", "width": 64, """, "is not a valid index")]
    public void A_broken_index_fails_naming_the_file_and_the_fault(string json, string fault)
    {
        // The third argument only labels the index in messages; no file of that name is read.
        var error = Assert.Throws<InvalidDataException>(() => SpriteAtlas.Parse(json, Folder, "Icons/atlas.json"));
        Assert.Contains("Sprite atlas 'Icons/atlas.json'", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_missing_index_fails_naming_its_path()
    {
        // The random folder name makes sure the path does not exist. The failure must come as the
        // same exception type as a broken index, so callers need to catch only one.
        var path = Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid().ToString("N"), "atlas.json");
        var error = Assert.Throws<InvalidDataException>(() => SpriteAtlas.Load(path));
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void A_picture_is_drawn_from_its_region_keeping_its_proportions_and_greyed_as_asked()
    {
        var coin = SpriteAtlas.Parse(Index, Folder).Find("Coin")!;
        var renderer = new TextureRecorder();

        SpriteDrawer.Draw(renderer, coin, new Rect(10, 20, 200, 100), new Color(1f, 0f, 0f, 0.5f), flipX: true, greyscale: 0.25f);
        // The variant is a copy, so the coin compared below keeps its own settings.
        SpriteDrawer.Draw(renderer, coin with { Greyscale = 1f }, new Rect(0, 0, 50, 80), Color.White);

        var (region, rect, tint, flipX, grey) = renderer.Drawn[0];
        Assert.Equal(coin.Region, region);
        // The square coin fits the height of 100 and is centred in the width of 200: x = 10 + (200
        // - 100) / 2 = 60. In the second call the width of 50 limits it, so y = (80 - 50) / 2 =
        // 15.
        Assert.Equal(new Rect(60, 20, 100, 100), rect);
        // A grey amount passed to the call greys the tint as well as reaching the renderer, so
        // picture and tint fade together.
        Assert.Equal(MaterialEffects.Grey(new Color(1f, 0f, 0f, 0.5f), 0.25f), tint);
        Assert.True(flipX);
        Assert.Equal(0.25f, grey);
        // The grey-scale variant is grey before its tint, which it keeps (a research level's colour).
        Assert.Equal((new Rect(0, 15, 50, 50), Color.White, 1f), (renderer.Drawn[1].Rect, renderer.Drawn[1].Tint, renderer.Drawn[1].Grey));
    }

    /// <summary>
    /// Keeps texture draws in call order, without flipY. Filled shapes and text throw, so falling
    /// back to a shape for a sprite that has a picture fails the test; outlines, lines and clips
    /// are ignored.
    /// </summary>
    private sealed class TextureRecorder : IRenderer
    {
        public List<(SpriteRegion Region, Rect Rect, Color Tint, bool FlipX, float Grey)> Drawn { get; } = new();
        public int Width => 540;
        public int Height => 960;
        public void DrawTexture(SpriteRegion region, Rect rect, Color tint, bool flipX = false, bool flipY = false, float greyscale = 0f) =>
            Drawn.Add((region, rect, tint, flipX, greyscale));
        public void Clear(Color color) { }
        public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) => throw new InvalidOperationException("a picture is no shape");
        public void FillRoundedRect(Rect rect, float roundness, Color color) => throw new InvalidOperationException("a picture is no shape");
        public void StrokeRect(Rect rect, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) => throw new InvalidOperationException("a picture is no shape");
        public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => throw new InvalidOperationException("a picture is no shape");
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) => throw new InvalidOperationException("a picture has no glyph");
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize / 2, fontSize);
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }
}
