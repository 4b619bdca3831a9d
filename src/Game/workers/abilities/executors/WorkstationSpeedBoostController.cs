using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// Speeds the worker's workstation up by the ability's power while the effect runs. The production rescales the
/// running cycle's remaining time, so neither the start nor the end of the effect finishes a cycle at once.
/// </summary>
public sealed class WorkstationSpeedBoostController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
    Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer)
    : AbstractWorkstationAbilityExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer)
{
    public const double DefaultFactor = 1.0;

    public override void Activate()
    {
        UpdateWorkStationAssignment();
        Workstation?.ProductionController.SetWorkSpeedWorkerAbilityFactor(WorkerAbilityModel.AbilityPowerFactor.CurrentValue);
        Renderer.SetActive(Workstation != null);
    }

    public override void Deactivate()
    {
        Workstation?.ProductionController.SetWorkSpeedWorkerAbilityFactor(DefaultFactor);
        Renderer.SetActive(false);
    }
}
