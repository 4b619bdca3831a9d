/*
 * Reacts to two streams of each worker: its assignment events and, a frame later, its id changes.
 * An assignment to a registered slot of the current factory first unassigns other workers found
 * there, then every registered workstation is redrawn from the assignment models. The models are
 * the source of truth; workstation models only mirror them. Workstations join through
 * RegisterWorkstationWorkerModel, and slots not registered are ignored.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using R3;

namespace _Scripts.Entities.Workers.Assignment;

using WorkstationSlotModel = WorkstationWorkerModel;

/// <summary>
/// Keeps the worker slots of the loaded factory's workstations in step with the workers' assignments: one worker per
/// slot. Assigning a worker to an occupied slot unassigns the one there (no swap); a worker whose id changes (a
/// reroll) shows its new id on its workstation one frame later.
/// </summary>
public sealed class WorkstationAssignmentController : AbstractController
{
    private readonly IReadOnlyList<McBundle<WorkerAssignmentModel, WorkerAssignmentController>> _workerAssignmentBundles;
    private readonly Factory _currentFactory;
    /// <summary>
    /// Keyed by slot number; the key must equal the model's own WorkstationSlot, which
    /// SynchronizeAll searches by.
    /// </summary>
    private readonly Dictionary<int, WorkstationSlotModel> _workstationWorkerModels = new();
    /// <summary>
    /// True while OnAssignment evicts workers, so events raised by those Unassign calls do not
    /// start a nested pass.
    /// </summary>
    private bool _isSynching;

    public WorkstationAssignmentController(IReadOnlyList<McBundle<WorkerAssignmentModel, WorkerAssignmentController>> workerAssignmentBundles,
        Factory currentFactory, FrameProvider frameProvider)
    {
        _workerAssignmentBundles = workerAssignmentBundles ?? throw new ArgumentNullException(nameof(workerAssignmentBundles));
        ArgumentNullException.ThrowIfNull(frameProvider);
        _currentFactory = currentFactory;
        foreach (var bundle in _workerAssignmentBundles)
        {
            var model = bundle.Model;
            model.OnWorkerAssignmentReceived.Where(_ => !_isSynching).Subscribe(e => OnAssignment(model, e)).AddTo(Disposer);
            // The flag is tested after the delay, when the change is delivered. The current id is
            // replayed on subscribing, so a pass also follows one frame after construction.
            model.WorkerId.DelayFrame(1, frameProvider).Where(_ => !_isSynching).Subscribe(_ => SynchronizeAll()).AddTo(Disposer);
        }
    }

    /// <summary>Registers a newly built workstation's worker slot and shows the worker recorded there, if any.</summary>
    public void RegisterWorkstationWorkerModel(int slot, WorkstationSlotModel workstationWorkerModel)
    {
        ArgumentNullException.ThrowIfNull(workstationWorkerModel);
        // Add throws when the slot is already registered.
        _workstationWorkerModels.Add(slot, workstationWorkerModel);
        var worker = FirstAt(slot);
        if (worker != null) workstationWorkerModel.SetAssignedWorker(worker.WorkerId.CurrentValue);
    }

    public bool IsWorkerAssignedInCurrentFactory(WorkerId workerId) =>
        _workstationWorkerModels.Values.Any(m => m.AssignedWorkerId.CurrentValue == workerId);

    private void OnAssignment(WorkerAssignmentModel worker, WorkerAssignmentModel.WorkerAssignmentEvent e)
    {
        // A target slot below 1 means the worker was unassigned: nobody has to make room, only the
        // displays are refreshed.
        if (e.ToWorkstationSlot < 1)
        {
            SynchronizeAll();
            return;
        }
        if (e.ToFactory != _currentFactory || !_workstationWorkerModels.ContainsKey(e.ToWorkstationSlot)) return;

        _isSynching = true;
        try
        {
            foreach (var bundle in _workerAssignmentBundles)
            {
                // The arriving worker may already match the slot and must not evict itself. With A
                // at slot 3 and B assigned to 3, only A is unassigned.
                if (ReferenceEquals(bundle.Model, worker)) continue;
                if (IsAt(bundle.Model, e.ToWorkstationSlot)) bundle.Controller.Unassign();
            }
            SynchronizeAll();
        }
        finally
        {
            // Reset even when an Unassign throws; otherwise both subscriptions would stay muted.
            _isSynching = false;
        }
    }

    private void SynchronizeAll()
    {
        foreach (var workstation in _workstationWorkerModels.Values)
        {
            var worker = FirstAt(workstation.WorkstationSlot);
            if (worker != null) workstation.SetAssignedWorker(worker.WorkerId.CurrentValue);
            else workstation.ResetAssignment();
        }
    }

    private WorkerAssignmentModel? FirstAt(int slot) =>
        _workerAssignmentBundles.Select(b => b.Model).FirstOrDefault(m => IsAt(m, slot));

    /// <summary>
    /// Slot 0 stands for no workstation, so it never matches, even for an unassigned worker.
    /// </summary>
    private bool IsAt(WorkerAssignmentModel model, int slot) =>
        model.WorkstationSlot.CurrentValue == slot && slot > 0 && model.Factory.CurrentValue == _currentFactory;
}
