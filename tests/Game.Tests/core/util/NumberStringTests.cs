/*
 * Checks number comparison, range and percentage helpers, rich text tags, null guards and the
 * scaling of localized price text. Most cases are single calls compared with a literal. The price
 * theory needs more: it switches the current culture, feeds text and amount through a small
 * product stub, and puts the culture back afterwards.
 */
using System.Globalization;
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Numbers;
using _Scripts.Core.Shop.Prices;
using _Scripts.Core.Ui.Text;
using Engine;
using R3;

namespace Game.Tests.Core.Util;

public class NumberStringTests
{
    /// <summary>
    /// Holds a price text and its amount as fixed values, so the two can be set independently, as
    /// in the "Loading..." row with amount 0.
    /// </summary>
    private sealed class Product(string text, decimal price) : ILocalizedPriceSource
    {
        public ReadOnlyReactiveProperty<string> LocalizedPriceString { get; } = new ReactiveProperty<string>(text);
        public ReadOnlyReactiveProperty<decimal> LocalizedPrice { get; } = new ReactiveProperty<decimal>(price);
    }

    /// <summary>
    /// In double arithmetic 1.0 + 1e-16 rounds to exactly 1.0, while 1e-14 is about 45
    /// representable steps away. Next to 0 even 1e-300 is a full relative difference, so only 0
    /// itself matches.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0 + 1e-16, true)]
    [InlineData(1.0, 1.0 + 1e-14, false)]
    [InlineData(0.0, 1e-300, false)]
    [InlineData(0.0, 0.0, true)]
    [InlineData(double.NaN, double.NaN, false)]
    public void AlmostEqual_uses_a_relative_tolerance_only(double x, double y, bool expected) =>
        Assert.Equal(expected, DoubleComparer.AlmostEqual(x, y));

    [Fact]
    public void Adding_a_tiny_amount_to_a_huge_one_changes_nothing_visibly()
    {
        // Neighbouring doubles near 1e20 lie 16384 apart, so adding 1 gives the same number back.
        Assert.False(DoubleComparer.WillChangeAfterAdding(1e20, 1));
        Assert.True(DoubleComparer.WillChangeAfterAdding(100, 1));
        Assert.True(DoubleComparer.WillChangeAfterSubtracting(100, 1));
    }

    [Fact]
    public void Percentages_ranges_clamping_and_flags()
    {
        Assert.Equal(0, 1.0.MoreOfPercentage());
        Assert.Equal(50, 1.5.MoreOfPercentage());
        Assert.Equal(25, 0.25.AsPercent());
        // Repeat returns the minimum on both sides: 6 gives 1, and 0 also gives 1 rather than 5.
        // Clamp goes to the nearer bound.
        Assert.Equal([1, 1, 3, 1, 5], new[] { MathUtil.Repeat(6, 1, 5), MathUtil.Repeat(0, 1, 5), MathUtil.Repeat(3, 1, 5), MathUtil.Clamp(0, 1, 5), MathUtil.Clamp(6, 1, 5) });
        Assert.True(new IntRange(3, 3).IsInRange(3));
        // Reversed bounds are not swapped, so nothing between 3 and 5 matches.
        Assert.False(4.InRange(5, 3));
        Assert.False((-1).ToBool());
        Assert.True(2.ToBool());
        Assert.Equal(1, true.ToInt());
    }

    [Fact]
    public void Rich_text_wrappers()
    {
        Assert.Equal("<color=#ff0000>x</color>", "x".Colorize("#ff0000"));
        Assert.Equal("x", "x".Colorize((string?)null));
        // Alpha 128 of 255 becomes the hex pair 80 at the end.
        Assert.Equal("<color=#FF000080>x</color>", "x".Colorize(new Color(1, 0, 0, 128 / 255f)));
        Assert.Equal("<b><i><s>x</s></i></b>", "x".Strikethrough().Italic().MakeBold());
    }

    [Fact]
    public void ThrowIfNull_names_the_argument()
    {
        // Assert.Throws wants exactly ArgumentException, so the derived ArgumentNullException
        // would fail here.
        Assert.Equal("timeService is null.", Assert.Throws<ArgumentException>(() => ((object?)null).ThrowIfNull("timeService")).Message);
        new object().ThrowIfNull("x");
    }

    /// <summary>
    /// 4.99 * 0.25 = 1.2475 is cut to 1.24, not rounded to 1.25. The space before the currency is
    /// lost, 10.00 shortens to 10, and text without a number comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("en-US", "$4.99", "4.99", 0.25, "$1.24")]
    [InlineData("de-DE", "4,99 €", "4.99", 2, "9,98€")]
    [InlineData("en-US", "5.00 USD", "5.00", 2, "10USD")]
    [InlineData("en-US", "Loading...", "0", 2, "Loading...")]
    public void Price_text_scaled_by_a_factor(string culture, string text, string price, double factor, string expected)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Parsed invariantly because de-DE reads the point as a group separator and would turn
            // 4.99 into 499.
            var product = new Product(text, decimal.Parse(price, CultureInfo.InvariantCulture));
            Assert.Equal(expected, LocalizedPriceUtil.GetLocalizedPriceStringWithFactor(product, factor));
        }
        finally
        {
            // Restored even when the assertion fails, so the culture cannot leak into code that
            // runs later.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Ranged_float_draws_within_its_range()
    {
        // Draws must stay within the last two arguments, 2 to 3, not the wider 0 to 5. The fixed
        // seed makes the run repeatable.
        var range = new RangedFloat(0, 5, 2, 3);
        var random = new Random(1);
        for (var i = 0; i < 100; i++) Assert.InRange(range.GetRandomInRange(random), 2f, 3f);
    }
}
