/*
 * Turns the ad and purchase records of the loaded save into log text on demand. The load step
 * fills two nullable properties during a factory load, and each log method reads its own property
 * when called, so a call before the first load reports no statistics instead of failing.
 */
using System.Globalization;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Services.Debug.Log;

/// <summary>Logs the save game's local statistics of watched rewarded videos and bought purchases, one message each.</summary>
public sealed class LocalStatisticsCheats
{
    private readonly ILogger _logger;

    public LocalStatisticsCheats(ILoggerFactory loggerFactory) =>
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<LocalStatisticsCheats>();

    public AllAdStatisticsSavegame? AllAdStatisticsSavegame { get; set; }
    public AllIapStatisticsSavegame? AllIapStatisticsSavegame { get; set; }

    public void LogAdStatistics()
    {
        // A null savegame falls back to an empty list, so it ends in the same message as a save
        // without entries.
        var entries = AllAdStatisticsSavegame?.AdStatisticsSavegames.ToList() ?? [];
        if (entries.Count == 0)
        {
            _logger.Info("No Ad Watched Statistics in Savegame.");
            return;
        }
        // Joins the entries into one message, a line each in list order; the invariant culture
        // keeps timestamps independent of the machine's regional settings.
        _logger.Info(string.Join("\n", entries.Select(e => string.Format(CultureInfo.InvariantCulture, "Placement: {0} - Timestamp(UTC): {1}",
            e.AdLocation.GetPlacementTag(), e.AdWatchedTimestampSavegameData.DateTime.CurrentValue.ToString(CultureInfo.InvariantCulture)))));
    }

    public void LogIapStatistics()
    {
        var entries = AllIapStatisticsSavegame?.IapStatisticsSavegames.ToList() ?? [];
        if (entries.Count == 0)
        {
            _logger.Info("No Iap Statistics in Savegame.");
            return;
        }
        _logger.Info(string.Join("\n", entries.Select(e => string.Format(CultureInfo.InvariantCulture, "BundleId: {0} - Timestamp(UTC): {1}",
            e.BundleId, e.IapBoughtTimestampSavegameData.DateTime.CurrentValue.ToString(CultureInfo.InvariantCulture)))));
    }
}

/// <summary>Hands the statistics cheats the save game's lists at every factory load.</summary>
public sealed class LocalStatisticsCheatsLoadStep(LocalStatisticsCheats cheats) : IFactoryLoadStep
{
    /// <summary>
    /// Both properties are reassigned whenever this part runs, so the log methods follow the save
    /// loaded last and not an earlier one.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 120, c =>
    {
        cheats.AllAdStatisticsSavegame = c.PayloadSavegame.AllAdStatisticsSavegame;
        cheats.AllIapStatisticsSavegame = c.PayloadSavegame.AllIapStatisticsSavegame;
    })];
}
