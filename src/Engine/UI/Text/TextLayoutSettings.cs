namespace Engine.UI;

/// <summary>What a rich-text layout depends on besides the text.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    float MaxWidth = float.PositiveInfinity,
    bool Wrap = true,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    float AreaHeight = 0f,
    float LineSpacing = 1f);
