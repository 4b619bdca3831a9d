/*
 * Pins the exact text produced for shortened numbers, clock times, durations, rounded integers and
 * currency amounts. Some tests call NumberFormatterService directly, others go through
 * LocalizationService, which adds the language's terms. Tests that need terms or a certain culture
 * first create a LocalizationFixture and hold it until they end, since the language is static
 * state that later calls read.
 */
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.localization;

public class NumberFormatterServiceTests
{
    /// <summary>
    /// Values shorten in steps of a thousand with three significant digits. 999,500 would round to
    /// 1000K and therefore reads 1M. The last suffix, cz, stands for 1e246, so 1e250 keeps the
    /// surplus in front as 10000cz. Negative values are not shortened. With decimals off, 12.5
    /// reads 12, yet 1,234.5 still reads 1.23K because the flag does not touch shortened values.
    /// </summary>
    [Theory]
    [InlineData(999d, true, "999")]
    [InlineData(1_000d, true, "1K")]
    [InlineData(1_234d, true, "1.23K")]
    [InlineData(1_234.5d, false, "1.23K")]
    [InlineData(12_345d, true, "12.3K")]
    [InlineData(999_500d, true, "1M")]
    [InlineData(999_999d, true, "1M")]
    [InlineData(1.5e15, true, "1.5aa")]
    [InlineData(1e15, true, "1aa")]
    [InlineData(1e93, true, "1ba")]
    [InlineData(1e246, true, "1cz")]
    [InlineData(1e250, true, "10000cz")]
    [InlineData(1e201, true, "1ck")]
    [InlineData(1e90, true, "1az")]
    [InlineData(-5_000d, true, "-5000")]
    [InlineData(12.5, false, "12")]
    [InlineData(12.5, true, "12.5")]
    [InlineData(0.5, true, "0.5")]
    [InlineData(0.5, false, "0")]
    [InlineData(0d, false, "0")]
    public void MinifyFormat_shortens_to_three_significant_digits(double value, bool decimals, string expected) =>
        Assert.Equal(expected, NumberFormatterService.MinifyFormat(value, decimals));

    /// <summary>
    /// K, M, B and T are followed by the letter pairs aa to cz, 3 x 26 = 78 of them, which makes 82
    /// suffixes and ends at 1e246.
    /// </summary>
    [Fact]
    public void Every_power_of_a_thousand_gets_its_own_suffix_and_no_mantissa_reads_1000()
    {
        var suffixes = new List<string>();
        for (var i = 1; i <= 82; i++)
        {
            // Parsing the literal gives the double nearest to the power of ten, without the error
            // that repeated multiplication by 1,000 would gather.
            var text = NumberFormatterService.MinifyFormat(double.Parse("1e" + 3 * i, CultureInfo.InvariantCulture), true);
            Assert.StartsWith("1", text);
            // A mantissa of 1000 would mean that the next suffix was missed, as in 1000K for 1M.
            Assert.DoesNotContain("1000", text);
            suffixes.Add(text[1..]);
        }
        Assert.Equal(82, suffixes.Distinct().Count());
        Assert.Equal(new[] { "K", "M", "B", "T", "aa" }, suffixes.Take(5));
        Assert.Equal("cz", suffixes[^1]);
    }

    /// <summary>
    /// German culture writes a decimal comma. Shortened amounts ignore it and keep the point, while
    /// OptionalDigitsAfterDot follows it, so the two must not share one culture setting.
    /// </summary>
    [Fact]
    public void Shortened_numbers_use_a_point_whatever_the_culture()
    {
        using var _ = new LocalizationFixture(culture: "de-DE");
        Assert.Equal("1.23K", LocalizationService.Amount(1_234, true));
        Assert.Equal("1,5", LocalizationService.OptionalDigitsAfterDot(1.5));
    }

