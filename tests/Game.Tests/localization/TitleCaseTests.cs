/*
 * Checks upper-casing per language, first through TitleCase with a language name, then through
 * LocalizationService, which supplies the current language itself.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.localization;

/// <summary>Titles in capitals follow the rules of the language they are written in.</summary>
public class TitleCaseTests
{
    /// <summary>
    /// Turkish pairs i with İ and ı with I, so indirim gives İNDİRİM where English rules give a
    /// dotless I. German ß becomes two letters, so the result can be longer than the input.
    /// Japanese has no case and stays unchanged.
    /// </summary>
    [Theory]
    [InlineData("Turkish", "Yokken kazanç", "YOKKEN KAZANÇ")]
    [InlineData("Turkish", "İndirim ışığı", "İNDİRİM IŞIĞI")]
    [InlineData("English", "Idle cash", "IDLE CASH")]
    [InlineData("German", "Größe", "GRÖSSE")]
    [InlineData("French", "Gains en été", "GAINS EN ÉTÉ")]
    [InlineData("Russian", "Доход без вас", "ДОХОД БЕЗ ВАС")]
    [InlineData("Japanese", "放置中の収入", "放置中の収入")]
    // Tags keep their names and values.
    [InlineData("Turkish", "<color=#fff>rozet</color> <sprite name=icon>", "<color=#fff>ROZET</color> <sprite name=icon>")]
    public void A_title_is_upper_cased_by_its_language_s_rules(string language, string text, string upper) =>
        Assert.Equal(upper, TitleCase.Upper(text, language));

    [Fact]
    public void The_game_s_titles_use_the_current_language()
    {
        using var _ = new LocalizationFixture(Language.Turkish);
        // Only the Turkish rule gives the dotted İ, so this fails if the service ignores its
        // language.
        Assert.Equal("Rİ", LocalizationService.UpperCase("ri"));
        Assert.Equal("ROZETLER", LocalizationService.UpperCase(LocalizationService.GetLocalizedTerm(LocaKeys.EventBadgesAmountLabel)));
    }
}
