/*
 * Groups the super worker state under one payload field: two keyed lists for cards and workers,
 * and single records for chests, deals and gems.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>Super workers, their cards, the chest distribution, the daily deals and the super gems.</summary>
public class SuperWorkerFeatureSavegameData : AbstractSavegameData
{
    /// <summary>
    /// Cards and workers are separate lists, matched by SuperWorker here and Id below; nothing in
    /// this class keeps them in step.
    /// </summary>
    [global::_Scripts.Services.Savegame.Data.KeyedList("SuperWorker")]
    public List<SuperWorkerCardSavegameData>? SuperWorkerCardSavegameData;

    [global::_Scripts.Services.Savegame.Data.KeyedList("Id")]
    public List<WorkerSavegameData>? AllSuperWorkers;

    public ChestCardsDistributionSavegameData? ChestCardsDistributionSavegameData;

    public DailyDealSuperWorkerSelectionSavegameData? CommonDailyDealSuperWorkerSelectionSavegameData;

    /// <summary>
    /// Has the same type as the common deal, so only the field separates them.
    /// </summary>
    public DailyDealSuperWorkerSelectionSavegameData? RareDailyDealSuperWorkerSelectionSavegameData;

    public CurrencySavegameData? SuperGemCurrencySavegameData;

    public OwnershipSavegameData? HasSeenWorkerInformationPanelOwnershipSavegameData;
}
