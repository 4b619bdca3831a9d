using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Sorting;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The workers' assignment panel of a factory load (frame 36, after the workers): on a canvas of its own over the floor
/// and the HUD, with the worker panel its Info buttons open (built through the <see cref="IWorkerPanelBuilder"/>).
/// Publishes the <see cref="WorkerAssignmentPanelBundle"/> (its controller also as the <see cref="IWorkerAssignmentOpener"/>)
/// and what the worker panel builder publishes.
/// </summary>
public sealed class WorkerAssignmentLoadStep(
    WorkerAssignmentFactory assignment,
    IWorkerPanelBuilder workerPanel,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    WorkerPanelsConfig panelsConfig,
    IEventBus eventBus,
    FrameProvider frames,
    IBackButtonService? backButton = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, 0, BuildAssignment)];

    public IEnumerable<Type> Publishes => [typeof(WorkerAssignmentPanelBundle), typeof(IWorkerAssignmentOpener), .. workerPanel.Publishes];

    public WorkerAssignmentPanelBundle? WorkerAssignment { get; private set; }

    /// <summary>The assignment panel on a canvas of its own over the floor and the HUD; the workstations' buttons open it.</summary>
    private void BuildAssignment(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var workers = context.Get<FactoryWorkersAssembly>();
        var canvasObject = sceneRoot.SceneObject.AddChild(WorkersLoadStep.WorkerPanelsCanvasName);
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = panelsConfig.SortingOrder;
        canvasObject.AddComponent<CanvasScaler>();
        Disposable.Create(() => { if (!canvasObject.IsDestroyed) Engine.SceneObject.Destroy(canvasObject); }).AddTo(disposer);
        // The back key closes the top panel only: the purchase confirmation over the worker card, the card over the
        // assignment panel. Each covered panel is made after the panels over it, which close first on a press.
        var confirmation = context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller.PanelController;
        var cardBack = Covered(confirmation);
        var banner = context.Get<PopUpBannerController>();
        var card = Panel(cardBack, disposer);
        // The worker panel that Info opens, with the reroll of a regular worker.
        var (workerPanelOpener, workerPanelRoot) = workerPanel.Build(context, canvasObject.Transform, workers, banner, card);
        var assignmentBack = Covered(confirmation, card.Controller);
        WorkerAssignment = context.Publish(assignment.CreateWorkerAssignmentManagementMvcBundle(canvasObject.Transform, workers, new WorkerSortingModel(),
            new OwnershipModel(context.PayloadSavegame.UnlockedWorkerTabsOwnershipSavegame).AddTo(disposer),
            banner, workerPanelOpener, Panel(assignmentBack, disposer)));
        context.Publish<IWorkerAssignmentOpener>(WorkerAssignment.Controller);
        // Opened from the assignment panel, the worker panel is drawn over it.
        workerPanelRoot.Transform.SetAsLastSibling();

        CoveredBackButton? Covered(params PanelController[] covers)
        {
            if (backButton == null) return null;
            var covered = new CoveredBackButton(backButton, frames).AddTo(disposer);
            foreach (var cover in covers) covered.AddCover(cover);
            return covered;
        }
    }


    /// <summary>One of the scene's stackable panels, reading the back key through <paramref name="back"/>.</summary>
    private McBundle<VisibleModel, PanelController> Panel(IBackButtonService? back, CompositeDisposable disposer)
    {
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        return new(model, new PanelController(eventBus, model, panelSystem, back, useExternalCloseButton: false, useDarkFader: false, useDelayedCloseButton: false)
            .AddTo(disposer));
    }
}
