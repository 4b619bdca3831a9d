using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The null renderer measures every character as half the font size wide, which makes widths easy to check.</summary>
public class RichTextLayoutTests
{
    private static readonly NullRenderer Metrics = new();

    private static TextLayout Lay(string markup, float width = float.PositiveInfinity, TextAnchor align = TextAnchor.UpperLeft, float size = 20, float minSize = 0) =>
        RichTextLayout.Layout(RichTextParser.Parse(markup), new TextLayoutSettings(size, width, !float.IsPositiveInfinity(width), align, MinFontSize: minSize), Metrics);

    // Each line's runs, a space where a gap separates two of them, lines joined by "|".
    private static string LineTexts(TextLayout l) => string.Join("|", l.Lines.Select((_, i) =>
    {
        var runs = l.Runs.Where(r => r.Line == i).ToList();
        return string.Concat(runs.Select((r, k) => (k > 0 && r.Box.X > runs[k - 1].Box.XMax + 0.5f ? " " : "") + r.Text));
    }));

    [Fact]
    public void A_text_laid_out_after_others_reads_as_when_laid_out_first()
    {
        var first = LineTexts(Lay("aaaa bbbb cccc dddd", 100));
        // Longer and shorter texts in between, one shrunk to fit, leave nothing of theirs behind.
        Lay(string.Join(" ", Enumerable.Repeat("eeee", 80)), 100);
        Lay("Werbekampagne", 120, minSize: 12);
        Lay("x");
        Assert.Equal("aaaa bbbb|cccc dddd", first);
        Assert.Equal(first, LineTexts(Lay("aaaa bbbb cccc dddd", 100)));
    }

    // Size 20 (10 px a Latin character, 20 a CJK one) with a minimum of 12.
    [Theory]
    // A long German word in a narrow box is shrunk, as a whole text, to the largest whole size that keeps it on one line.
    [InlineData("Werbekampagne", 120, 18, "Werbekampagne")]
    [InlineData("Neue Werbekampagne", 120, 18, "Neue|Werbekampagne")]
    // Words that fit wrap at spaces at the text's own size.
    [InlineData("aaaa bbbb cccc", 100, 20, "aaaa bbbb|cccc")]
    // Russian words are words as German ones are: shrunk whole, wrapped at spaces.
    [InlineData("Суперкристаллы", 120, 17, "Суперкристаллы")]
    [InlineData("Самое популярное", 100, 20, "Самое|популярное")]
    // Japanese breaks between characters at its size, never before a small kana, "ー" or closing punctuation, nor after
    // an opening bracket, also where the run changes style; a katakana word is a word: shrunk whole, not split.
    [InlineData("あいう。", 60, 20, "あい|う。")]
    [InlineData("あ「いう」", 40, 20, "あ|「い|う」")]
    [InlineData("スーパーキャッシュ", 160, 17, "スーパーキャッシュ")]
    [InlineData("<b>スーパ</b>ー", 60, 15, "スーパー")]
    [InlineData("キャッシュを獲得", 100, 20, "キャッシュ|を獲得")]
    [InlineData("スーパー・キャッシュ", 120, 20, "スーパー・|キャッシュ")]
    // Chinese breaks between any two ideographs; Korean at its spaces only.
    [InlineData("超级现金商店", 80, 20, "超级现金|商店")]
    [InlineData("슈퍼 캐시 상점", 90, 20, "슈퍼 캐시|상점")]
    // A no-break space holds a number to its unit: "18 д" moves to the next line whole.
    [InlineData("Конец через 18\u00A0д 12\u00A0ч", 100, 20, "Конец|через 18\u00A0д|12\u00A0ч")]
    // A word too wide even at the minimum is broken between characters at the minimum; nothing is lost.
    [InlineData("abcdefghijklmnopqrstuvwxy", 100, 12, "abcdefghijklmnop|qrstuvwxy")]
    public void Words_shrink_before_they_break_and_CJK_breaks_by_its_rules(string markup, float width, float size, string lines)
    {
        var l = Lay(markup, width, minSize: 12);
        Assert.Equal(lines, LineTexts(l));
        Assert.Equal(size, l.FontSize);
        Assert.All(l.Runs, r => Assert.Equal(size, r.FontSize));
        Assert.All(l.Lines, line => Assert.True(line.Width <= width + 0.01f));
    }

