namespace Engine.UI;

/// <summary>What a parsed rich-text element is.</summary>
public enum RichTextElementKind
{
    Text,
    Sprite,
    LineBreak,
}
