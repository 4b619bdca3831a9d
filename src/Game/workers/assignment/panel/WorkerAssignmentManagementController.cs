using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Opens the assignment panel for one workstation slot (the workstation's worker button and the worker portrait of its level-up panel call it).</summary>
public sealed class WorkerAssignmentManagementController : AbstractController, IWorkerAssignmentOpener
{
    private readonly WorkerAssignmentManagementModel _workerAssignmentManagementModel;
    private readonly VisibleController _workerAssignmentManagementVisibleController;

    public WorkerAssignmentManagementController(WorkerAssignmentManagementModel model, VisibleController visibleController)
    {
        _workerAssignmentManagementModel = model ?? throw new ArgumentNullException(nameof(model));
        _workerAssignmentManagementVisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
    }

    public void OpenAssignmentManagementViewForSlot(int slot)
    {
        _workerAssignmentManagementModel.SetAssignmentTargetSlot(slot);
        _workerAssignmentManagementVisibleController.Open();
    }
}
