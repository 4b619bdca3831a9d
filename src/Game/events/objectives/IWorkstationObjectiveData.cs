namespace _Scripts.Entities.Events.Objectives;

/// <summary>The workstation an objective asks for: its 1-based slot and the level to reach (0: the slot only has to hold one).</summary>
public interface IWorkstationObjectiveData
{
    int GetRequiredWorkstation(int id);

    int GetRequiredLevel(int id);
}