    /// <summary>
    /// In doubles 0.07 * 100 is 7.000000000000001, and without rounding those digits would show up
    /// in the text.
    /// </summary>
    [Fact]
    public void Raw_doubles_in_texts_carry_no_binary_noise()
    {
        using var _ = new LocalizationFixture();
        Assert.Equal("7", NumberFormatterService.Minify(0.07 * 100));
        Assert.Equal("+7%", LocalizationService.PercentageUpgrade(0.07, false));
    }

    /// <summary>
    /// Minutes are not carried into hours: 3,725 seconds are 62 * 60 + 5 and read 62:05.
    /// </summary>
    [Theory]
    [InlineData(75d, "01:15")]
    [InlineData(3_725d, "62:05")]
    [InlineData(0d, "00:00")]
    public void Digital_clock_shows_total_minutes_and_seconds(double seconds, string expected) =>
        Assert.Equal(expected, NumberFormatterService.ConvertTimeToDigitalClockString(seconds));

    /// <summary>
    /// The second argument limits how many units are written, and units that are zero are skipped
    /// without using up the limit: 86,459 seconds are one day and 59 seconds, so a limit of 2 gives
    /// "1d 59s". 90,061 seconds hold a day, an hour, a minute and a second, and the limit cuts them
    /// to "1d 1h". A limit of 0 gives an empty text for 3,725 but "0s" for 3,720, whose seconds
    /// part is zero.
    /// </summary>
    [Theory]
    [InlineData(90_061d, 2, "1d 1h")]
    [InlineData(3_725d, 3, "1h 2m 5s")]
    [InlineData(86_400d, 2, "1d")]
    [InlineData(86_459d, 2, "1d 59s")]
    [InlineData(86_700d, 2, "1d 5m")]
    [InlineData(0.4, 2, "0s")]
    [InlineData(0d, 2, "0s")]
    [InlineData(3_725d, 1, "1h")]
    [InlineData(3_725d, 0, "")]
    [InlineData(3_720d, 0, "0s")]
    public void Duration_texts_skip_zero_units(double seconds, int units, string expected)
    {
        using var _ = new LocalizationFixture();
        Assert.Equal(expected, LocalizationService.Time(seconds, units));
    }

    /// <summary>
    /// A no-break space (U+00A0) ties a number to its unit, and a plain space between units leaves
    /// a place to wrap. 42,540 seconds are 11 * 3,600 + 49 * 60. Japanese writes number and unit
    /// without a space.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, 42_540d, "11\u00A0ч 49\u00A0мин")]
    [InlineData(Language.Russian, 1_598_400d, "18\u00A0д 12\u00A0ч")]
    [InlineData(Language.German, 42_540d, "11\u00A0Std. 49\u00A0Min.")]
    [InlineData(Language.Japanese, 42_540d, "11時間 49分")]
    public void A_duration_breaks_only_between_its_units(Language language, double seconds, string expected)
    {
        using var _ = new LocalizationFixture(language);
        Assert.Equal(expected, LocalizationService.Time(seconds, 2));
    }

