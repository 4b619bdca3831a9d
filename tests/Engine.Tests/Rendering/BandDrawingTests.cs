/*
 * Checks that the bands at the screen's edges are shaded from a bright outer edge to a dark shadow
 * and cover their rectangle without gaps. The sprite is drawn into a recording renderer that keeps
 * the filled rectangles in paint order. The test then samples the topmost colour at chosen heights
 * and compares luminances.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class BandDrawingTests
{
    /// <summary>
    /// Spans y from 100 to 180, with y growing downwards.
    /// </summary>
    private static readonly Rect Bar = new(0, 100, 540, 80);

    // The shade at each height is the colour of the last rectangle painted over it; the band must cover its rectangle
    // wholly, from a bright outer edge through lighter-to-darker shading to a dark shadow line on the play area's side.
    [Theory]
    [InlineData("HudBandTop", false, true)]
    [InlineData("HudBandBottom", false, false)]
    [InlineData("HudBandTop", true, false)]
    public void A_band_runs_from_a_bright_outer_edge_to_a_shadow_on_the_play_areas_side(string name, bool flipY, bool playAreaBelow)
    {
        var sprite = SpriteLibrary.Get(name);
        var recorder = new RectRecorder();
        SpriteDrawer.Draw(recorder, sprite, Bar, Color.White, sliceScale: 0.5f, flipY: flipY);

        // Each rectangle must span the full width. Vertically it may overshoot by 0.01 at the top
        // and 0.6 at the bottom, which leaves room for strips that overlap slightly.
        Assert.All(recorder.Filled, f => Assert.True(f.Rect.X <= Bar.X && f.Rect.XMax >= Bar.XMax && f.Rect.Y >= Bar.Y - 0.01f && f.Rect.YMax <= Bar.YMax + 0.6f,
            $"{f.Rect} leaves the band {Bar}"));
        // From the outer side (0) to the side toward the play area (1).
        float Light(float t) => Luminance(recorder.ShadeAt(playAreaBelow ? Bar.Y + 0.5f + t * (Bar.Height - 1) : Bar.YMax - 0.5f - t * (Bar.Height - 1)));
        var fill = Luminance(sprite.Fill);
        // The sprite's own fill must lie between the shades at 0.2 and 0.8. With the play area
        // below, 0 samples y = 100.5 and 1 samples y = 179.5.
        Assert.True(Light(0) > Light(0.2f) && Light(0.2f) > fill && fill > Light(0.8f) && Light(0.8f) > Light(1),
            $"shades {Light(0)} {Light(0.2f)} {fill} {Light(0.8f)} {Light(1)}");
        // Samples the middle of all 80 pixel rows, so a gap between strips shows up as an
        // unpainted row.
        for (var y = Bar.Y + 0.5f; y < Bar.YMax; y += 1f) Assert.NotNull(recorder.ShadeOrNull(y));
        Assert.Equal(Bar, SpriteDrawer.OpaqueInterior(sprite, Bar));
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0; alpha is ignored.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    /// <summary>
    /// Stores plain rectangles only. Rounded rectangles and text throw, so drawing a band with them
    /// fails the test, while the other drawing calls are ignored.
    /// </summary>
    private sealed class RectRecorder : IRenderer
    {
        public List<(Rect Rect, Color Color)> Filled { get; } = new();
        public Color ShadeAt(float y) => ShadeOrNull(y) ?? throw new InvalidOperationException($"nothing painted at {y}");
        /// <summary>
        /// The last match is the one painted on top. The upper edge counts and the lower does not,
        /// so a height where two strips meet belongs to one of them. When nothing matches, the
        /// default entry has zero width and becomes null.
        /// </summary>
        public Color? ShadeOrNull(float y) => Filled.LastOrDefault(f => f.Rect.Y <= y && f.Rect.YMax > y) is { Rect.Width: > 0 } hit ? hit.Color : null;
        public int Width => 540;
        public int Height => 960;
        public void Clear(Color color) { }
        public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) => Filled.Add((rect, color));
        public void FillRoundedRect(Rect rect, float roundness, Color color) => throw new InvalidOperationException("a band has square ends");
        public void StrokeRect(Rect rect, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) => throw new InvalidOperationException("a band has no glyph");
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize / 2, fontSize);
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }
}
