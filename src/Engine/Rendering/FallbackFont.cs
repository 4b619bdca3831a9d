namespace Engine.Rendering;

/// <summary>
/// A font face that draws the codepoints of the CJK scripts (ideographs, kana, Hangul, their punctuation and the
/// full-width forms), which the main faces lack: a file name in the fonts folder for the regular weight and, when
/// there is one, for the bold (italic styles use the upright files). A renderer tries its fallback faces in order
/// and draws a codepoint with the first that has it. <paramref name="Scale"/> draws (and advances) its ideographs and
/// Hangul syllables, the glyphs drawn to the whole em, that much larger than the size asked, for a face whose em is
/// small beside the main face's at one pixel size; they stay centred on the line.
/// </summary>
public sealed record FallbackFont(string Regular, string? Bold = null, float Scale = 1f);
