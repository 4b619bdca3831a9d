using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>An objective that asks a workstation slot to hold a workstation (level 0) or to reach a level.</summary>
public sealed class WorkstationLevelEventObjectiveModel : EventFactoryObjectiveModel
{
    public WorkstationLevelEventObjectiveModel(ObjectiveSavegame objectiveSavegame, IEventObjectiveData data, IWorkstationObjectiveData workstations)
        : base(objectiveSavegame, data)
    {
        ArgumentNullException.ThrowIfNull(workstations);
        Slot = workstations.GetRequiredWorkstation(ObjectiveId);
        Level = workstations.GetRequiredLevel(ObjectiveId);
    }

    public int Slot { get; }
    public int Level { get; }
}
