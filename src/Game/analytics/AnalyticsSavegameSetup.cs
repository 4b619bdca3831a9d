using _Scripts.Services.Analytics.Wrapper;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Analytics;

/// <summary>
/// What analytics takes from each loaded save game: the progress metadata and the data platform's set-up, then the
/// crash report's save-game keys. Parts not bound in this run (tests that bind their own analytics) are skipped.
/// </summary>
public sealed class AnalyticsSavegameSetup(ProgressMetadataService? progress, QmwAnalyticsWrapper? dataPlatform, CrashReportInformation? crashReport)
{
    /// <summary>The crash report's save-game keys (first of the services).</summary>
    public void SetupCrashReport(BaseSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        if (crashReport != null) crashReport.SavegameMeta = savegame.MetaSavegame;
    }

    /// <summary>The progress metadata, then the data platform (last of the services).</summary>
    public void SetupDataPlatform(BaseSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        progress?.SetBaseSavegame(savegame);
        dataPlatform?.Setup(savegame.MetaSavegame);
    }
}
