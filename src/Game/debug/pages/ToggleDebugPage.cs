namespace _Scripts.Services.Cheats;

/// <summary>
/// The page of cheat pages: each entry shows one cheat page in place of the one shown. A cheat page is made when it is
/// first shown, so the start-up builds none of them.
/// </summary>
public sealed class ToggleDebugPage : IDebugOptionContainer
{
    public ToggleDebugPage(CheatsConfig config, MainDebugPage main, Func<CurrencyDebugPage> currency, Func<CrashReporterDebugPage> crashReporter,
        Func<SavegameDebugPage> savegames)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(main);
        var category = config.CheatsCategory;
        Entries =
        [
            DebugEntry.Button(category, config.CurrencyCategory, () => main.AddContainer(currency()), 10),
            DebugEntry.Button(category, config.QuickSaveCategory, () => main.AddContainer(savegames()), 20),
            DebugEntry.Button(category, config.CrashReporter, () => main.AddContainer(crashReporter()), 250),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
