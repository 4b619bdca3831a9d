/*
 * Walks the assignment pairs of many workers and unassigns those whose place no longer holds.
 * Places are read from the models and cleared through each worker's controller, so every removal
 * is published as an assignment event. The event state triggers the clean-up, while the
 * factory-wide removal runs only when called.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.EventFactory;
using R3;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>
/// Clears assignments to event factories whose event is not running (at construction and whenever the event's state
/// leaves running), and unassigns every worker of a factory on request.
/// </summary>
public sealed class WorkerAssignmentBundleController : AbstractController
{
    private readonly IReadOnlyList<McBundle<WorkerAssignmentModel, WorkerAssignmentController>> _workerAssignmentBundles;
    private readonly ICurrentEventFactoryState _eventFactorySelectorModel;

    public WorkerAssignmentBundleController(IReadOnlyList<McBundle<WorkerAssignmentModel, WorkerAssignmentController>> workerAssignmentBundles,
        ICurrentEventFactoryState eventFactorySelectorModel)
    {
        _workerAssignmentBundles = workerAssignmentBundles ?? throw new ArgumentNullException(nameof(workerAssignmentBundles));
        _eventFactorySelectorModel = eventFactorySelectorModel ?? throw new ArgumentNullException(nameof(eventFactorySelectorModel));
        // The fields must be set before this, because subscribing delivers the current state at
        // once and may start a clean-up immediately.
        _eventFactorySelectorModel.CurrentEventState.Where(s => s != EventFactoryState.Running).Subscribe(_ => CleanUpEventAssignments()).AddTo(Disposer);
        // Covers a start while an event is running, when the filter above lets nothing through:
        // workers left in a different event factory are cleared here.
        CleanUpEventAssignments();
    }

    public void UnassingAllInFactory(Factory factory)
    {
        // The slot test skips workers without a place, whose stored factory could still match, and
        // spares them an event that changes nothing.
        foreach (var bundle in _workerAssignmentBundles)
            if (bundle.Model.WorkstationSlot.CurrentValue > 0 && bundle.Model.Factory.CurrentValue == factory)
                bundle.Controller.Unassign();
    }

    private void CleanUpEventAssignments()
    {
        foreach (var bundle in _workerAssignmentBundles)
        {
            var model = bundle.Model;
            // Slots 0 and -1 mean no place, and a regular factory does not depend on events, so a
            // worker in slot 3 of one is left alone.
            if (model.WorkstationSlot.CurrentValue <= 0 || !model.Factory.CurrentValue.IsEventFactory()) continue;
            // Both must hold: while one event factory runs, a worker in another one is still
            // unassigned.
            var eventRunsThere = _eventFactorySelectorModel.CurrentEventState.CurrentValue == EventFactoryState.Running
                                 && _eventFactorySelectorModel.CurrentEventFactory == model.Factory.CurrentValue;
            if (!eventRunsThere) bundle.Controller.Unassign();
        }
    }
}
