namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The daily deal of one daily-deal chest.</summary>
public class DailyDealSuperWorkerSelectionSavegameData : AbstractSavegameData
{
    public int SuperWorkerId;

    public int ChestType;

    public TimeStampSavegameData? LastSelectionUpdateTimeStampSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;
}
