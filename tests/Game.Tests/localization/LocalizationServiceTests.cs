using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Tools;
using R3;

namespace Game.Tests.localization;

public class LocalizationServiceTests
{
    private sealed class Terms : ILocalizationData
    {
        public readonly LocalizationImporter Importer;

        public Terms(params (string Key, string? English, string? German)[] rows)
        {
            var table = new LocalizationEntity();
            foreach (var (key, en, de) in rows) table.Params.Add(new LocalizationEntity.Param { Key = key, English = en, German = de });
            Importer = new LocalizationImporter(table);
            Importer.Initialize();
        }

        public string GetLocalizedTerm(string key, Language language) => Importer.GetLocalizedTerm(key, language);
    }

    [Fact]
    public void Lookup_falls_back_to_English_and_names_a_missing_key()
    {
        var terms = new Terms(("Hello", "Hello", ""), ("Bye", "Bye", "Tschüss"), ("Empty", "", null));
        Assert.Equal("Hello", terms.GetLocalizedTerm("Hello", Language.German));
        Assert.Equal("Tschüss", terms.GetLocalizedTerm("Bye", Language.German));
        Assert.Equal("Bye", terms.GetLocalizedTerm("Bye", Language.Turkish));
        var missing = Assert.Throws<KeyNotFoundException>(() => terms.GetLocalizedTerm("Nope", Language.English));
        Assert.Equal("No localized or fallback entry for key: Nope", missing.Message);
        Assert.Throws<KeyNotFoundException>(() => terms.GetLocalizedTerm("Empty", Language.German));
        Assert.Equal(new[] { "Hello", "Bye", "Empty" }, terms.Importer.GetAllKeys());
    }

    [Fact]
    public void Import_refuses_a_missing_table_and_a_duplicate_key()
    {
        var missing = Assert.Throws<NullReferenceException>(() => new LocalizationImporter(null!).Initialize());
        Assert.Equal("_localizationEntity is Null", missing.Message);
        Assert.Throws<ArgumentException>(() => new Terms(("A", "a", null), ("A", "b", null)));
    }

    [Fact]
    public void Every_key_of_the_shipped_table_has_an_English_text_and_LocaKeys_matches_it()
    {
        var table = LocalizationFixture.LoadTable();
        Assert.All(table.Params, row => Assert.False(string.IsNullOrEmpty(row.English), row.Key));
        Assert.All(table.Params, row => Assert.Equal(row.NumberOfVariables,
            // A text written as plural forms names the same placeholders in each form.
            System.Text.RegularExpressions.Regex.Matches(row.English!, @"\{\d+").Select(m => m.Value).Distinct().Count()));
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brightworks.slnx"))) root = Path.GetDirectoryName(root)!;
        var committed = File.ReadAllText(Path.Combine(root, LocaKeysCodeGenerator.ExportRelativePath));
        Assert.Equal(LocaKeysCodeGenerator.GenerateLocaKeys(table.Params), committed);
    }

    [Theory]
    [InlineData(Language.French, "fr-FR", "Argent", "argent")]
    [InlineData(Language.Turkish, "tr-TR", "Para", "para")]
    [InlineData(Language.Russian, "ru-RU", "Деньги", "деньги")]
    [InlineData(Language.German, "de-DE", "Geld", "Geld")]
    public void The_cash_name_is_capitalised_as_a_label_and_lower_case_inside_a_sentence(Language language, string culture, string label, string inText)
    {
        using var fixture = new LocalizationFixture(language, culture);
        Assert.Equal(label, LocalizationService.DistrictCashLabel(_Scripts.Core.Domain.District.GeneralDistrict));
        Assert.EndsWith(" " + inText, LocalizationService.NumberCash(500, _Scripts.Core.Domain.District.GeneralDistrict));
    }

    [Fact]
    public void SetLanguage_publishes_only_changes_but_always_stores()
    {
        using var fixture = new LocalizationFixture(Language.German);
        var seen = new List<Language>();
        using var sub = LocalizationService.AppLanguage.Subscribe(seen.Add);
        var writesBefore = fixture.Setting.Writes;
        LocalizationService.SetLanguage(Language.German);
        LocalizationService.SetLanguage(Language.French);
        Assert.Equal(new[] { Language.German, Language.French }, seen);
        Assert.Equal(writesBefore + 2, fixture.Setting.Writes);
        Assert.Equal((int)Language.French, fixture.Setting.Language);
    }

