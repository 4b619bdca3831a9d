using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// The worker slot of one workstation. Not saved: the workers' own save data record where each works, and the
/// assignment controller fills the slot when the workstation is built.
/// </summary>
public sealed class WorkstationWorkerModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _assignedWorker = new(WorkerId.None);
    private readonly ReactiveProperty<bool> _isWorkerAssigned = new(false);
    private readonly ReactiveProperty<bool> _isWorkerWithAbilityAssigned = new(false);

    public WorkstationWorkerModel(Factory factory, int workstationSlot, IWorkerData workerData)
    {
        Factory = factory;
        WorkstationSlot = workstationSlot;
        Disposer.Add(_assignedWorker);
        Disposer.Add(_isWorkerAssigned);
        Disposer.Add(_isWorkerWithAbilityAssigned);
        _assignedWorker.Subscribe(id =>
        {
            _isWorkerAssigned.Value = id != WorkerId.None;
            _isWorkerWithAbilityAssigned.Value = id != WorkerId.None && workerData.GetAbility(id) != WorkerAbility.NoAbility;
        }).AddTo(Disposer);
    }

    public Factory Factory { get; }
    public int WorkstationSlot { get; }
    public ReadOnlyReactiveProperty<WorkerId> AssignedWorkerId => _assignedWorker;
    public ReadOnlyReactiveProperty<bool> IsWorkerAssigned => _isWorkerAssigned;
    public ReadOnlyReactiveProperty<bool> IsWorkerWithAbilityAssigned => _isWorkerWithAbilityAssigned;

    /// <summary>Assigns a worker; notifies even when the same worker is assigned again.</summary>
    public void SetAssignedWorker(WorkerId id)
    {
        if (_assignedWorker.Value == id) _assignedWorker.ForceNotify();
        else _assignedWorker.Value = id;
    }

    public void ResetAssignment() => SetAssignedWorker(WorkerId.None);
}
