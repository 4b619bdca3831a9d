using _Scripts.Services.Localization.Service;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Log;

/// <summary>The log page: copies the kept errors or loading-time lines to the clipboard.</summary>
public sealed class LogDebugPage : IDebugOptionContainer
{
    public LogDebugPage(CheatsConfig config, CopyLogToClipboardCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Button(config.LogCategory, "COPY ALL ERRORS TO CLIPBOARD", cheats.DumpErrorsToClipboard),
            DebugEntry.Button(config.LogCategory, "Copy all Loading Times to clipboard", cheats.DumpLoadingTimesToClipboard),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The language page: the localization's debug modes (a language every 0.25 s, empty terms, longest translations).</summary>
public sealed class LanguageDebugPage : IDebugOptionContainer
{
    public LanguageDebugPage(CheatsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var c = config.LocalizationCategory;
        Entries =
        [
            DebugEntry.Button(c, "Start Language Switcher", () => LocalizationService.Debug_SetLanguageSwitching(true)),
            DebugEntry.Button(c, "Stop Language Switcher", () => LocalizationService.Debug_SetLanguageSwitching(false)),
            DebugEntry.Button(c, "Hide Localized Terms", LocalizationService.Debug_ToggleHideLocalizedTerms),
            DebugEntry.Button(c, "Use Longest Phrase", LocalizationService.Debug_ToggleUseLonestPhrase),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The statistics page: logs the save game's local history of watched videos and purchases.</summary>
public sealed class StatisticsDebugPage : IDebugOptionContainer
{
    public StatisticsDebugPage(CheatsConfig config, LocalStatisticsCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Button(config.StatisticsCategory, "Log Ad Statistics", cheats.LogAdStatistics),
            DebugEntry.Button(config.StatisticsCategory, "Log Iap Statistics", cheats.LogIapStatistics),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
