/*
 * Checks plural forms from the rule up to the finished text. PluralForms.CategoryOf maps a number
 * to a category for a language, Select takes that category's form out of a text such as
 * "[one]card[other]cards", and Faults reports forms that do not fit the language. The later tests
 * read counted terms through LocalizationService with a LocalizationFixture set to the language,
 * so they depend on the term table as well as on the rules.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.localization;

/// <summary>Counted terms read the form each language's grammar gives the number, from forms written in the term table.</summary>
public class PluralFormsTests
{
    /// <summary>
    /// A case string packs number:category pairs. Russian goes by the last digits, so 21 is one and
    /// 22 is few, but 11, 12 and 14 are many and the fraction 1.5 is other. French puts 0 and 1.5
    /// under one, where English has other.
    /// </summary>
    [Theory]
    [InlineData("English", "0:other 1:one 2:other 1.5:other 21:other")]
    [InlineData("German", "0:other 1:one 2:other 21:other")]
    [InlineData("French", "0:one 1:one 1.5:one 2:other")]
    [InlineData("Portuguese", "0:one 1:one 2:other")]
    [InlineData("Russian", "0:many 1:one 2:few 4:few 5:many 11:many 12:many 14:many 20:many 21:one 22:few 25:many 101:one 111:many 112:many 1.5:other")]
    [InlineData("Japanese", "0:other 1:other 2:other")]
    [InlineData("ChineseSimplified", "1:other 5:other")]
    [InlineData("Korean", "1:other")]
    public void Each_language_puts_a_number_in_its_own_plural_category(string language, string cases)
    {
        foreach (var pair in cases.Split(' '))
        {
            // The text before the colon is the number and the text after it the category. The
            // invariant culture keeps "1.5" from being read with another culture's separators.
            var (number, category) = (double.Parse(pair[..pair.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture), pair[(pair.IndexOf(':') + 1)..]);
            Assert.True(category == PluralForms.CategoryOf(language, number), $"{language} {number}: {PluralForms.CategoryOf(language, number)}, not {category}");
        }
    }

    /// <summary>
    /// A form runs from its category's tag to the next tag, so in the first text few yields "Карты"
    /// and many yields "Карт".
    /// </summary>
    [Theory]
    [InlineData("[one]Карта[few]Карты[many]Карт[other]Карты", "few", "Карты")]
    [InlineData("[one]Карта[few]Карты[many]Карт[other]Карты", "many", "Карт")]
    // A category left out reads the form of other; a text without forms reads the same for every number.
    [InlineData("[one]card[other]cards", "few", "cards")]
    [InlineData("カード", "one", "カード")]
    // Brackets that are no plural category are text.
    [InlineData("[x]y", "one", "[x]y")]
    public void A_text_reads_the_form_of_its_category(string text, string category, string form) =>
        Assert.Equal(form, PluralForms.Select(text, category));

    /// <summary>
    /// The three cases are a category the language needs but the text lacks, one the language does
    /// not have, and one written twice. The check looks for a matching message among those
    /// returned, so a text may have other faults too.
    /// </summary>
    [Theory]
    [InlineData("[one]Карта[few]Карты[other]Карты", "Russian", "no plural form [many]")]
    [InlineData("[one]カード[other]カード", "Japanese", "[one], which Japanese does not have")]
    [InlineData("[one]a[one]b[other]c", "English", "written twice")]
    public void Forms_a_language_does_not_have_or_leaves_out_are_faults(string text, string language, string fault) =>
        Assert.Contains(PluralForms.Faults(text, language), f => f.Contains(fault));

    /// <summary>
    /// The Russian amounts 1, 3, 5 and 21 take the forms one, few, many and one, and the adjective
    /// changes together with the noun. In Japanese the number stands inside the text, so it cannot
    /// simply be put in front of a noun.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, 1, "💳1 карта", "1 редкая карта", "1 деревянный сундук")]
    [InlineData(Language.Russian, 3, "💳3 карты", "3 редкие карты", "3 деревянных сундука")]
    [InlineData(Language.Russian, 5, "💳5 карт", "5 редких карт", "5 деревянных сундуков")]
    [InlineData(Language.Russian, 21, "💳21 карта", "21 редкая карта", "21 деревянный сундук")]
    [InlineData(Language.German, 1, "💳1 Karte", "1 seltene Karte", "1 Holztruhe")]
    [InlineData(Language.German, 5, "💳5 Karten", "5 seltene Karten", "5 Holztruhen")]
    [InlineData(Language.English, 0, "💳0 Cards", "0 rare cards", "0 Wooden Chests")]
    [InlineData(Language.English, 1, "💳1 Card", "1 rare card", "1 Wooden Chest")]
    [InlineData(Language.Turkish, 5, "💳5 Kart", "5 nadir kart", "5 ahşap sandık")]
    [InlineData(Language.Japanese, 1, "💳カード1枚", "レアカード1枚", "木の宝箱1個")]
    [InlineData(Language.ChineseSimplified, 3, "💳3张卡牌", "3张稀有卡牌", "3个木宝箱")]
    public void Counted_cards_and_chests_take_the_language_s_form_for_the_number(Language language, int amount, string cards, string rare, string chests)
    {
        using var _ = new LocalizationFixture(language);
        // Plain turns the cards' sprite into the card mark, and the replacement folds a double
        // space into one so the spacing matches the expected text.
        Assert.Equal(cards, Plain(LocalizationService.NumberOfCards(amount)).Replace("  ", " "));
        Assert.Equal(rare, Plain(LocalizationService.XRareCards(amount)));
        Assert.Equal(chests, Plain(LocalizationService.ChestAmountWithName(ChestType.Small, amount)).Trim());
        // The plural term read on its own is its form of other.
        Assert.DoesNotContain("[", LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.CardPlural));
    }

    /// <summary>
    /// Russian 22 takes the few form like 3, while 10 takes many. French uses the singular for 0.
    /// The purchase text builds on the same count, so its form has to agree with the amount's own
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, 1, "1 суперкристалл", "1 билет события", "Купить 1 суперкристалл")]
    [InlineData(Language.Russian, 3, "3 суперкристалла", "3 билета события", "Купить 3 суперкристалла")]
    [InlineData(Language.Russian, 10, "10 суперкристаллов", "10 билетов события", "Купить 10 суперкристаллов")]
    [InlineData(Language.Russian, 22, "22 суперкристалла", "22 билета события", "Купить 22 суперкристалла")]
    [InlineData(Language.English, 1, "1 super gem", "1 event ticket", "Buy 1 super gem")]
    [InlineData(Language.English, 50, "50 super gems", "50 event tickets", "Buy 50 super gems")]
    [InlineData(Language.French, 0, "0 super gemme", "0 ticket d'événement", "Acheter 0 super gemme")]
    [InlineData(Language.Turkish, 10, "10 süper mücevher", "10 etkinlik bileti", "10 süper mücevher satın al")]
    [InlineData(Language.Japanese, 10, "スーパージェム10個", "イベントチケット10枚", "スーパージェム10個を購入")]
    [InlineData(Language.Korean, 10, "슈퍼 보석 10개", "이벤트 티켓 10장", "슈퍼 보석 10개 구매")]
    [InlineData(Language.ChineseTraditional, 10, "10顆超級寶石", "10張活動票券", "購買10顆超級寶石")]
    // The form follows the number shown: 4.6 reads as 5.
    [InlineData(Language.Russian, 4.6, "5 суперкристаллов", "5 билетов события", "Купить 5 суперкристаллов")]
    public void Super_gems_and_event_tickets_are_counted_in_the_language_s_form(Language language, double amount, string gems, string tickets, string buy)
    {
        using var _ = new LocalizationFixture(language);
        Assert.Equal(gems, LocalizationService.NumberSuperGems(amount));
        Assert.Equal(tickets, LocalizationService.NumberEventTickets(amount));
        // This call gets the rounded amount, so 4.6 arrives as 5 and has to match the text that
        // NumberSuperGems made from 4.6 itself.
        Assert.Equal(gems, Plain(LocalizationService.SuperGemsAmountWithLabel(Math.Round(amount))));
        Assert.Equal(buy, _Scripts.Services.Localization.Service.EconomyLocalization.BuySuperGemsConfirmation(amount));
    }

    /// <summary>
    /// The amounts reach different Russian forms: 2 is few, 5 and 11 are many, and 1 is one. The
    /// names differ in shape as well: most put an adjective before the noun, while Thunder adds its
    /// name after it.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Medium, 2, "2 серебряных сундука")]
    [InlineData(ChestType.Large, 11, "11 золотых сундуков")]
    [InlineData(ChestType.Thunder, 5, "5 сундуков Грома")]
    [InlineData(ChestType.SmallFree, 1, "1 бесплатный сундук")]
    public void Every_chest_kind_is_counted_by_its_own_name(ChestType chest, int amount, string text)
    {
        using var _ = new LocalizationFixture(Language.Russian);
        Assert.Equal(text, Plain(LocalizationService.ChestAmountWithName(chest, amount)).Trim());
    }

    /// <summary>
    /// The Russian word for "times" reads the same for 5 (many) and 21 (one), so 2 (few) is the
    /// case that shows a wrong category.
    /// </summary>
    [Theory]
    [InlineData(2, "Повысьте навыки 2 раза", "Активируйте способности рабочих 2 раза")]
    [InlineData(5, "Повысьте навыки 5 раз", "Активируйте способности рабочих 5 раз")]
    [InlineData(21, "Повысьте навыки 21 раз", "Активируйте способности рабочих 21 раз")]
    public void Russian_goals_count_times_by_the_number(int times, string levelUps, string abilities)
    {
        using var _ = new LocalizationFixture(Language.Russian);
        Assert.Equal(levelUps, LocalizationService.DoXSkillLevelUps(times));
        Assert.Equal(abilities, LocalizationService.ActivateAnyWorkerAbilityXTimes(times));
    }

    // The text with its inline sprites' tags left out, the cards' sprite written as one mark.
    private static string Plain(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text.Replace(_Scripts.Services.Localization.Sprites.InlineSpriteService.CardsGenericSprite(), "💳"), "<[^>]+>", "");
}
