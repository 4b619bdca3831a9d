namespace Engine.UI;

/// <summary>
/// Where a line may break inside a run with no spaces. Chinese and Japanese are written without spaces, so a line may
/// break between two of their characters (ideographs, kana, their punctuation and full-width forms), but not before a
/// character that may not begin a line (small kana, the long-vowel mark "ー", iteration marks, the middle dot, closing
/// brackets and punctuation) nor after one that may not end a line (opening brackets). A run of katakana letters is one
/// word (a loanword such as "スーパーキャッシュ"), which breaks only where nothing smaller fits it, as a Latin word does;
/// the middle dot "・" between two such words is a break opportunity after it. Korean is written with spaces and breaks
/// at them, as do all other scripts; a run mixing Latin letters or digits with CJK keeps them together.
/// </summary>
public static class LineBreaking
{
    private const string NoBreakBefore =
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿーゝゞヽヾ々・"
        + "、。，．）」』】〕〉》〗〙〛］｝｣！？：；…‥";

    private const string NoBreakAfter = "（「『【〔〈《〖〘〚［｛｢";

    /// <summary>Whether a line may break between <c>text[index - 1]</c> and <c>text[index]</c>.</summary>
    public static bool CanBreakBetween(string text, int index)
    {
        if (index <= 0 || index >= text.Length || char.IsLowSurrogate(text[index])) return false;
        var before = char.IsLowSurrogate(text[index - 1]) && index >= 2 && char.IsHighSurrogate(text[index - 2])
            ? char.ConvertToUtf32(text[index - 2], text[index - 1]) : text[index - 1];
        var after = char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1])
            ? char.ConvertToUtf32(text[index], text[index + 1]) : text[index];
        return CanBreakBetween(before, after);
    }

    /// <summary>Whether a line may break between the end of <paramref name="before"/> and the start of <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(string? before, string after) =>
        !string.IsNullOrEmpty(before) && after.Length > 0 && CanBreakBetween(before + after, before.Length);

    /// <summary>Whether a line may break between two characters (code points) that follow each other.</summary>
    public static bool CanBreakBetween(int before, int after) =>
        IsCjk(before) && IsCjk(after) && !Contains(NoBreakBefore, after) && !Contains(NoBreakAfter, before)
        && !(IsKatakanaLetter(before) && IsKatakanaLetter(after));

    /// <summary>A katakana letter, its small forms, "ー" and the iteration marks, full- or half-width; not the middle dot.</summary>
    public static bool IsKatakanaLetter(int c) =>
        c is >= 0x30A1 and <= 0x30FA or >= 0x30FC and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    private static bool Contains(string set, int c) => c <= char.MaxValue && set.Contains((char)c);

    /// <summary>Chinese and Japanese characters: ideographs, kana, CJK punctuation and the full- and half-width forms.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x3000 and <= 0x303F      // CJK symbols and punctuation
            or >= 0x3040 and <= 0x30FF    // hiragana, katakana
            or >= 0x31F0 and <= 0x31FF    // katakana phonetic extensions
            or >= 0x3400 and <= 0x4DBF    // ideographs, extension A
            or >= 0x4E00 and <= 0x9FFF    // unified ideographs
            or >= 0xF900 and <= 0xFAFF    // compatibility ideographs
            or >= 0xFF01 and <= 0xFF60    // full-width forms
            or >= 0xFF61 and <= 0xFF9F    // half-width katakana and punctuation
            or >= 0x20000 and <= 0x3FFFF  // ideographs, supplementary planes
            || c is 0x2026 or 0x2025;     // ellipses, which follow CJK text as its own punctuation
}
