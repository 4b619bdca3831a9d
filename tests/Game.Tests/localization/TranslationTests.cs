using Game.Tests.Core.Balancing;
using TermCatalogue;

namespace Game.Tests.localization;

/// <summary>
/// The eleven other languages of the shipped term table: every term written in each, with the English text's
/// placeholders and tags and within its MaxLenght, and the table in step with the translation files it is written from.
/// </summary>
public class TranslationTests
{
    private static string Root() => Path.GetFullPath(Path.Combine(BalancingDataGeneratorTests.SourceBalancingFolder(), "..", "..", "..", ".."));

    [Fact]
    public void Every_language_of_the_shipped_table_is_complete_and_matches_its_translation_file()
    {
        var faults = Translations.CheckAll(Root());
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(40)));
    }

    [Theory]
    [InlineData("{0} sold", "{0} verkauft", 20, null)]
    [InlineData("{0} of {1}", "{1} sur {0}", 20, null)]
    [InlineData("{0} sold", "verkauft", 20, "placeholders")]
    [InlineData("{0:N0} left", "{0} übrig", 20, "placeholders")]
    [InlineData("<color=#3FAE49>Free</color>", "Gratis", 20, "tags")]
    [InlineData("<color=#3FAE49>Free</color>", "<color=#3FAE49>Gratis</colour>", 40, "tags")]
    [InlineData("Collect", "Einsammeln und behalten", 20, "characters")]
    // Plural forms: each form is held to the English form of other and to the length; a form the language needs is there.
    [InlineData("[one]{0} card[other]{0} cards", "[one]{0} Karte[other]{0} Karten", 20, null)]
    [InlineData("[one]{0} card[other]{0} cards", "[one]Karte[other]{0} Karten", 20, "[one] has the placeholders")]
    [InlineData("{0} cards", "[one]{0} Karte[other]{0} sehr seltene Karten", 20, "[other] has 23 characters")]
    [InlineData("{0} cards", "[one]{0} Karte", 20, "no plural form [other]")]
    public void A_translated_text_keeps_the_english_placeholders_and_tags_and_its_length(string english, string text, int max, string? fault)
    {
        var faults = Translations.TextFaults("Term", english, text, max, "German").ToList();
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.Contains(fault));
    }

    [Theory]
    [InlineData("Korean", "Term", "{0}을(를) 받았습니다!", "particle template")]
    [InlineData("Korean", "Term", "{1}(으)로 {0} 벌기", "particle template")]
    [InlineData("Korean", "Term", "{0}이(가) 열리면 찾아 주세요", "particle template")]
    [InlineData("Korean", "Term", "{0}이 종료되었습니다.", "after a placeholder")]
    [InlineData("Korean", "Term", "{0}로 업그레이드", "after a placeholder")]
    [InlineData("Korean", "Term", "{0}이벤트 시작", null)] // a word, no particle
    [InlineData("Korean", "Term", "{2}이용약관{3}을 확인하세요", null)] // markup around a word: the particle is the word's
    [InlineData("Korean", "Term", "{0} 획득!", null)]
    [InlineData("Korean", "Term", "마켓을 레벨 {0}까지 업그레이드", null)]
    [InlineData("Turkish", "TrophiesIncome", "{0} Kupalar: {1}", "plural after a number")]
    [InlineData("Turkish", "CardPlural", "Kartlar", "plural")]
    [InlineData("Turkish", "CardPlural", "Kart", null)]
    [InlineData("Turkish", "ChestLargePlural", "Altın sandıklar", "plural")]
    [InlineData("Turkish", "Term", "{0} Kart", null)]
    [InlineData("Turkish", "Percentage", "{0}%", "percent sign after its number")]
    [InlineData("Turkish", "Term", "{0} arkadaş {1} x %{2} = 8 %", "percent sign after its number")]
    [InlineData("Turkish", "Term", "+%{0} anında para", null)]
    [InlineData("Turkish", "Term", "<size=75%>%{0}</size>", null)] // a tag's size is no percentage
    [InlineData("German", "NumberOfHoursShort", "{0}h", "bare unit letter")]
    [InlineData("German", "NumberOfDaysShort", "{0}T", "bare unit letter")]
    [InlineData("German", "Term", "Deine Belohnung in {0} s", "bare unit letter")]
    [InlineData("German", "NumberOfHoursShort", "{0} Std.", null)]
    [InlineData("German", "Term", "{0} Tage gratis, {1} mehr", null)]
    [InlineData("French", "Cash", "Argent", "lower-case")]
    [InlineData("French", "Cash", "argent", null)]
    [InlineData("Spanish", "WheelCash", "Dinero de ruedas", "lower-case")]
    [InlineData("Russian", "Cash", "Деньги", "lower-case")]
    [InlineData("Turkish", "MedievalEventFactoryCash", "Orta Çağ parası", null)]
    [InlineData("German", "Cash", "Geld", null)] // German capitalises its nouns
    public void A_text_keeps_its_language_s_grammar_where_a_check_can_see_it(string language, string key, string text, string? fault)
    {
        var faults = LanguageRules.Faults(key, text, language).ToList();
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.Contains(fault));
    }
}
