namespace Engine.Desktop;

/// <summary>
/// The codepoints the fallback faces draw (<see cref="Engine.Rendering.FallbackFont"/>): the CJK scripts and their
/// signs, which the main faces lack: Hangul jamo, CJK radicals, CJK symbols and punctuation, Hiragana, Katakana,
/// Hangul compatibility jamo, enclosed CJK letters, the CJK ideographs with extension A, Hangul syllables, the
/// compatibility ideographs, vertical and small forms, and the half-width and full-width forms. They are cut into
/// runs of <see cref="RunLength"/> codepoints, one atlas each per face and size, holding only the glyphs the face
/// has: a subset font holds a few hundred of the twenty thousand ideographs, scattered over the whole range.
/// </summary>
internal static class FallbackBlocks
{
    public const int RunLength = 256;

    private static readonly (int From, int To)[] Served =
    [
        (0x1100, 0x11FF), (0x2E80, 0x2FDF), (0x3000, 0x30FF), (0x3130, 0x318F), (0x31F0, 0x33FF), (0x3400, 0x4DBF),
        (0x4E00, 0x9FFF), (0xA960, 0xA97F), (0xAC00, 0xD7FF), (0xF900, 0xFAFF), (0xFE10, 0xFE1F), (0xFE30, 0xFE4F),
        (0xFF00, 0xFFEF),
    ];

    /// <summary>Every run, in codepoint order.</summary>
    public static IReadOnlyList<(int From, int To)> All { get; } = Cut();

    /// <summary>The codepoints of one run, in order.</summary>
    public static int[] Codepoints(int block) => Enumerable.Range(All[block].From, All[block].To - All[block].From + 1).ToArray();

    /// <summary>The run holding <paramref name="codepoint"/>, or -1 when the main faces serve it (or nothing does).</summary>
    public static int Of(int codepoint) =>
        codepoint < Served[0].From || codepoint > Served[^1].To ? -1 : GlyphBlocks.IndexOf(All, codepoint);

    private static (int From, int To)[] Cut()
    {
        var blocks = new List<(int From, int To)>();
        foreach (var (from, to) in Served)
            for (var start = from; start <= to; start += RunLength)
                blocks.Add((start, Math.Min(to, start + RunLength - 1)));
        return blocks.ToArray();
    }
}