    /// <summary>
    /// Asks for durations repeatedly, in an order that would expose a kept text being returned for
    /// the wrong duration, largest unit or language. 3,725.4 seconds share the text of 3,725, while
    /// 3,785 is a minute more and must differ.
    /// </summary>
    [Fact]
    public void A_duration_text_asked_again_follows_its_duration_its_largest_unit_and_the_language()
    {
        using var _ = new LocalizationFixture();
        Assert.Equal("1h 2m", LocalizationService.Time(3_725, 2));
        Assert.Equal("1h 2m", LocalizationService.Time(3_725.4, 2));
        Assert.Equal("1h 3m", LocalizationService.Time(3_785, 2));
        var span = TimeSpan.FromHours(26);
        // The same 26 hours split into 1d 2h when days are the largest unit and stay 26h when
        // hours are, so the duration alone does not identify a text.
        Assert.Equal("1d 2h", NumberFormatterService.ConvertTimeToString(span, NumberFormatterService.TimeSuffix.d, 2));
        Assert.Equal("26h", NumberFormatterService.ConvertTimeToString(span, NumberFormatterService.TimeSuffix.h, 2));
        var withClock = LocalizationService.TimeWithInlineSprite(3_725, 2);
        Assert.Contains("1h 2m", withClock);
        LocalizationService.SetLanguage(Language.German);
        Assert.Equal("1\u00A0Std. 2\u00A0Min.", LocalizationService.Time(3_725, 2));
        Assert.Contains("1\u00A0Std. 2\u00A0Min.", LocalizationService.TimeWithInlineSprite(3_725, 2));
        LocalizationService.SetLanguage(Language.English);
        Assert.Equal("1h 2m", LocalizationService.Time(3_725, 2));
        // After the trip through German, the English text with its sprite must come back
        // unchanged.
        Assert.Equal(withClock, LocalizationService.TimeWithInlineSprite(3_725, 2));
        Assert.NotEqual(withClock, LocalizationService.TimeWithInlineSprite(3_785, 2));
        // More durations than are kept, asked round twice: none is mistaken for another.
        for (var round = 0; round < 2; round++)
            for (var seconds = 1; seconds < 40; seconds++)
                Assert.Equal(seconds + "s", NumberFormatterService.ConvertTimeToString(seconds));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Rounding away from zero would
    /// give 3 and -3 for the first and last case.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(-2.5, "-2")]
    public void Rounded_integers_go_half_to_even(double value, string expected)
    {
        using var _ = new LocalizationFixture();
        Assert.Equal(expected, LocalizationService.RoundToInt(value));
    }

    [Fact]
    public void Currency_amounts_carry_their_district_icon()
    {
        using var _ = new LocalizationFixture();
        Assert.Equal("<sprite name=\"Cash_F2\">1.23K", LocalizationService.CashAmount(Factory.D2_F0_PipesFactory, 1_234, false));
        // This icon is a single character above 0xFFFF, which takes two chars in a string, hence
        // ConvertFromUtf32 in place of a char literal.
        Assert.Equal(char.ConvertFromUtf32(0xFFFFC) + "5", NumberFormatterService.MoneyMinifyFormat(District.CandyEventDistrict, 5, false));
        // Assert.Throws accepts the exact exception type and no derived one, so the two lookups
        // are pinned to different exceptions for an undefined district.
        Assert.Throws<ArgumentException>(() => NumberFormatterService.GetCashSymbol((District)7));
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.DistrictCash((District)7));
    }

    /// <summary>
    /// With the fourth argument true, the text ends in "free"; with the fifth also true, it gains a
    /// plus sign and a color tag. Boost is no countable currency and throws, with its name in the
    /// message.
    /// </summary>
    [Fact]
    public void NumberCurrency_counts_prestige_and_trophies_like_skill_points_under_their_own_labels_and_refuses_boosts()
    {
        using var _ = new LocalizationFixture();
        var f = Factory.D1_F0_IronOreFactory;
        Assert.Equal("12 Skill points", LocalizationService.NumberCurrency(12, RewardType.SkillPoints, f, false, false));
        Assert.Equal("12 Prestige Stars", LocalizationService.NumberCurrency(12, RewardType.Prestige, f, false, false));
        Assert.Equal("1.23K Trophy Points", LocalizationService.NumberCurrency(1234, RewardType.Trophy, f, false, false));
        Assert.Equal("12 free", LocalizationService.NumberCurrency(12, RewardType.SuperGem, f, true, false));
        Assert.Equal("<color=#FFEB04FF>+ 3 Cash free</color>", LocalizationService.NumberCurrency(3, RewardType.Cash, f, true, true));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.NumberCurrency(1, RewardType.Boost, f, false, false));
        Assert.Contains("Unknown currency: Boost", error.Message);
    }
}
