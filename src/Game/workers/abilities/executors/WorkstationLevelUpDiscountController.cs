/*
 * Supplies what the base class needs to run a level cost discount: the neutral factor, passed to
 * the base constructor, and SetFactor, which hands a factor to the workstation's cost reduction
 * controller.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>Lowers the level cost of the worker's workstation by the ability's power (a fraction) while the effect runs.</summary>
public sealed class WorkstationLevelUpDiscountController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
    Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer)
    : AbstractWorkstationFactorExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer, DefaultFactor)
{
    /// <summary>
    /// Neutral is 0 and not 1, because the factor is the part taken off: 0.2 means a fifth less.
    /// </summary>
    public const double DefaultFactor = 0.0;

    protected override void SetFactor(WorkstationParts workstation, double factor) =>
        workstation.WorkstationLevelCostReductionController.SetWorkerAbilityFactor(factor);
}
