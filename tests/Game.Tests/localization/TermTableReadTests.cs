/*
 * Compares filtered reads of the term table with a whole read. The first test loads the table
 * through the filters in LocalizationImporter.FirstReads, lets the importer fetch further
 * languages through a callback, and records each fetch to prove that none is needless or repeated.
 * The second feeds malformed JSON to both ways of parsing and expects the same error, so that
 * skipping a text does not hide a broken table.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;
using Engine.Assets;

namespace Game.Tests.localization;

/// <summary>The game reads the term table with only the texts it keeps: English and the languages' names first, one language on demand.</summary>
public class TermTableReadTests
{
    private const string TablePath = "Balancing/LocalizationEntity.json";

    [Fact]
    public void The_first_read_keeps_English_and_the_names_and_the_first_other_language_is_read_from_the_file()
    {
        // No fixture is used here, so the static service is reset by hand, before the test and
        // again in the finally block; otherwise a failed assertion would leave the German setup to
        // later tests.
        LocalizationService.ResetForTests();
        try
        {
            var full = LocalizationFixture.LoadTable();
            var tables = new BalancingTableLoader(new AssetLoader(Path.Combine(AppContext.BaseDirectory, "Content"))).OnDemand(LocalizationImporter.FirstReads);
            var first = tables.Get<LocalizationEntity>();

            // Compares the rows in sequence, so the filtered read must keep every row, in the same
            // order, with its variable count.
            Assert.Equal(full.Params.Select(r => (r.Key, r.English, r.NumberOfVariables)), first.Params.Select(r => (r.Key, r.English, r.NumberOfVariables)));
            var names = first.Params.Where(r => r.Key!.StartsWith("Language", StringComparison.Ordinal)).ToArray();
            Assert.NotEmpty(names);
            Assert.All(names, r => Assert.Equal(full.Params.Single(f => f.Key == r.Key).Korean, r.Korean));
            // The chain is null only if all three texts are null, so one assertion covers them.
            Assert.All(first.Params.Except(names), r => Assert.Null(r.German ?? r.Korean ?? r.Desc));

            var reads = new List<Language>();
            // The callback runs when the importer needs a language it does not hold; the list
            // keeps the order and number of these reads.
            var importer = LocalizationImporter.ReadingLanguages(first, language =>
            {
                reads.Add(language);
                return tables.ReadAgain<LocalizationEntity>(LocalizationImporter.TextsKeptFor(language));
            });
            importer.Initialize();
            LocalizationService.Setup(importer, Language.German);

            Assert.Equal([Language.German], reads);
            // The German text must differ from the English one, or a fallback to English would
            // pass unnoticed.
            var term = full.Params.First(r => !r.Key!.StartsWith("Language", StringComparison.Ordinal) && !string.IsNullOrEmpty(r.German) && r.German != r.English);
            Assert.Equal(term.German, LocalizationService.GetLocalizedTerm(term.Key!));
            Assert.Equal(term.English, LocalizationService.GetLocalizedTerm(term.Key!, Language.English));
            // The names need no read in any language; a third language is read once and kept until the next switch.
            Assert.Contains(names.Single(r => r.Key == "LanguageKorean").Korean!, LocalizationService.LanguageDisplay(Language.Korean));
            Assert.Equal(term.Korean, LocalizationService.GetLocalizedTerm(term.Key!, Language.Korean));
            Assert.Equal(term.Korean, LocalizationService.GetLocalizedTerm(term.Key!, Language.Korean));
            Assert.Equal([Language.German, Language.Korean], reads);
        }
        finally
        {
            LocalizationService.ResetForTests();
        }
    }

    /// <summary>
    /// Row is the zero-based index in Params: the bad German value 5 sits in the second entry, so
    /// 1. The third case is broken JSON, an object left unclosed, and has neither row nor column.
    /// </summary>
    [Theory]
    [InlineData("""{"Params":[{"Key":"LanguageGerman","German":"Deutsch"},{"Key":"Go","German":5}]}""", 1, "German")]
    [InlineData("""{"Params":[{"Key":"Go","Desc":[],"English":"Go"}]}""", 0, "Desc")]
    [InlineData("""{"Params":[{"Key":"Go","Russian":"Ид\u0438"},{"Key":"Go2","Turkish":"x"]}""", null, null)]
    public void A_text_left_out_is_still_checked_as_a_whole_read_checks_it(string json, int? row, string? column)
    {
        var whole = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(typeof(LocalizationEntity), json, TablePath));
        // Keeping English leaves out the German and Desc values that are wrong above, so the
        // errors can only come from checking skipped texts as well.
        var filtered = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(typeof(LocalizationEntity),
            System.Text.Encoding.UTF8.GetBytes(json), TablePath, LocalizationImporter.TextsKeptFor(Language.English)));

        Assert.Equal((row, column, whole.Message), (filtered.Row, filtered.Column, filtered.Message));
    }
}
