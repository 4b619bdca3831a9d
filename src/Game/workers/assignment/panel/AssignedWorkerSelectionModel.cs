/*
 * Stores the result that AssignedWorkerSelectionController works out for the target slot. Null for
 * both values means the slot is empty or no slot is targeted; list items check this before
 * assigning a new worker on their own.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>The worker of the assignment panel's target slot (or none) and its ability state.</summary>
public sealed class AssignedWorkerSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<IAssignableWorkerModel?> _assignableWorkerModel = new(null);
    private readonly ReactiveProperty<WorkerAbilityStateModel?> _superWorkerAbilityStateModel = new(null);

    public AssignedWorkerSelectionModel()
    {
        Disposer.Add(_assignableWorkerModel);
        Disposer.Add(_superWorkerAbilityStateModel);
    }

    public ReadOnlyReactiveProperty<IAssignableWorkerModel?> AssignableWorkerModel => _assignableWorkerModel;
    public ReadOnlyReactiveProperty<WorkerAbilityStateModel?> SuperWorkerAbilityStateModel => _superWorkerAbilityStateModel;

    /// <summary>
    /// Forced, so re-evaluating to the same worker still notifies, and list items drop their
    /// selection outline each time.
    /// </summary>
    public void SetAssignableWorkerModel(IAssignableWorkerModel? model) => WorkerSelectionModel.Force(_assignableWorkerModel, model);
    public void SetSuperWorkerAbilityStateModel(WorkerAbilityStateModel? state) => WorkerSelectionModel.Force(_superWorkerAbilityStateModel, state);
}
