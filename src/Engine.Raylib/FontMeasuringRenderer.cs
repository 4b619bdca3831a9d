using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// A renderer that draws nothing but measures text with the game's font faces exactly as the window does, so a
/// headless run lays texts out as wide as a player sees them. Needs no window: the glyph metrics are read from the
/// font files.
/// </summary>
public sealed class FontMeasuringRenderer : IRenderer, IDisposable
{
    private readonly RaylibFonts _fonts;

    public FontMeasuringRenderer(int width = 540, int height = 960, string? fontDirectory = null)
    {
        Width = width;
        Height = height;
        _fonts = new RaylibFonts(fontDirectory);
    }

    public int Width { get; set; }
    public int Height { get; set; }

    public void Clear(Color color) { }
    public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) { }
    public void FillRoundedRect(Rect rect, float roundness, Color color) { }
    public void StrokeRect(Rect rect, float thickness, Color color) { }
    public void FillCircle(Vector2 center, float radius, Color color) { }
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
    public void DrawText(string text, Vector2 position, float fontSize, Color color) { }

    public Vector2 MeasureText(string text, float fontSize) => MeasureText(text, fontSize, FontStyle.Normal);

    public Vector2 MeasureText(string text, float fontSize, FontStyle style)
    {
        if (fontSize <= 0 || string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        if (_fonts.UsesBuiltInFont(style))
            throw new InvalidOperationException($"The font face for {style} is missing, so texts cannot be measured without a window.");
        return _fonts.Measure(text, fontSize, style);
    }

    public void UseFallbackFonts(IReadOnlyList<FallbackFont> fonts) => _fonts.UseFallbacks(fonts);

    public void PushClip(Rect rect) { }
    public void PopClip() { }

    public void Dispose() => _fonts.Dispose();
}
