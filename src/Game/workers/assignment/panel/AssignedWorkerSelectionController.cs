/*
 * Derives the slot's worker anew from the entries' assignment models instead of tracking changes.
 * A slot announcement or an assignment event leads to Evaluate, which writes the worker and its
 * ability state, or null for both, into the selection model. Unassign works on that stored result.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Follows the worker of the panel's target slot: on every slot announcement and every assignment event of a listed worker.</summary>
public sealed class AssignedWorkerSelectionController : AbstractController
{
    private readonly Factory _currentFactory;
    private readonly AssignedWorkerSelectionModel _assignedWorkerSelectionModel;
    private readonly IReadOnlyList<AssignableWorkerController> _assignableWorkerBundles;

    public AssignedWorkerSelectionController(Factory currentFactory, AssignedWorkerSelectionModel assignedWorkerSelectionModel,
        WorkerAssignmentManagementModel managementModel, IReadOnlyList<AssignableWorkerController> assignableWorkerBundles)
    {
        _currentFactory = currentFactory;
        _assignedWorkerSelectionModel = assignedWorkerSelectionModel ?? throw new ArgumentNullException(nameof(assignedWorkerSelectionModel));
        ArgumentNullException.ThrowIfNull(managementModel);
        _assignableWorkerBundles = assignableWorkerBundles ?? throw new ArgumentNullException(nameof(assignableWorkerBundles));
        // Subscribing runs Evaluate at once with the current slot, so the fields above have to be
        // set before this line.
        managementModel.AssignmentTargetSlot.Subscribe(Evaluate).AddTo(Disposer);
        foreach (var bundle in assignableWorkerBundles)
            bundle.AssignmentModel.OnWorkerAssignmentReceived.Subscribe(_ => Evaluate(managementModel.AssignmentTargetSlot.CurrentValue)).AddTo(Disposer);
    }

    public void Unassign()
    {
        var selected = _assignedWorkerSelectionModel.AssignableWorkerModel.CurrentValue;
        if (selected == null) return;
        // Unassign goes through the entry; the selection is then cleared explicitly, without
        // depending on an assignment event to do it.
        _assignableWorkerBundles.FirstOrDefault(b => ReferenceEquals(b.Model, selected))?.Unassign();
        _assignedWorkerSelectionModel.SetAssignableWorkerModel(null);
        _assignedWorkerSelectionModel.SetSuperWorkerAbilityStateModel(null);
    }

    private void Evaluate(int slot)
    {
        // Slot 0 means no target yet and yields no worker without a search. For slot 2, the
        // factory has to match as well, since another factory can have a worker at its own slot 2.
        var bundle = slot < 1 ? null : _assignableWorkerBundles.FirstOrDefault(b =>
            b.AssignmentModel.Factory.CurrentValue == _currentFactory && b.AssignmentModel.WorkstationSlot.CurrentValue == slot);
        _assignedWorkerSelectionModel.SetAssignableWorkerModel(bundle?.Model);
        _assignedWorkerSelectionModel.SetSuperWorkerAbilityStateModel(bundle?.WorkerAbilityStateController);
    }
}
