namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One regular or super worker.</summary>
public class WorkerSavegameData : AbstractSavegameData
{
    public int Id;

    public LevelSavegameData? LevelSavegameData;

    public WorkerAssignmentSavegameData? WorkerAssignmentSavegameData;

    public DurationSavegameData? CooldownDurationSavegameData;

    public OwnershipSavegameData? HasSeenNewWorkerOwnershipSavegameData;
}
