using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// Base of the executors whose effect sits on the worker's workstation in the loaded factory. The workstation is
/// looked up on activation; deactivation undoes the effect where it was applied, so a move undoes it at the old place.
/// </summary>
public abstract class AbstractWorkstationAbilityExecutor : AbstractController, IWorkerAbilityExecutor
{
    protected readonly IWorkerAbilityModel WorkerAbilityModel;
    protected readonly WorkerAssignmentModel WorkerAssignmentModel;
    protected readonly Factory CurrentFactory;
    protected readonly SlotsController SlotsController;
    protected readonly IWorkerAbilityRenderer Renderer;

    protected AbstractWorkstationAbilityExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer)
    {
        WorkerAbilityModel = workerAbilityModel ?? throw new ArgumentNullException(nameof(workerAbilityModel));
        WorkerAssignmentModel = workerAssignmentModel ?? throw new ArgumentNullException(nameof(workerAssignmentModel));
        CurrentFactory = currentFactory;
        SlotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        Renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
        Disposer.Add(renderer);
        Renderer.SetActive(false);
    }

    /// <summary>The workstation found at the last look-up, or none.</summary>
    protected WorkstationParts? Workstation { get; private set; }

    protected void UpdateWorkStationAssignment()
    {
        var slot = WorkerAssignmentUtil.GetWorkstationSlotInFactory(WorkerAssignmentModel, CurrentFactory);
        Workstation = slot >= 1 && SlotsController.SlotExists(slot) ? SlotsController.GetWorkstation(slot) : null;
    }

    public bool CanActivate()
    {
        UpdateWorkStationAssignment();
        return Workstation != null;
    }

    public abstract void Activate();
    public abstract void Deactivate();

    public double GetDurationSeconds() => WorkerAbilityModel.GetEffectDurationSeconds();
}
