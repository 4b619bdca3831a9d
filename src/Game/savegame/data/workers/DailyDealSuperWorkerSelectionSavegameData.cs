using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>The daily deal of one daily-deal chest.</summary>
public class DailyDealSuperWorkerSelectionSavegameData : AbstractSavegameData
{
    public int SuperWorkerId;

    public int ChestType;

    public TimeStampSavegameData? LastSelectionUpdateTimeStampSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;
}
