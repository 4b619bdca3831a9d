using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>
/// Where one worker works, over its stored record. Every <see cref="SetAssignment"/> publishes one
/// <see cref="WorkerAssignmentModel.WorkerAssignmentEvent"/>, also when nothing changed. The factory is written before the slot, so an
/// observer of a single value may see the new factory with the old slot for a moment: observers that need both
/// listen to <see cref="OnWorkerAssignmentReceived"/>, which fires after both are written.
/// </summary>
public sealed class WorkerAssignmentModel : AbstractModel
{
    public const Factory UnassignFactory = WorkerAssignmentSavegame.UnassignFactory;
    public const int UnassignWorkstationSlot = WorkerAssignmentSavegame.UnassignWorkstationSlot;

    private readonly WorkerSavegame _workerSavegame;
    private readonly WorkerAssignmentSavegame _workerAssignmentSavegame;
    private readonly Subject<WorkerAssignmentModel.WorkerAssignmentEvent> _onWorkerAssignmentReceived = new();

    public WorkerAssignmentModel(WorkerSavegame workerSavegame)
    {
        _workerSavegame = workerSavegame ?? throw new ArgumentNullException(nameof(workerSavegame));
        _workerAssignmentSavegame = workerSavegame.WorkerAssignmentSavegame;
        IsAssigned = _workerAssignmentSavegame.WorkstationSlot.Select(slot => slot > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        Disposer.Add(_onWorkerAssignmentReceived);
    }

    /// <summary>Whether the worker works somewhere: its slot is 1 or more (a new game's -1 and the unassigned 0 are not).</summary>
    public ReadOnlyReactiveProperty<bool> IsAssigned { get; }

    public ReadOnlyReactiveProperty<WorkerId> WorkerId => _workerSavegame.Id;
    public ReadOnlyReactiveProperty<Factory> Factory => _workerAssignmentSavegame.Factory;
    public ReadOnlyReactiveProperty<int> WorkstationSlot => _workerAssignmentSavegame.WorkstationSlot;
    public Observable<WorkerAssignmentModel.WorkerAssignmentEvent> OnWorkerAssignmentReceived => _onWorkerAssignmentReceived;

    public void SetAssignment(Factory toFactory, int toWorkstationSlot)
    {
        var fromFactory = _workerAssignmentSavegame.Factory.Value;
        var fromSlot = _workerAssignmentSavegame.WorkstationSlot.Value;
        _workerAssignmentSavegame.Factory.Value = toFactory;
        _workerAssignmentSavegame.WorkstationSlot.Value = toWorkstationSlot;
        _onWorkerAssignmentReceived.OnNext(new WorkerAssignmentModel.WorkerAssignmentEvent(fromFactory, fromSlot, toFactory, toWorkstationSlot));
    }

    public void ResetAssignment() => SetAssignment(UnassignFactory, UnassignWorkstationSlot);

    /// <summary>One change of a worker's assignment, from where to where.</summary>
    public sealed record WorkerAssignmentEvent(Factory FromFactory, int FromWorkstationSlot, Factory ToFactory, int ToWorkstationSlot);
}
