namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Where a worker works; a slot below 1 means unassigned.</summary>
public class WorkerAssignmentSavegameData : AbstractSavegameData
{
    public int Factory;

    public int WorkstationSlot;
}
