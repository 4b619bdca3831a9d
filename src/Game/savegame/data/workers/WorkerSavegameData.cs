/*
 * Serves regular and super workers alike; the list that holds an entry tells which kind it is.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>One regular or super worker.</summary>
public class WorkerSavegameData : AbstractSavegameData
{
    [RowId<WorkerId>]
    public int Id;

    public LevelSavegameData? LevelSavegameData;

    /// <summary>
    /// Null and a new record both lack a workplace: the slot starts at 0, and below 1 means
    /// unassigned.
    /// </summary>
    public WorkerAssignmentSavegameData? WorkerAssignmentSavegameData;

    public DurationSavegameData? CooldownDurationSavegameData;

    public OwnershipSavegameData? HasSeenNewWorkerOwnershipSavegameData;
}
