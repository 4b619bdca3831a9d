using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A run placed by <see cref="RichTextLayout"/>: text (or an inline sprite) with its box relative to the top left of
/// the text area (y down), its font size and style, and the line it sits on.
/// </summary>
public readonly record struct LaidOutRun(string Text, Rect Box, float FontSize, RichTextStyle Style, int Line, Sprite? Sprite = null)
{
    public bool IsSprite => Sprite != null;
}
