namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Super workers, their cards, the chest distribution, the daily deals and the super gems.</summary>
public class SuperWorkerFeatureSavegameData : AbstractSavegameData
{
    public List<SuperWorkerCardSavegameData>? SuperWorkerCardSavegameData;

    public List<WorkerSavegameData>? AllSuperWorkers;

    public ChestCardsDistributionSavegameData? ChestCardsDistributionSavegameData;

    public DailyDealSuperWorkerSelectionSavegameData? CommonDailyDealSuperWorkerSelectionSavegameData;

    public DailyDealSuperWorkerSelectionSavegameData? RareDailyDealSuperWorkerSelectionSavegameData;

    public CurrencySavegameData? SuperGemCurrencySavegameData;

    public OwnershipSavegameData? HasSeenWorkerInformationPanelOwnershipSavegameData;
}
