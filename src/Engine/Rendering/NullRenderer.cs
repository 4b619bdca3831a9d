using System.Numerics;

namespace Engine.Rendering;

/// <summary>A renderer that draws nothing, for the headless host, tests and benchmarks.</summary>
public sealed class NullRenderer : IRenderer
{
    public NullRenderer(int width = 540, int height = 960)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Counts draw calls so tests and benchmarks can see that something was drawn.</summary>
    public int DrawCalls { get; private set; }

    public void ResetCounters() => DrawCalls = 0;

    public void Clear(Color color) => DrawCalls++;
    public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) => DrawCalls++;
    public void FillRoundedRect(Rect rect, float roundness, Color color) => DrawCalls++;
    public void StrokeRect(Rect rect, float thickness, Color color) => DrawCalls++;
    public void FillCircle(Vector2 center, float radius, Color color) => DrawCalls++;
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => DrawCalls++;
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => DrawCalls++;
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => DrawCalls++;
    public void DrawText(string text, Vector2 position, float fontSize, Color color) => DrawCalls++;
    public void DrawTexture(SpriteRegion region, Rect rect, Color tint, bool flipX = false, bool flipY = false, float greyscale = 0f) => DrawCalls++;

    /// <summary>
    /// A fixed-width estimate so layout behaves the same on every machine: half the size per character, and the whole
    /// size for a wide one (CJK ideographs, kana, Hangul, full-width forms), as those are drawn a square each.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize)
    {
        var halves = 0;
        foreach (var c in text) halves += IsWide(c) ? 2 : 1;
        return new(halves * fontSize * 0.5f, fontSize);
    }

    /// <summary>Whether a character is drawn full-width: the East Asian wide and full-width ranges of the basic plane.</summary>
    internal static bool IsWide(char c) => c is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\u303E' or >= '\u3041' and <= '\u33FF'
        or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uA000' and <= '\uA4CF' or >= '\uA960' and <= '\uA97F'
        or >= '\uAC00' and <= '\uD7A3' or >= '\uF900' and <= '\uFAFF' or >= '\uFE10' and <= '\uFE19' or >= '\uFE30' and <= '\uFE6F'
        or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6';

    public void PushClip(Rect rect) { }
    public void PopClip() { }
}
