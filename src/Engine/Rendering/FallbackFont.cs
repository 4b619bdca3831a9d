namespace Engine.Rendering;

/// <summary>
/// A font face that draws the codepoints of the CJK scripts (ideographs, kana, Hangul, their punctuation and the
/// full-width forms), which the main faces lack: a file name in the fonts folder for the regular weight and, when
/// there is one, for the bold (italic styles use the upright files). A renderer tries its fallback faces in order
/// and draws a codepoint with the first that has it.
/// </summary>
public sealed record FallbackFont(string Regular, string? Bold = null);
