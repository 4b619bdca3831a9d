using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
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
    : AbstractWorkstationFactorExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer, DefaultFactor)
{
    public const double DefaultFactor = 1.0;

    protected override void SetFactor(WorkstationParts workstation, double factor) =>
        workstation.ProductionController.SetWorkSpeedWorkerAbilityFactor(factor);
}
