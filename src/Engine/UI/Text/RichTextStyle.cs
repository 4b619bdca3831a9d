using Engine.Rendering;

namespace Engine.UI;

/// <summary>The style a rich-text run is drawn in. A null colour or link means "none set by a tag".</summary>
public readonly record struct RichTextStyle(
    bool Bold = false,
    bool Italic = false,
    bool Strikethrough = false,
    bool Underline = false,
    Color? Color = null,
    float SizeScale = 1f,
    float? AbsoluteSize = null,
    float LineHeightScale = 1f,
    string? Link = null)
{
    public FontStyle FontStyle => (Bold ? FontStyle.Bold : FontStyle.Normal) | (Italic ? FontStyle.Italic : FontStyle.Normal);

    /// <summary>Font size for a text whose base size is <paramref name="baseSize"/>.</summary>
    public float SizeFor(float baseSize) => AbsoluteSize ?? baseSize * SizeScale;
}
