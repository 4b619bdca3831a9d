using Engine.Rendering;

namespace Engine.UI;

/// <summary>One piece of parsed rich text: a run of text in one style, an inline sprite, or a line break.</summary>
public readonly record struct RichTextElement(RichTextElementKind Kind, string Text, RichTextStyle Style, Sprite? Sprite = null)
{
    public static RichTextElement Break(RichTextStyle style) => new(RichTextElementKind.LineBreak, "\n", style);
}
