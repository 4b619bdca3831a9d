/*
 * Compares the enum iteration, string tag, dictionary and list helpers with literal expected
 * values. The private enums supply edge cases, such as a negative member and a member without a
 * tag, while the game's own enums pin the order in which their values are handed out. Lookups of
 * missing keys and items are checked by exception message as well as type. The facts share no
 * fields, so they can run in whatever order.
 */
using _Scripts.Core.Collections;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.SceneSwitching;

namespace Game.Tests.Core.Util;

public class CollectionHelperTests
{
    private enum Signed { Minus = -1, Zero = 0, Five = 5 }
    private enum Small { One = 1, Two = 2, Three = 3 }

    /// <summary>
    /// Derives from the attribute that the lookup reads, so a lookup that matched only the exact
    /// base type would miss it.
    /// </summary>
    private sealed class TagAttribute(string value) : StringRepresentationAttribute(value);

    private enum Tagged
    {
        [Tag("ad_shown")] Shown,
        Plain,
    }

    [Fact]
    public void Enum_iteration_follows_unsigned_value_order()
    {
        // Read as unsigned, -1 is the largest value, so Minus comes last although it is declared
        // first.
        Assert.Equal([Signed.Zero, Signed.Five, Signed.Minus], EnumHelper<Signed>.Iterator);
        Assert.Equal(3, EnumHelper<Signed>.Length);
        Assert.Equal([Small.One, Small.Three], EnumHelper<Small>.IteratorExcept(Small.Two));
        Assert.Equal([Scenes.Init, Scenes.LoadingScreen], EnumHelper<Scenes>.Iterator.Take(2));
        Assert.Equal(Scenes.Global, EnumHelper<Scenes>.Iterator.Last());
    }

    [Fact]
    public void Resource_cache_holds_every_resource_in_value_order()
    {
        var resources = EnumIteratorCache.Resources;
        Assert.Equal(Enum.GetValues<Resource>().Length, resources.Count);
        Assert.Equal(Resource.IronOre, resources[0]);
        Assert.Same(resources, EnumIteratorCache.Resources);
    }

    [Fact]
    public void String_representation_reads_subclassed_tags()
    {
        Assert.Equal("ad_shown", Tagged.Shown.GetStringRepresentation());
        Assert.Null(Tagged.Plain.GetStringRepresentation());
    }

    [Fact]
    public void Dictionary_helpers()
    {
        var sums = new Dictionary<string, double>();
        // A missing key counts as 0 and the call returns the dictionary for chaining: 0 + 2.5 + 1
        // = 3.5.
        sums.SafeIncrement("A", 2.5).SafeIncrement("A", 1);
        Assert.Equal(3.5, sums["A"]);

        Assert.Equal("{1=a,2=}", new Dictionary<int, string?> { [1] = "a", [2] = null }.ToDebugString());
        Assert.Equal("{}", new Dictionary<int, int>().ToDebugString());
        Assert.Equal("T:\n\t1: 5\n", new Dictionary<int, int> { [1] = 5 }.ToPrettyString("T"));

        var map = new Dictionary<int, string> { [1] = "x" };
        Assert.Equal(new KeyValuePair<int, string>(1, "x"), map.TakeAndRemove(1));
        Assert.Equal("1 not found!", Assert.Throws<KeyNotFoundException>(() => map.TakeAndRemove(1)).Message);
    }

    [Fact]
    public void List_helpers()
    {
        var distinct = ListExtensions.DistinctBy(new[] { "ab", "ac", "bd" }, s => s[0]);
        Assert.Equal(["ab", "bd"], distinct);
        // Enumerating the same result again must not come back empty, as it would if seen keys
        // outlived the first pass.
        Assert.Equal(["ab", "bd"], distinct);
        // Nothing enumerates the result here, so the null check has to run in the call itself.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => ListExtensions.DistinctBy((IEnumerable<int>)null!, i => i)).ParamName);

        // The arguments are start index and count: (1, 2) moves the items at 1 and 2.
        Assert.Equal([2, 3, 4, 0, 1], new[] { 0, 1, 2, 3, 4 }.MoveRangeToEnd(0, 2));
        Assert.Equal([0, 3, 4, 1, 2], new[] { 0, 1, 2, 3, 4 }.MoveRangeToEnd(1, 2));
        Assert.ThrowsAny<ArgumentException>(() => new[] { 0, 1 }.MoveRangeToEnd(1, 5));

        var list = new List<int> { 0, 5 };
        Assert.Equal("7 not found!", Assert.Throws<KeyNotFoundException>(() => list.TakeAndRemove(7)).Message);
        // The failed take must leave the list alone, including the 0 that equals int's default.
        Assert.Equal([0, 5], list);
        Assert.Equal(5, list.TakeAndRemove(5));

        Assert.Equal("1\n2\n3", new List<int> { 1, 2, 3 }.ToDebugString());
        Assert.Equal("No elements in list.", new List<int>().ToDebugString());
    }
}
