using _Scripts.Core;

namespace _Scripts.Entities.Workers.Standins;

/// <summary>
/// Stand-in for the ability registry of the loaded factory until the worker abilities exist: resets a worker's
/// ability timers (reroll) and activates the ability of the worker on a slot.
/// </summary>
public sealed class WorkerAbilityBundleControllerStandin : AbstractController, IWorkerAbilityBundleController
{
    private readonly IReadOnlyList<WorkerBundle> _bundles;
    private readonly Factory _currentFactory;

    public WorkerAbilityBundleControllerStandin(IReadOnlyList<WorkerBundle> bundles, Factory currentFactory)
    {
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        _currentFactory = currentFactory;
    }

    public bool TryResetAbilityStateForWorker(IWorkerAbilityModel workerAbilityModel)
    {
        var bundle = _bundles.FirstOrDefault(b => ReferenceEquals(b.WorkerModel, workerAbilityModel));
        if (bundle == null) return false;
        bundle.WorkerAbilityStateMcBundle.Controller.Reset();
        return true;
    }

    /// <summary>Activates the ability of the worker assigned at (loaded factory, slot); nothing when the slot is empty.</summary>
    public void ActivateEffect(int slot) => At(slot)?.WorkerAbilityStateMcBundle.Controller.Activate();

    public WorkerAbility GetWorkerAbilityFor(int slot) => At(slot)?.WorkerModel.Ability.CurrentValue ?? WorkerAbility.NoAbility;

    public WorkerAbilityStateModel? GetAbilityStateModelFor(int slot) => At(slot)?.WorkerAbilityStateMcBundle.Model;

    private WorkerBundle? At(int slot) => slot < 1 ? null : _bundles.FirstOrDefault(b =>
        b.WorkerAssignmentMcBundle.Model.Factory.CurrentValue == _currentFactory && b.WorkerAssignmentMcBundle.Model.WorkstationSlot.CurrentValue == slot);
}
