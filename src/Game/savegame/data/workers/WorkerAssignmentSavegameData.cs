using _Scripts.Core.Domain;
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>Where a worker works; a slot below 1 means unassigned.</summary>
public class WorkerAssignmentSavegameData : AbstractSavegameData
{
    [RowId<Factory>]
    public int Factory;

    public int WorkstationSlot;
}
