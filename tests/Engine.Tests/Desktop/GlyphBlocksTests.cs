/*
 * Checks the table that splits the served codepoints into atlas blocks. GlyphBlocks.Of turns a
 * codepoint into an index into All, whose entry holds the first and last codepoint, and Codepoints
 * lists that block. The tests try single codepoints inside and outside the ranges, then walk the
 * whole table.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>Which atlas block serves a codepoint: Basic Latin whole, the other ranges in short runs, nothing between them.</summary>
public sealed class GlyphBlocksTests
{
    /// <summary>
    /// Runs are counted from the start of their range: from 0xA0 in steps of 0x20, 0xE9 falls into
    /// the third, 0xE0 to 0xFF.
    /// </summary>
    [Theory]
    [InlineData('A', 0x20, 0x7E)]
    [InlineData(' ', 0x20, 0x7E)]
    [InlineData('~', 0x20, 0x7E)]
    [InlineData(0xA0, 0xA0, 0xBF)]
    [InlineData(0xE9, 0xE0, 0xFF)] // é
    [InlineData(0x24F, 0x240, 0x24F)] // the last run of a range is cut short at its end
    [InlineData(0x2192, 0x2190, 0x21AF)] // →
    [InlineData(0x2605, 0x2600, 0x261F)] // ★
    [InlineData(0x27BF, 0x27A0, 0x27BF)]
    public void A_codepoint_is_served_by_the_run_that_holds_it(int codepoint, int from, int to)
    {
        var block = GlyphBlocks.Of(codepoint);
        Assert.Equal((from, to), GlyphBlocks.All[block]);
        Assert.Contains(codepoint, GlyphBlocks.Codepoints(block));
    }

    [Theory]
    [InlineData(0x1F)]
    [InlineData(0x7F)]
    [InlineData(0x9F)]
    [InlineData(0x250)]
    [InlineData(0x20C0)]
    [InlineData(0x27C0)]
    [InlineData(0x1F600)]
    public void A_codepoint_outside_the_served_ranges_has_no_block(int codepoint)
    {
        Assert.Equal(-1, GlyphBlocks.Of(codepoint));
    }

    [Fact]
    public void The_blocks_cover_the_served_codepoints_once_in_order_and_no_run_but_basic_latin_is_long()
    {
        var all = GlyphBlocks.AllCodepoints();
        // Ascending order here and no repeats below together mean that no two blocks overlap.
        Assert.Equal(all.Order(), all);
        Assert.Equal(all.Length, all.Distinct().Count());
        // A glyph's place in its block is its codepoint minus From: 'A' is 0x41 - 0x20 = 33.
        for (var i = 0; i < all.Length; i++)
            Assert.Equal(all[i], GlyphBlocks.Codepoints(GlyphBlocks.Of(all[i]))[all[i] - GlyphBlocks.All[GlyphBlocks.Of(all[i])].From]);
        // Skips Basic Latin, the first block, which holds 95 codepoints in one piece.
        Assert.All(GlyphBlocks.All.Skip(1), b => Assert.InRange(b.To - b.From + 1, 1, GlyphBlocks.RunLength));
    }
}
