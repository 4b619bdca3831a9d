/*
 * Holds the current choice as three separate reactive values that
 * AssignableWorkerSelectionController writes one after another. List items follow the worker to
 * draw their outline, and the already-assigned panel follows it to describe the conflict. All
 * three start as null, meaning nothing is selected.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>The worker selected in the assignment panel's list, its ability state and the list item the pop-up attaches to.</summary>
public sealed class AssignableWorkerSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<IAssignableWorkerModel?> _assignableWorkerModel = new(null);
    private readonly ReactiveProperty<WorkerAbilityStateModel?> _superWorkerAbilityStateModel = new(null);
    private readonly ReactiveProperty<Engine.Transform?> _targetTransform = new(null);

    public AssignableWorkerSelectionModel()
    {
        Disposer.Add(_assignableWorkerModel);
        Disposer.Add(_superWorkerAbilityStateModel);
        Disposer.Add(_targetTransform);
    }

    public ReadOnlyReactiveProperty<IAssignableWorkerModel?> AssignableWorkerModel => _assignableWorkerModel;
    public ReadOnlyReactiveProperty<WorkerAbilityStateModel?> SuperWorkerAbilityStateModel => _superWorkerAbilityStateModel;
    public ReadOnlyReactiveProperty<Engine.Transform?> TargetTransform => _targetTransform;

    /// <summary>
    /// Forced so that choosing the same worker twice notifies twice; the list item relies on this
    /// to toggle its outline off on the second tap.
    /// </summary>
    public void SetSelectedAssignableWorkerModel(IAssignableWorkerModel? model) => WorkerSelectionModel.Force(_assignableWorkerModel, model);
    public void SetSuperWorkerAbilityStateModel(WorkerAbilityStateModel? state) => WorkerSelectionModel.Force(_superWorkerAbilityStateModel, state);
    /// <summary>
    /// May be null even with a worker selected, when the item has no anchor.
    /// </summary>
    public void SetTargetTransform(Engine.Transform? target) => WorkerSelectionModel.Force(_targetTransform, target);
}
