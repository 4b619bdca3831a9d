/*
 * Checks how the sprite library turns a name into a shape and colour, handles unknown names, and
 * supplies glyphs for code points. Results follow from words within the name, so new names need no
 * entry of their own. The log for unknown names belongs to the engine state that is entered, which
 * is why that test enters one before setting it.
 */
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public class SpriteLibraryTests
{
    [Theory]
    [InlineData("ChestGold", SpriteShape.Chest)]
    [InlineData("Cash_F3", SpriteShape.Circle)]
    [InlineData("SuperCash", SpriteShape.Circle)]
    [InlineData("Clock", SpriteShape.Clock)]
    [InlineData("ArrowRuby", SpriteShape.Arrow)]
    [InlineData("RarityStar", SpriteShape.Star)]
    [InlineData("SuperGem", SpriteShape.Diamond)]
    [InlineData("CardsEpic", SpriteShape.RoundedRectangle)]
    [InlineData("Reroll_Icon", SpriteShape.Ring)]
    public void Names_map_to_shapes_by_rule(string name, SpriteShape shape)
    {
        Assert.Equal(shape, SpriteLibrary.Get(name).Shape);
        Assert.True(SpriteLibrary.IsKnown(name));
    }

    [Fact]
    public void Colour_words_pick_the_colour_and_districts_differ()
    {
        Assert.Equal(SpriteLibrary.Gold, SpriteLibrary.Get("ChestGold").Fill);
        Assert.Equal(SpriteLibrary.Wood, SpriteLibrary.Get("ChestWood").Fill);
        Assert.Equal(SpriteLibrary.Red, SpriteLibrary.Get("ArrowRuby").Fill);
        // The number at the end of the name selects the fill, so six names must give six different
        // colours.
        var districts = Enumerable.Range(1, 6).Select(i => SpriteLibrary.Get($"Cash_F{i}").Fill).Distinct().Count();
        Assert.Equal(6, districts);
    }

    [Fact]
    public void Unknown_name_gives_a_placeholder_and_each_game_logs_it_once_to_its_own_log()
    {
        // A random name cannot have been asked for before, so its placeholder is first made in
        // this test.
        var name = "Nothing_" + Guid.NewGuid().ToString("N");
        var logs = new[] { new List<string>(), new List<string>() };
        foreach (var log in logs)
        {
            // Left at the end of each pass, so the second pass starts with a new state and its own
            // log.
            using var game = EngineState.Enter(new EngineState());
            SpriteLibrary.Log = log.Add;
            Assert.Equal(SpriteShape.Placeholder, SpriteLibrary.Get(name).Shape);
            // The repeated request must stay silent; the single log line expected below depends on
            // it.
            Assert.Equal(SpriteShape.Placeholder, SpriteLibrary.Get(name).Shape);
        }
        // The second game hears of the name although the first already had the placeholder made.
        Assert.All(logs, log => Assert.Single(log, line => line.Contains(name)));
    }

    /// <summary>
    /// The first two values lie in plane 15 and 0xE000 opens the basic private use area. An emoji
    /// and the letter A are ordinary characters and give null.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFF, true)]
    [InlineData(0xFFFAA, true)]
    [InlineData(0xE000, true)]
    [InlineData(0x1F600, false)]
    [InlineData(0x41, false)]
    public void Private_use_code_points_have_glyphs(int codePoint, bool glyph)
    {
        Assert.Equal(glyph, SpriteLibrary.GetGlyph(codePoint) != null);
    }
}
