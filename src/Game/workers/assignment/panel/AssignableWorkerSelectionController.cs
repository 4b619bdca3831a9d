/*
 * Handles both halves of choosing a worker: SelectWorkerItem writes the choice into the selection
 * model, and AssignSelectedWorker later reads it back and forwards it to the matching entry. The
 * target slot comes from the management model at the moment of assigning, so it is the panel's
 * current slot and not the one at selection time.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Selects a list entry and assigns the selected worker to the panel's target slot of the loaded factory.</summary>
public sealed class AssignableWorkerSelectionController : AbstractController
{
    private readonly Factory _currentFactory;
    private readonly AssignableWorkerSelectionModel _assignableWorkerSelectionModel;
    private readonly WorkerAssignmentManagementModel _workerAssignmentManagementModel;
    private readonly IReadOnlyList<AssignableWorkerController> _assignableWorkerBundles;

    public AssignableWorkerSelectionController(Factory currentFactory, AssignableWorkerSelectionModel assignableWorkerSelectionModel,
        WorkerAssignmentManagementModel workerAssignmentManagementModel, IReadOnlyList<AssignableWorkerController> assignableWorkerBundles)
    {
        _currentFactory = currentFactory;
        _assignableWorkerSelectionModel = assignableWorkerSelectionModel ?? throw new ArgumentNullException(nameof(assignableWorkerSelectionModel));
        _workerAssignmentManagementModel = workerAssignmentManagementModel ?? throw new ArgumentNullException(nameof(workerAssignmentManagementModel));
        _assignableWorkerBundles = assignableWorkerBundles ?? throw new ArgumentNullException(nameof(assignableWorkerBundles));
    }

    public void SelectWorkerItem(IAssignableWorkerModel? model, WorkerAbilityStateModel? state, Engine.Transform? target)
    {
        // The worker is announced first: its subscribers run before the state and target below are
        // replaced, so they must not read those two as belonging to the new worker.
        _assignableWorkerSelectionModel.SetSelectedAssignableWorkerModel(model);
        _assignableWorkerSelectionModel.SetSuperWorkerAbilityStateModel(state);
        _assignableWorkerSelectionModel.SetTargetTransform(target);
    }

    public void AssignSelectedWorker()
    {
        var selected = _assignableWorkerSelectionModel.AssignableWorkerModel.CurrentValue;
        // With nothing selected there is no worker to assign, and the call does nothing.
        if (selected == null) return;
        // Matched by reference, so the selected model must be the very instance an entry exposes;
        // otherwise nothing is assigned.
        _assignableWorkerBundles.FirstOrDefault(b => ReferenceEquals(b.Model, selected))
            ?.AssignTo(_currentFactory, _workerAssignmentManagementModel.AssignmentTargetSlot.CurrentValue);
    }
}
