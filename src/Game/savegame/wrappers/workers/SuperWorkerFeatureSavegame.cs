/*
 * Gathers the stored super worker state under one object, built from a single data record. The
 * constructor wraps the two lists entry by entry and hands each remaining record to its own
 * wrapper class, which then looks after its part. The properties are get-only, so changes go
 * through the lists and wrappers they return.
 */
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>Super workers, their cards, the chest distribution, the daily deals and the super gems.</summary>
public sealed class SuperWorkerFeatureSavegame : AbstractSavegame
{
    public SuperWorkerFeatureSavegame(SuperWorkerFeatureSavegameData? data)
        : base(data)
    {
        var d = data!;
        SuperWorkerCardSavegames = WrapList(d.SuperWorkerCardSavegameData, nameof(d.SuperWorkerCardSavegameData), e => new SuperWorkerCardSavegame(e));
        // Super workers use the same WorkerSavegame wrapper as the regular workers of a factory,
        // but live in this list.
        AllSuperWorkers = WrapList(d.AllSuperWorkers, nameof(d.AllSuperWorkers), e => new WorkerSavegame(e));
        // Two entries with the same chest type make that constructor throw on the second, and this
        // one fails with it.
        ChestCardsDistributionSavegame = new ChestCardsDistributionSavegame(d.ChestCardsDistributionSavegameData);
        // The deal takes its chest type from the record itself, so this and the next line differ
        // only in the record they pass.
        CommonDailyDealSuperWorkerSelectionSavegame = new DailyDealSuperWorkerSelectionSavegame(d.CommonDailyDealSuperWorkerSelectionSavegameData);
        RareDailyDealSuperWorkerSelectionSavegame = new DailyDealSuperWorkerSelectionSavegame(d.RareDailyDealSuperWorkerSelectionSavegameData);
        SuperGemCurrencySavegame = new CurrencySavegame(d.SuperGemCurrencySavegameData);
        HasSeenWorkerInformationPanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenWorkerInformationPanelOwnershipSavegameData);
    }

    public ObservableList<SuperWorkerCardSavegame> SuperWorkerCardSavegames { get; }

    public ObservableList<WorkerSavegame> AllSuperWorkers { get; }

    public ChestCardsDistributionSavegame ChestCardsDistributionSavegame { get; }

    public DailyDealSuperWorkerSelectionSavegame CommonDailyDealSuperWorkerSelectionSavegame { get; }

    public DailyDealSuperWorkerSelectionSavegame RareDailyDealSuperWorkerSelectionSavegame { get; }

    public CurrencySavegame SuperGemCurrencySavegame { get; }

    public OwnershipSavegame HasSeenWorkerInformationPanelOwnershipSavegame { get; }
}
