namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Super workers, their cards, the chest distribution, the daily deals and the super gems.</summary>
public class SuperWorkerFeatureSavegameData : AbstractSavegameData
{
    [KeyedList("SuperWorker")]
    public List<SuperWorkerCardSavegameData>? SuperWorkerCardSavegameData;

    [KeyedList("Id")]
    public List<WorkerSavegameData>? AllSuperWorkers;

    public ChestCardsDistributionSavegameData? ChestCardsDistributionSavegameData;

    public DailyDealSuperWorkerSelectionSavegameData? CommonDailyDealSuperWorkerSelectionSavegameData;

    public DailyDealSuperWorkerSelectionSavegameData? RareDailyDealSuperWorkerSelectionSavegameData;

    public CurrencySavegameData? SuperGemCurrencySavegameData;

    public OwnershipSavegameData? HasSeenWorkerInformationPanelOwnershipSavegameData;
}