    [Theory]
    [InlineData(SystemLanguage.Turkish, Language.Turkish)]
    [InlineData(SystemLanguage.Chinese, Language.English)]
    [InlineData(SystemLanguage.ChineseTraditional, Language.ChineseTraditional)]
    [InlineData(SystemLanguage.Hindi, Language.English)]
    [InlineData(SystemLanguage.Dutch, Language.English)]
    [InlineData(SystemLanguage.Unknown, Language.English)]
    public void System_languages_map_to_supported_ones(SystemLanguage system, Language expected) =>
        Assert.Equal(expected, LocalizationService.SystemLanguageToLanguage(system));

    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("tr-TR", SystemLanguage.Turkish)]
    [InlineData("nl-NL", SystemLanguage.Dutch)]
    public void Process_cultures_map_to_system_languages(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguageDetector.FromCulture(new System.Globalization.CultureInfo(culture)));

    [Fact]
    public void First_start_stores_the_system_language_and_later_starts_keep_the_stored_one()
    {
        LocalizationService.ResetForTests();
        try
        {
            var importer = new LocalizationImporter(LocalizationFixture.LoadTable());
            importer.Initialize();
            var setting = new LocalizationFixture.MemorySetting();
            new LocalizationServiceInitializer(importer, setting, () => SystemLanguage.Turkish).Initialize();
            Assert.Equal(Language.Turkish, LocalizationService.AppLanguage.CurrentValue);
            Assert.Equal((int)Language.Turkish, setting.Language);
            new LocalizationServiceInitializer(importer, setting, () => SystemLanguage.German).Initialize();
            Assert.Equal(Language.Turkish, LocalizationService.AppLanguage.CurrentValue);
        }
        finally
        {
            LocalizationService.ResetForTests();
        }
    }

    [Fact]
    public void An_importer_that_can_read_the_table_again_keeps_English_and_the_current_language_and_a_switch_reads_the_new_one()
    {
        LocalizationService.ResetForTests();
        try
        {
            var table = LocalizationFixture.LoadTable();
            var term = table.Params.First(row => !row.Key!.StartsWith("Language", StringComparison.Ordinal) && row.NumberOfVariables == 0
                && !string.IsNullOrEmpty(row.German) && !string.IsNullOrEmpty(row.French)
                && new[] { row.English, row.German, row.French }.Distinct().Count() == 3);
            var germanName = table.Params.First(row => row.Key == "LanguageGerman");
            var reads = 0;
            var importer = new LocalizationImporter(table, () => { reads++; return LocalizationFixture.LoadTable(); });
            importer.Initialize();
            LocalizationService.Setup(importer, Language.German);
            // The first language comes from the rows read at the start, which are then let go.
            Assert.Equal(0, reads);
            Assert.Empty(table.Params);
            Assert.Equal(new[] { Language.English, Language.German }, importer.KeptLanguages.Order());
            Assert.Equal(term.German, LocalizationService.GetLocalizedTerm(term.Key!));

            LocalizationService.SetLanguage(Language.French);
            Assert.Equal(1, reads);
            Assert.Equal(new[] { Language.English, Language.French }, importer.KeptLanguages.Order());
            Assert.Equal(term.French, LocalizationService.GetLocalizedTerm(term.Key!));
            Assert.Equal(term.English, LocalizationService.GetLocalizedTerm(term.Key!, Language.English));
            // The languages' own names need no read; another term in a third language reads it once and keeps it.
            Assert.Contains(germanName.German!, LocalizationService.LanguageDisplay(Language.German));
            Assert.Contains(germanName.French!, LocalizationService.LanguageDisplay(Language.German));
            Assert.Equal(1, reads);
            Assert.Equal(term.German, LocalizationService.GetLocalizedTerm(term.Key!, Language.German));
            Assert.Equal(term.German, LocalizationService.GetLocalizedTerm(term.Key!, Language.German));
            Assert.Equal(2, reads);
            // Switching to the language already current reads nothing.
            LocalizationService.SetLanguage(Language.French);
            Assert.Equal(2, reads);
        }
        finally
        {
            LocalizationService.ResetForTests();
        }
    }

    [Fact]
    public void The_container_initializes_the_importer_and_the_initializer_through_their_hooks_and_the_start_is_logged()
    {
        LocalizationService.ResetForTests();
        using var host = new Engine.Runtime.HeadlessHost();
        var logged = new List<string>();
        Engine.Runtime.EngineLog.Logged += e => logged.Add(e.Message);
        var setting = new LocalizationFixture.MemorySetting();
        using var context = new Engine.Injection.ContextBuilder("project")
            .WithInstaller(c =>
            {
                c.BindInstance(LocalizationFixture.LoadTable());
                c.BindInstance<ILanguageSetting>(setting);
                c.BindInstance<Func<SystemLanguage>>(() => SystemLanguage.French);
                c.BindInstance(new LoggerFactory(LogLevel.Information).AddLogger(new ConsoleLogger()).CreateLogger(""));
                c.BindInterfacesAndSelfTo<LocalizationImporter>().AsSingle();
                c.BindInterfacesAndSelfTo<LocalizationServiceInitializer>().AsSingle();
            })
            .Build();

        Assert.Equal(Language.French, LocalizationService.AppLanguage.CurrentValue);
        Assert.Equal("Langues", LocalizationService.GetLocalizedTerm(LocaKeys.Languages));
        Assert.Contains("LocalizationServiceInitializer", logged);
        LocalizationService.ResetForTests();
    }

    [Fact]
    public void LanguageDisplay_names_a_language_in_its_own_tongue_and_the_current_one()
    {
        using var _ = new LocalizationFixture(Language.German);
        Assert.Equal("Deutsch", LocalizationService.LanguageDisplay(Language.German));
        Assert.Equal("Français (Französisch)", LocalizationService.LanguageDisplay(Language.French));
        Assert.Equal("日本語 (Japanisch)", LocalizationService.LanguageDisplay(Language.Japanese));
        var error = Assert.Throws<ArgumentException>(() => LocalizationService.LanguageDisplay(0));
        Assert.Equal("Unknown language: 0", error.Message);
    }

    [Fact]
    public void A_language_whose_name_reads_the_same_in_both_tongues_is_named_once()
    {
        using var _ = new LocalizationFixture(Language.English);
        Assert.Equal("English", LocalizationService.LanguageDisplay(Language.English));
        Assert.Equal("한국어 (Korean)", LocalizationService.LanguageDisplay(Language.Korean));
        Assert.Equal("简体中文 (Chinese (Simplified))", LocalizationService.LanguageDisplay(Language.ChineseSimplified));
        Assert.Equal("Deutsch (German)", LocalizationService.LanguageDisplay(Language.German));
    }

    [Fact]
    public void Short_codes_cover_every_language_and_refuse_zero()
    {
        var codes = Enum.GetValues<Language>().Select(l => l.ToShortCode()).ToList();
        Assert.Equal(new[] { "en", "de", "es", "fr", "it", "pt", "zh-Hans", "zh-Hant", "ru", "ko", "ja", "tr" }, codes);
        Assert.Throws<ArgumentOutOfRangeException>(() => ((Language)0).ToShortCode());
    }

