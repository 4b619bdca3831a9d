/*
 * Pins down how RichTextParser turns markup into a flat list of text runs, line breaks and
 * sprites, with the style in force attached to the text runs. Tests of one tag go through Single,
 * which insists on one meaningful element; tests of nesting read the whole list in order.
 * StripTags serves where the question is which tags are taken as markup and which remain visible.
 * The parser is called statically, so one test also checks that nothing leaks from one call into
 * the next.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class RichTextParserTests
{
    /// <summary>
    /// Parses markup that should give one element and returns it. Empty text runs are filtered out
    /// first, so the check does not depend on whether the parser emits them around tags; a second
    /// element with content fails the assertion.
    /// </summary>
    private static RichTextElement Single(string markup)
    {
        var e = RichTextParser.Parse(markup).Where(x => x.Kind != RichTextElementKind.Text || x.Text != "").ToList();
        Assert.Single(e);
        return e[0];
    }

    [Theory]
    [InlineData("<b>x</b>", "bold")]
    [InlineData("<i>x</i>", "italic")]
    [InlineData("<s>x</s>", "strike")]
    [InlineData("<u>x</u>", "underline")]
    [InlineData("<size=50%>x</size>", "size 0.5")]
    [InlineData("<size=20>x</size>", "abs 20")]
    [InlineData("<line-height=150%>x</line-height>", "line 1.5")]
    [InlineData("<link=\"shop\">x</link>", "link shop")]
    [InlineData("<link=terms>x</link>", "link terms")]
    public void Each_style_tag_styles_its_run(string markup, string expected)
    {
        var e = Single(markup);
        Assert.Equal("x", e.Text);
        var s = e.Style;
        // The first word of the expected string picks the property to read, and the value is
        // formatted back into the same shape. For "size 0.5" the 50% tag must give a SizeScale of
        // 0.5, while "abs 20" reads AbsoluteSize, so a percentage and a plain number land in
        // different properties.
        var actual = expected.Split(' ')[0] switch
        {
            "bold" => s.Bold ? "bold" : "",
            "italic" => s.Italic ? "italic" : "",
            "strike" => s.Strikethrough ? "strike" : "",
            "underline" => s.Underline ? "underline" : "",
            "size" => $"size {s.SizeScale}",
            "abs" => $"abs {s.AbsoluteSize}",
            "line" => $"line {s.LineHeightScale}",
            _ => $"link {s.Link}",
        };
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("<color=#FF8000>x</color>", 1f, 0.502f, 0f, 1f)]
    [InlineData("<color=#00FF0080>x</color>", 0f, 1f, 0f, 0.502f)]
    [InlineData("<color=red>x</color>", 1f, 0f, 0f, 1f)]
    [InlineData("<color=\"white\">x</color>", 1f, 1f, 1f, 1f)]
    public void Colour_tags_take_hex_with_or_without_alpha_and_names(string markup, float r, float g, float b, float a)
    {
        var c = Single(markup).Style.Color!.Value;
        // Channels are bytes divided by 255, so hex 80 is 128 / 255 = 0.50196, which matches 0.502
        // after rounding to three places. Six digits leave alpha at 1.
        Assert.Equal((r, g, b, a), (MathF.Round(c.R, 3), MathF.Round(c.G, 3), MathF.Round(c.B, 3), MathF.Round(c.A, 3)));
    }

    [Fact]
    public void Nested_tags_combine_and_close_in_order()
    {
        var e = RichTextParser.Parse("a<b>b<color=#0000FF>c<i>d</i></color>e</b>f");
        Assert.Equal(["a", "b", "c", "d", "e", "f"], e.Select(x => x.Text));
        Assert.Equal([false, true, true, true, true, false], e.Select(x => x.Style.Bold));
        Assert.Equal([false, false, false, true, false, false], e.Select(x => x.Style.Italic));
        // Closing the colour returns to the style before it, so "e" is bold again with a null
        // colour, not blue or white.
        Assert.Equal([null, null, Color.Blue, Color.Blue, null, null], e.Select(x => x.Style.Color));
    }

    [Fact]
    public void Nested_sizes_multiply_and_a_pixel_size_replaces()
    {
        var e = RichTextParser.Parse("<size=50%><size=50%>a</size><size=30>b<size=200%>c</size></size></size>");
        // With a base size of 40, "a" is 40 × 0.5 × 0.5 = 10. The pixel size discards the outer
        // 50%, so "b" is 30, and the 200% inside it scales that 30 to 60.
        Assert.Equal([10f, 30f, 60f], e.Select(x => x.Style.SizeFor(40)));
    }

    /// <summary>
    /// An unreadable value and an unknown name behave differently at the closing tag. The bad
    /// colour's opening tag stays as text, yet its closing tag has a known name and is removed as a
    /// stray; the closing blink tag is unknown too, so it stays.
    /// </summary>
    [Theory]
    [InlineData("a<blink>b</blink>c", "a<blink>b</blink>c")]
    [InlineData("5 < 6 > 4", "5 < 6 > 4")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("a < b", "a < b")]
    [InlineData("broken <b", "broken <b")]
    public void Unknown_or_unreadable_tags_stay_as_text(string markup, string shown)
    {
        Assert.Equal(shown, RichTextParser.StripTags(markup));
    }

    [Fact]
    public void Unclosed_tags_run_to_the_end_and_stray_closing_tags_are_dropped()
    {
        // The leading closing tag has nothing to close and must leave neither text nor an element
        // behind, otherwise the list would not start with "a".
        var e = RichTextParser.Parse("</b>a<b>b<color=red>c");
        Assert.Equal(["a", "b", "c"], e.Select(x => x.Text));
        Assert.True(e[2].Style.Bold);
        Assert.Equal(Color.Red, e[2].Style.Color);
    }

    [Fact]
    public void A_text_left_with_open_tags_does_not_style_the_next_text_parsed()
    {
        // The result is thrown away on purpose: the call leaves eight tags open, and the next
        // parse must still start from the default style.
        RichTextParser.Parse("<b><i><s><u><color=red><size=50%><line-height=150%><link=x>open");
        var plain = Single("plain");
        Assert.Equal("plain", plain.Text);
        Assert.Equal(new RichTextStyle(Bold: false), plain.Style);
    }

    [Fact]
    public void Breaks_and_newlines_become_line_breaks()
    {
        // The carriage return and line feed pair has to count as one break; two would give "c||d".
        var kinds = RichTextParser.Parse("a<br>b\nc\r\nd").Select(x => x.Kind == RichTextElementKind.LineBreak ? "|" : x.Text);
        Assert.Equal("a|b|c|d", string.Concat(kinds));
    }

    [Fact]
    public void Sprite_tags_become_inline_sprites()
    {
        // Covers three spellings: a quoted name, a bare name and the value given directly to the
        // tag. A sprite tag without a name is not a sprite and stays as text, as the last
        // assertion shows.
        var e = RichTextParser.Parse("Cost: <sprite name=\"Cash_F1\">100 <sprite name=Clock> <sprite=\"ChestGold\">");
        var sprites = e.Where(x => x.Kind == RichTextElementKind.Sprite).Select(x => x.Sprite!).ToList();
        Assert.Equal(["Cash_F1", "Clock", "ChestGold"], sprites.Select(s => s.Name));
        Assert.Equal(SpriteShape.Clock, sprites[1].Shape);
        Assert.Equal("<sprite>", RichTextParser.StripTags("<sprite>"));
    }

    [Fact]
    public void Private_use_characters_outside_the_basic_plane_become_icon_glyphs()
    {
        var cash = char.ConvertFromUtf32(0xFFFFF);
        var season = char.ConvertFromUtf32(0xFFFB5);
        // Two chars confirm that the character is a surrogate pair, so the parser must read both
        // halves together to recognise an icon.
        Assert.Equal(2, cash.Length);
        var e = RichTextParser.Parse($"{cash}120 {season}");
        // The fixed indices also require that no empty text run comes before the first icon or
        // between the runs.
        Assert.Equal(RichTextElementKind.Sprite, e[0].Kind);
        Assert.Equal(SpriteShape.Circle, e[0].Sprite!.Shape);
        Assert.Equal("120 ", e[1].Text);
        Assert.Equal(SpriteShape.Star, e[2].Sprite!.Shape);
        // An ordinary character outside the basic plane stays text.
        Assert.Equal("😀", Single("😀").Text);
    }

    [Fact]
    public void Plain_text_mode_shows_markup_as_written()
    {
        Assert.Equal("<b>x</b>", string.Concat(RichTextParser.Parse("<b>x</b>", richText: false).Select(x => x.Text)));
    }
}
