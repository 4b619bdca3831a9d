using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>Stand-in for the workers subsystem's worker slot of a workstation until it exists: which worker is assigned.</summary>
public sealed class WorkstationWorkerModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _assignedWorker = new(WorkerId.None);

    public WorkstationWorkerModel(int slot)
    {
        Slot = slot;
        _assignedWorker.AddTo(Disposer);
    }

    public int Slot { get; }
    public ReadOnlyReactiveProperty<WorkerId> AssignedWorker => _assignedWorker;

    public void Assign(WorkerId worker) => _assignedWorker.Value = worker;
}
