/*
 * Groups the finished objects of a panel so that its builder can hand them over as one value; it
 * has no behaviour of its own. The required members make the compiler insist that each is supplied
 * at creation, and init keeps them from being replaced later.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Sorting;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Everything of one assignment panel: its frame, the list with its entries and selections, the sorting and the already-assigned confirmation.</summary>
public sealed class WorkerAssignmentPanelBundle
{
    public required MvcBundle<WorkerAssignmentManagementModel, WorkerAssignmentManagementView, WorkerAssignmentManagementController> Management { get; init; }
    public required VisibleModel PanelVisibleModel { get; init; }
    public required PanelController PanelController { get; init; }
    public required VisibleModel AlreadyAssignedVisibleModel { get; init; }
    public required AlreadyAssignedWorkerPanelView AlreadyAssignedView { get; init; }
    public required AssignableWorkerSelectionModel AssignableSelection { get; init; }
    public required AssignableWorkerSelectionController AssignableSelectionController { get; init; }
    public required AssignedWorkerSelectionModel AssignedSelection { get; init; }
    public required AssignedWorkerSelectionController AssignedSelectionController { get; init; }
    public required WorkerSortingController SortingController { get; init; }
    public required IReadOnlyList<AssignableWorkerController> Entries { get; init; }
    /// <summary>
    /// Maps an entry's model to its list item. Both selections hold the same model type, so a
    /// selected value can serve as the key once it is known not to be null.
    /// </summary>
    public required IReadOnlyDictionary<IAssignableWorkerModel, AssignableWorkerView> Items { get; init; }
    public required WorkerAssignmentTemplates.PanelParts Parts { get; init; }

    /// <summary>
    /// Shortcut to the controller that opens the panel for a slot.
    /// </summary>
    public WorkerAssignmentManagementController Controller => Management.Controller;
}
