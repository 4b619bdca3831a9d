/*
 * Sets the ability's power as the sell value factor of one workstation and puts the neutral factor
 * back at the end. Activate refreshes the assignment first; Deactivate does not, and resets the
 * workstation that is currently held.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>Multiplies the cash value of the worker's workstation's finished cycles by the ability's power while the effect runs.</summary>
public sealed class ProductionSellValueBoostController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
    Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer)
    : AbstractWorkstationAbilityExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer)
{
    /// <summary>
    /// Neutral for a multiplier: a value of 100 stays 100.
    /// </summary>
    public const double DefaultFactor = 1.0;

    public override void Activate()
    {
        UpdateWorkStationAssignment();
        Workstation?.ProductionController.SetSellValueWorkerAbilityFactor(WorkerAbilityModel.AbilityPowerFactor.CurrentValue);
        // Without a workstation no factor is set, and the renderer is switched off rather than
        // left as it was.
        Renderer.SetActive(Workstation != null);
    }

    public override void Deactivate()
    {
        Workstation?.ProductionController.SetSellValueWorkerAbilityFactor(DefaultFactor);
        Renderer.SetActive(false);
    }
}
