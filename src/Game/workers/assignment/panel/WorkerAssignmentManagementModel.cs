using _Scripts.Core.Mvc;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>The workstation slot the assignment panel assigns to; every announcement notifies, also for the same slot.</summary>
public sealed class WorkerAssignmentManagementModel : AbstractModel
{
    private readonly ReactiveProperty<int> _assignmentTargetSlot = new(0);

    public WorkerAssignmentManagementModel() => Disposer.Add(_assignmentTargetSlot);

    public ReadOnlyReactiveProperty<int> AssignmentTargetSlot => _assignmentTargetSlot;

    public void SetAssignmentTargetSlot(int slot) => WorkerSelectionModel.Force(_assignmentTargetSlot, slot);
}
