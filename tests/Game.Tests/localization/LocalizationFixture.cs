/*
 * Puts the static LocalizationService into a known state for one test and clears it again in
 * Dispose. The constructor resets the service first, then imports the terms, and only then calls
 * Setup, which reads from the importer. Service and culture reach beyond the instance, so a test
 * must dispose the fixture and not overlap two.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.localization;

/// <summary>Sets the localization service up over the shipped term table, in a fixed culture.</summary>
internal sealed class LocalizationFixture : IDisposable
{
    /// <summary>
    /// Captured by the initializer, before the constructor body replaces the culture.
    /// </summary>
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    public sealed class MemorySetting : ILanguageSetting
    {
        public int Language { get; set; }
        public int Writes { get; private set; }
        /// <summary>
        /// Counts only writes made through the interface, as the service makes them; setting the
        /// public property leaves Writes alone.
        /// </summary>
        int ILanguageSetting.Language
        {
            get => Language;
            set
            {
                Language = value;
                Writes++;
            }
        }
    }

    public LocalizationFixture(Language language = Language.English, string culture = "en-US")
    {
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        LocalizationService.ResetForTests();
        Importer = new LocalizationImporter(LoadTable());
        Importer.Initialize();
        LocalizationService.Setup(Importer, language, Setting);
    }

    public LocalizationImporter Importer { get; }
    public MemorySetting Setting { get; } = new();

    /// <summary>
    /// Reads the file anew per call, because an importer may empty the table it was given.
    /// </summary>
    public static LocalizationEntity LoadTable() =>
        BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content"))
            .Load<LocalizationEntity>("Balancing/LocalizationEntity.json");

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        System.Globalization.CultureInfo.CurrentCulture = _culture;
    }
}
