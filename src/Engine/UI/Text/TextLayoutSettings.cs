namespace Engine.UI;

/// <summary>
/// What a rich-text layout depends on besides the text. <see cref="MinFontSize"/>: the smallest size the text may be
/// shrunk to so that no word is split across lines (no shrinking when it is 0 or not below <see cref="FontSize"/>).
/// </summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    float MaxWidth = float.PositiveInfinity,
    bool Wrap = true,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    float AreaHeight = 0f,
    float LineSpacing = 1f,
    float MinFontSize = 0f);
