using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The drawing surface the engine renders into, in screen pixels with the origin at the top left and
/// y pointing down. The desktop host draws with Raylib; the null renderer draws nothing.
/// Game code never calls this directly: cameras, sprite renderers and canvases do.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the drawable area in pixels.</summary>
    int Width { get; }
    int Height { get; }

    void Clear(Color color);
    void FillRect(Rect rect, Color color, float rotationDegrees = 0f);
    void FillRoundedRect(Rect rect, float roundness, Color color);
    void StrokeRect(Rect rect, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);

    /// <summary>Size of one line of text at the given font size.</summary>
    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Draws one line of text in a style; renderers without styled faces fall back to the plain face.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color, FontStyle style) => DrawText(text, position, fontSize, color);

    /// <summary>Size of one line of styled text at the given font size.</summary>
    Vector2 MeasureText(string text, float fontSize, FontStyle style) => MeasureText(text, fontSize);

    /// <summary>
    /// The faces that draw the CJK codepoints, tried in order (see <see cref="FallbackFont"/>); an empty list draws them
    /// as the main face's stand-in glyph. A renderer reads a face's file only when a text needs one of its glyphs.
    /// Renderers without font faces leave it out.
    /// </summary>
    void UseFallbackFonts(IReadOnlyList<FallbackFont> fonts) { }

    /// <summary>
    /// Draws the region's rectangle of its image into <paramref name="rect"/>, mirrored as asked, its colours blended
    /// towards grey by <paramref name="greyscale"/> (0..1) and then multiplied by <paramref name="tint"/>. Renderers
    /// that draw no images leave it out.
    /// </summary>
    void DrawTexture(SpriteRegion region, Rect rect, Color tint, bool flipX = false, bool flipY = false, float greyscale = 0f) { }

    /// <summary>Restricts drawing to a rectangle until the matching <see cref="PopClip"/>; clips nest.</summary>
    void PushClip(Rect rect);
    void PopClip();
}
