/*
 * Follows the shared selection model to keep its description up to date, and leaves the assignment
 * itself to AssignableWorkerSelectionController. Confirming assigns and closes; the close button
 * only closes, so the worker stays where it is. The models, controllers and widgets are properties
 * that have to be filled before Setup runs.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Panel;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>Asks before moving a worker that works elsewhere: shows where it works now; confirming assigns it to the panel's slot.</summary>
public sealed class AlreadyAssignedWorkerPanelView : AbstractView
{
    public Transform? AssignableItemParent { get; set; }
    public Button? ConfirmButton { get; set; }
    public Button? CloseButton { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? AssignAnywayText { get; set; }
    public Text? ConfirmButtonText { get; set; }

    public Factory CurrentFactory { get; set; }
    public AssignableWorkerSelectionModel? AssignableWorkerSelectionModel { get; set; }
    public AssignableWorkerSelectionController? AssignableWorkerSelectionController { get; set; }
    public VisibleController? AlreadyAssignedWorkerPanelVisibleController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        ConfirmButton!.OnClickAsObservable().Subscribe(_ =>
        {
            // Assigns before closing, while the selection this panel describes is still the one in
            // force.
            AssignableWorkerSelectionController!.AssignSelectedWorker();
            AlreadyAssignedWorkerPanelVisibleController!.Close(CloseSource.UiInteraction);
        }).AddTo(d);
        // This button is optional; without it, confirming is the only way out that this view wires
        // up.
        CloseButton?.OnClickAsObservable().Subscribe(_ => AlreadyAssignedWorkerPanelVisibleController!.Close(CloseSource.UiInteraction)).AddTo(d);
        AssignableWorkerSelectionModel!.AssignableWorkerModel.Subscribe(worker =>
        {
            // No selection or an unassigned worker poses no conflict, so the previous text is
            // simply left standing.
            if (worker is not { IsAssigned.CurrentValue: true }) return;
            // A worker at slot 3 of this factory is described with the number 3; one in another
            // factory gets a fixed text without a slot.
            DescriptionText!.Value = worker.AssignedAtFactory.CurrentValue == CurrentFactory
                ? WorkerTerms.Format(WorkerTerms.AlreadyAssignedAtWorkstationX, worker.AssignedAtWorkstationSlot.CurrentValue)
                : WorkerTerms.Term(WorkerTerms.AlreadyAssignedInDifferentFactory);
        }).AddTo(d);
    }

    protected override void Localize()
    {
        TitleText!.Value = WorkerTerms.Term(WorkerTerms.AlreadyAssigned);
        ConfirmButtonText!.Value = WorkerTerms.Term(WorkerTerms.Okay);
        AssignAnywayText!.Value = WorkerTerms.Term(WorkerTerms.AssignAnyway);
    }

    protected override void OnDispose() { }
}
