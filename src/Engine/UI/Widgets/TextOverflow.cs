namespace Engine.UI;

/// <summary>What happens to lines that do not fit the text's rectangle vertically.</summary>
public enum TextOverflow
{
    /// <summary>Drawn anyway, past the rectangle.</summary>
    Overflow,
    /// <summary>Left out.</summary>
    Truncate,
    /// <summary>Left out, the last shown line ending in "…".</summary>
    Ellipsis,
}