    // A wrapped text whose lines are taller than its area is drawn at the largest size whose lines fit it, no smaller
    // than the minimum (12 here); one line taller than its area, or lines that fit at no allowed size, are left as they are.
    [Theory]
    // A button's label and price: on one line at 23 instead of two lines spilling out of a 48-high button.
    [InlineData("Einstellen 30", 150, 48, 24, 23, "Einstellen 30")]
    // Two lines that must stay two, shrunk until both fit 40.
    [InlineData("aaaa bbbb", 50, 40, 20, 16, "aaaa|bbbb")]
    // Too tall even at the minimum: left at its size, as shrinking would not hold it.
    [InlineData("aaaa bbbb cccc", 45, 30, 20, 20, "aaaa|bbbb|cccc")]
    // One line only: nothing to gain from shrinking.
    [InlineData("aaaa", 100, 10, 20, 20, "aaaa")]
    public void Lines_taller_than_their_area_shrink_until_they_fit(string text, float width, float height, float start, float size, string lines)
    {
        var l = RichTextLayout.Layout(RichTextParser.Parse(text), new TextLayoutSettings(start, width, true, AreaHeight: height, MinFontSize: 12), Metrics);
        Assert.Equal(lines, LineTexts(l));
        Assert.Equal(size, l.FontSize);
        if (size < start) Assert.True(l.Height <= height + 0.5f);
    }

    [Fact]
    public void Words_wrap_at_spaces_and_long_words_break_between_characters()
    {
        // "aaaa bbbb cccc" at 10 px per character in 100 px: two words per line.
        var l = Lay("aaaa bbbb cccc", 100);
        Assert.Equal(2, l.Lines.Count);
        Assert.Equal([0, 0, 1], l.Runs.Where(r => r.Text.Trim().Length > 0).Select(r => r.Line));
        Assert.Equal(90, l.Lines[0].Width);

        var longWord = Lay("abcdefghijklmnopqrstuvwxy", 100);
        Assert.Equal(3, longWord.Lines.Count);
        Assert.All(longWord.Lines, line => Assert.True(line.Width <= 100));
    }

    [Fact]
    public void A_word_split_across_styles_does_not_break_inside()
    {
        var l = Lay("aaaaaaa <b>bb</b>bb", 100);
        Assert.Equal(2, l.Lines.Count);
        Assert.Equal([0, 1, 1], l.Runs.Where(r => r.Text.Trim().Length > 0).Select(r => r.Line));
    }

    [Fact]
    public void Explicit_breaks_make_lines_including_empty_ones()
    {
        var l = Lay("a<br><br>b\n");
        Assert.Equal(4, l.Lines.Count);
        Assert.Equal(4 * 20 * RichTextLayout.LineHeightFactor, l.Height, 3);
    }

    [Fact]
    public void Mixed_sizes_share_a_baseline_and_the_line_grows()
    {
        var l = Lay("a<size=200%>B</size>c");
        Assert.Single(l.Lines);
        Assert.Equal(40 * RichTextLayout.LineHeightFactor, l.Lines[0].Height, 3);
        var bottoms = l.Runs.Select(r => r.Box.Y + r.FontSize * RichTextLayout.AscentFactor).Distinct().ToList();
        Assert.Single(bottoms);
        Assert.Equal(10 + 20 + 10, l.Width);
    }

    [Fact]
    public void Line_height_tag_scales_the_line()
    {
        var l = Lay("<line-height=50%>a</line-height><br>b");
        Assert.Equal(10 * RichTextLayout.LineHeightFactor, l.Lines[0].Height, 3);
        Assert.Equal(20 * RichTextLayout.LineHeightFactor, l.Lines[1].Height, 3);
    }

    [Fact]
    public void Inline_sprites_are_font_high_and_as_wide_as_their_aspect()
    {
        var l = Lay("x<sprite name=\"ChestGold\">y");
        var sprite = Assert.Single(l.Runs, r => r.IsSprite);
        Assert.Equal(20, sprite.Box.Height);
        Assert.Equal(20 * 1.2f, sprite.Box.Width, 3);
        Assert.Equal(10, sprite.Box.X);
        Assert.Equal(10 + 24 + 10, l.Width, 3);
    }

    [Fact]
    public void Links_get_one_region_per_line_and_are_found_by_point()
    {
        var l = Lay("see <link=\"terms\">the terms</link> now");
        var link = Assert.Single(l.Links);
        Assert.Equal("terms", link.Link);
        Assert.Equal(40, link.Box.X);
        Assert.Equal(90, link.Box.Width);
        Assert.Equal("terms", l.LinkAt(new(60, 10)));
        Assert.Null(l.LinkAt(new(10, 10)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0)]
    [InlineData(TextAnchor.UpperCenter, 40)]
    [InlineData(TextAnchor.MiddleRight, 80)]
    public void Alignment_places_lines_in_the_area(TextAnchor align, float x)
    {
        var l = Lay("ab", 100, align);
        Assert.Equal(x, l.Runs[0].Box.X);
    }
}
