using System.Numerics;
using _Scripts.Core.Balancing;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Startup;
using Engine;
using Engine.Rendering;
using Engine.Runtime;

namespace Game.Tests.Startup;

/// <summary>The error screen's texts stay on the screen and clear of each other, also in the window's wide built-in font.</summary>
public class ErrorScreenLayoutTests
{
    /// <summary>Draws nothing; records each text with the width it measures, as wide per character as the given share of its size.</summary>
    private sealed class TextRecorder(float widthPerSize) : IRenderer
    {
        public List<(string Text, Rect Box)> Texts { get; } = new();
        public int Width { get; set; } = 540;
        public int Height { get; set; } = 960;
        public void Clear(Color color) => Texts.Clear();
        public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) { }
        public void FillRoundedRect(Rect rect, float roundness, Color color) { }
        public void StrokeRect(Rect rect, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void DrawTexture(SpriteRegion region, Rect rect, Color tint, bool flipX = false, bool flipY = false, float greyscale = 0f) { }
        public void PushClip(Rect rect) { }
        public void PopClip() { }
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * widthPerSize, fontSize);

        public void DrawText(string text, Vector2 position, float fontSize, Color color)
        {
            var size = MeasureText(text, fontSize);
            Texts.Add((text, new Rect(position.X, position.Y, size.X, size.Y)));
        }
    }

    public static TheoryData<float, string> Cases => new()
    {
        // the width per font size (the game's own font is about 0.5, the built-in one about 0.65), the error
        { 0.5f, "load" },
        { 0.65f, "load" },
        { 0.65f, "content" },
        { 0.65f, "migration" },
        { 0.9f, "run" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_the_screen_and_no_line_overlaps_another(float widthPerSize, string kind)
    {
        var renderer = new TextRecorder(widthPerSize);
        using var host = new HeadlessHost(renderer: renderer);
        Exception error = kind switch
        {
            "content" => new BalancingTableException("Balancing/IapPackageEntity.json", 106, "DataId", "names 5001 (its IapItemType is 10), but no row of 'Balancing/IapSeasonPassEntity.json' has Id 5001."),
            "migration" => new MigrationFailedException(100, 120, 110, new InvalidOperationException("step failed")),
            "run" => new InvalidOperationException("a frame failed"),
            _ => new IOException("unreadable"),
        };
        if (kind == "run") error.Data[SavegameErrorScreen.RunErrorKey] = true;
        using var screen = SavegameErrorScreen.Install(host, error, retry: () => { });
        host.RunFrames(1);   // the one frame drawn is what is read

        Assert.True(renderer.Texts.Count >= 4, string.Join(" | ", renderer.Texts.Select(t => t.Text)));
        Assert.Contains(renderer.Texts, t => t.Text.StartsWith(kind == "run" ? "The game" : "Your game", StringComparison.Ordinal));
        foreach (var (text, box) in renderer.Texts)
            Assert.True(box.X >= 0 && box.X + box.Width <= renderer.Width, $"'{text}' runs off the screen: {box.X} to {box.X + box.Width}");
        var lines = renderer.Texts.Where(t => t.Text != "Retry").Select(t => t.Box).ToList();
        for (var i = 1; i < lines.Count; i++)
            Assert.True(lines[i].Y >= lines[i - 1].Y + lines[i - 1].Height, $"line {i} overlaps the line above it");
    }
}
