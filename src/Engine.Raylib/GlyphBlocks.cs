namespace Engine.Desktop;

/// <summary>
/// The blocks of codepoints the font atlases are built for. Basic Latin is one block and also serves every codepoint
/// outside the blocks (Raylib draws it as '?'). The other scripts and symbol ranges (Latin's extensions, Greek,
/// Cyrillic, punctuation, currency, letter-like symbols, arrows, mathematical operators, shapes, miscellaneous
/// symbols, dingbats) are cut into runs of <see cref="RunLength"/> codepoints: a text shows one arrow or one star
/// among hundreds of glyphs of its range, and an atlas of a whole symbol range at the largest size is a megabyte
/// texture for that one glyph.
/// </summary>
internal static class GlyphBlocks
{
    public const int RunLength = 32;

    private static readonly (int From, int To)[] Served =
    [
        (0x20, 0x7E), (0xA0, 0x24F), (0x370, 0x3FF), (0x400, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x206F),
        (0x20A0, 0x20BF), (0x2100, 0x214F), (0x2190, 0x21FF), (0x2200, 0x22FF), (0x25A0, 0x25FF), (0x2600, 0x26FF), (0x2700, 0x27BF),
    ];

    /// <summary>Every block, in codepoint order; block 0 is Basic Latin.</summary>
    public static IReadOnlyList<(int From, int To)> All { get; } = Cut();

    /// <summary>Every codepoint of every block, in order.</summary>
    public static int[] AllCodepoints() => All.SelectMany(b => Enumerable.Range(b.From, b.To - b.From + 1)).ToArray();

    /// <summary>The codepoints of one block, in order.</summary>
    public static int[] Codepoints(int block) => Enumerable.Range(All[block].From, All[block].To - All[block].From + 1).ToArray();

    /// <summary>The block holding <paramref name="codepoint"/>, or -1 outside every block.</summary>
    public static int Of(int codepoint) => IndexOf(All, codepoint);

    /// <summary>The index of the run of <paramref name="runs"/> (sorted, not overlapping) that holds <paramref name="codepoint"/>, or -1.</summary>
    internal static int IndexOf(IReadOnlyList<(int From, int To)> runs, int codepoint)
    {
        int lo = 0, hi = runs.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var (from, to) = runs[mid];
            if (codepoint < from) hi = mid - 1;
            else if (codepoint > to) lo = mid + 1;
            else return mid;
        }
        return -1;
    }

    private static (int From, int To)[] Cut()
    {
        var blocks = new List<(int From, int To)> { Served[0] };
        foreach (var (from, to) in Served.Skip(1))
            for (var start = from; start <= to; start += RunLength)
                blocks.Add((start, Math.Min(to, start + RunLength - 1)));
        return blocks.ToArray();
    }
}
