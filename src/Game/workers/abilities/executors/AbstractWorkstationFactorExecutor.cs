using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// Base of the executors whose whole effect is one factor of the worker's workstation: activation sets it to the
/// ability's power, read then, and shows the renderer when a workstation was found; deactivation sets the resting
/// value back where it was applied and hides the renderer. The executors differ only in the factor they set.
/// </summary>
public abstract class AbstractWorkstationFactorExecutor : AbstractWorkstationAbilityExecutor
{
    private readonly double _restingFactor;

    protected AbstractWorkstationFactorExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        Factory currentFactory, SlotsController slotsController, IWorkerAbilityRenderer renderer, double restingFactor)
        : base(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer) =>
        _restingFactor = restingFactor;

    /// <summary>Sets the executor's factor of <paramref name="workstation"/>.</summary>
    protected abstract void SetFactor(WorkstationParts workstation, double factor);

    public sealed override void Activate()
    {
        UpdateWorkStationAssignment();
        Renderer.SetActive(Workstation != null);
        if (Workstation != null) SetFactor(Workstation, WorkerAbilityModel.AbilityPowerFactor.CurrentValue);
    }

    public sealed override void Deactivate()
    {
        if (Workstation != null) SetFactor(Workstation, _restingFactor);
        Renderer.SetActive(false);
    }
}
