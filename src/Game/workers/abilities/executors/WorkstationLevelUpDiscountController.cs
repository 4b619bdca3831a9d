using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>Lowers the level cost of the worker's workstation by the ability's power (a fraction) while the effect runs.</summary>
public sealed class WorkstationLevelUpDiscountController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
    Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer)
    : AbstractWorkstationAbilityExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer)
{
    public const double DefaultFactor = 0.0;

    public override void Activate()
    {
        UpdateWorkStationAssignment();
        Renderer.SetActive(Workstation != null);
        Workstation?.WorkstationLevelCostReductionController.SetWorkerAbilityFactor(WorkerAbilityModel.AbilityPowerFactor.CurrentValue);
    }

    public override void Deactivate()
    {
        Workstation?.WorkstationLevelCostReductionController.SetWorkerAbilityFactor(DefaultFactor);
        Renderer.SetActive(false);
    }
}
