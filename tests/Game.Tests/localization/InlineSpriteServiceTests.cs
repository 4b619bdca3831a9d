/*
 * Checks the strings InlineSpriteService returns in its two forms: a tag that quotes a sprite
 * name, and a single code point beyond U+FFFF. The tests call static methods and compare the
 * result or the exception, so they share no state and need no order. Enum values without a sprite
 * must throw ArgumentOutOfRangeException instead of giving a default icon.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Localization.Sprites;

namespace Game.Tests.localization;

public class InlineSpriteServiceTests
{
    [Fact]
    public void Named_tags_wrap_the_name_in_quotes()
    {
        Assert.Equal("<sprite name=\"Clock\">", InlineSpriteService.ClockSprite());
        // The tag adds 16 characters to the name: 14 up to and including the first quote, 2 to
        // close. With the 5 of "Clock" that makes 21.
        Assert.Equal(21, InlineSpriteService.FormatToInlineSpriteTag("Clock").Length);
    }

    [Theory]
    [InlineData(District.GeneralDistrict, 0xFFFFF)]
    [InlineData(District.ToyDistrict, 0xFFFFF)]
    [InlineData(District.FurnitureDistrict, 0xFFFFF)]
    [InlineData(District.FoodEventDistrict, 0xFFFFF)]
    [InlineData(District.SpaceEventDistrict, 0xFFFFE)]
    [InlineData(District.MedievalEventDistrict, 0xFFFFD)]
    [InlineData(District.CandyEventDistrict, 0xFFFFC)]
    public void Event_district_cash_is_one_private_use_code_point(District district, int codePoint)
    {
        // A code point above U+FFFF takes two UTF-16 chars, so length 2 plus a valid surrogate
        // pair proves that nothing else is in the text.
        var text = InlineSpriteService.EventFactorySprite(district);
        Assert.Equal(2, text.Length);
        Assert.True(char.IsSurrogatePair(text, 0));
        Assert.Equal(codePoint, char.ConvertToUtf32(text, 0));
    }

    [Fact]
    public void Season_points_add_the_theme_to_U_FFFAA()
    {
        Assert.Equal(0xFFFAA, char.ConvertToUtf32(InlineSpriteService.SeasonPointSprite(EventSeasonTheme.Winter), 0));
        // 0xFFFB5 - 0xFFFAA = 11, the value of Christmas; 12 is the next one up and must be
        // refused.
        Assert.Equal(0xFFFB5, char.ConvertToUtf32(InlineSpriteService.SeasonPointSprite(EventSeasonTheme.Christmas), 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => InlineSpriteService.SeasonPointSprite((EventSeasonTheme)12));
    }

    /// <summary>
    /// The icon goes by the factor, not the duration: 10x is pink for both 300 and 3600 seconds.
    /// Different factors may share an icon, as 25x and 1000x do.
    /// </summary>
    [Theory]
    [InlineData(ConsumableBoostType.Factor_2x_604800s, "BoostBlue")]
    [InlineData(ConsumableBoostType.Factor_10x_3600s, "BoostPink")]
    [InlineData(ConsumableBoostType.Factor_25x_300s, "BoostSilver")]
    [InlineData(ConsumableBoostType.Factor_3x_259200s, "BoostGreen")]
    [InlineData(ConsumableBoostType.Factor_10x_300s, "BoostPink")]
    [InlineData(ConsumableBoostType.Factor_25x_600s, "BoostSilver")]
    [InlineData(ConsumableBoostType.Factor_1000x_300s, "BoostSilver")]
    public void Every_inventory_boost_kind_has_an_icon(ConsumableBoostType type, string sprite) =>
        Assert.Equal(InlineSpriteService.FormatToInlineSpriteTag(sprite), InlineSpriteService.GetConsumableBoostInlineSprite(type));

    [Fact]
    public void Unknown_arguments_fail()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => InlineSpriteService.GetConsumableBoostInlineSprite(ConsumableBoostType.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => InlineSpriteService.GetRecipeUpgradeArrow(RecipeUpgradeLevel.Base));
        // C# does not range-check an enum cast, so the method itself has to reject the value.
        Assert.Throws<ArgumentOutOfRangeException>(() => InlineSpriteService.EventFactorySprite((District)7));
        Assert.Equal("<sprite name=\"ArrowRuby\">", InlineSpriteService.GetRecipeUpgradeArrow(RecipeUpgradeLevel.Ruby));
    }
}