#if DEBUG_TOOLS
    [Fact]
    public void Debug_modes_hide_terms_and_pick_the_longest_text()
    {
        using var _ = new LocalizationFixture(Language.English);
        LocalizationService.Debug_ToggleHideLocalizedTerms();
        Assert.Equal(string.Empty, LocalizationService.LevelUp());
        Assert.Equal("<br>", LocalizationService.AmountPerMinutePlusIncrease(1, 2).Replace("<color=#2E7D32FF></color>", ""));
        LocalizationService.Debug_ToggleHideLocalizedTerms();
        Assert.Equal("Level up", LocalizationService.LevelUp());
        LocalizationService.Debug_ToggleUseLonestPhrase();
        // The longest-phrase mode reads a term as its longest text of any language (German before Russian on a tie).
        Assert.Equal("Französisch", LocalizationService.GetLocalizedTerm("LanguageFrench", Language.English));
        LocalizationService.Debug_ToggleUseLonestPhrase();
        Assert.Contains(LocaKeys.LevelUp, LocalizationService.Debug_GetKeysInLocaKeys()!);
    }
#endif

    [Fact]
    public void A_season_keeps_its_name_on_its_end_screen_in_every_language()
    {
        using var loc = new LocalizationFixture();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            foreach (var theme in Enum.GetValues<_Scripts.Core.Events.Enums.EventSeasonTheme>())
            {
                var name = LocalizationService.ThemeSeason(theme);
                Assert.Contains(name, LocalizationService.SeasonHasEnded(theme), StringComparison.Ordinal);
            }
        }
    }
}
