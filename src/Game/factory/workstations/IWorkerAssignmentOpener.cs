namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// Opens the worker assignment for one workstation's slot. The worker portrait of a workstation's level-up panel calls
/// it; the workers' assignment panel implements it and its load step publishes it on the factory load.
/// </summary>
public interface IWorkerAssignmentOpener
{
    void OpenAssignmentManagementViewForSlot(int slot);
}
