/*
 * Ties the super worker on offer to a chest type, a time stamp of the last selection and an
 * ownership record.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>The daily deal of one daily-deal chest.</summary>
public class DailyDealSuperWorkerSelectionSavegameData : AbstractSavegameData
{
    /// <summary>
    /// Zero in a new instance, so the bare number does not show that a selection was made.
    /// </summary>
    [RowId<WorkerId>]
    public int SuperWorkerId;

    [RowId<ChestType>]
    public int ChestType;

    public TimeStampSavegameData? LastSelectionUpdateTimeStampSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;
}
