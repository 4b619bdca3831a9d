using System.Numerics;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Entities.Workers.Tutorials.Init;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The factory's workers in a factory load: the workers with their hiring, selection and tutorials (frame 34), the
/// assignment panel on a canvas of its own over the floor and the HUD, with the worker panel its Info buttons open (built
/// through the <see cref="global::_Scripts.Entities.Workers.Assignment.IWorkerPanelBuilder"/>) (frame 36), and a worker button beside each
/// workstation as its view comes onto the floor, which opens the panel for its slot, and, with the floor's tutorials
/// (frame 37), the arrows of the worker tutorials at the first workstation's worker button, the hire button and Assign.
/// Publishes the <see cref="global::_Scripts.Entities.Workers.Roster.Init.FactoryWorkersAssembly"/> (also as the <see cref="global::_Scripts.Entities.FactoryFloor.Tutorials.IWorkerAssignmentTutorial"/> that the
/// workstation's level tutorial follows), the <see cref="global::_Scripts.Entities.Workers.Assignment.Panel.WorkerAssignmentPanelBundle"/> (its controller also as the
/// <see cref="global::_Scripts.Entities.FactoryFloor.Workstations.IWorkerAssignmentOpener"/> of the level-up panels' worker portraits), the
/// <see cref="global::_Scripts.Entities.Workers.WorkstationWorkerButtons"/> and what the worker panel builder publishes.
/// </summary>
public sealed class WorkersLoadStep(
    WorkersFactory workers,
    WorkerHiringFactory hiring,
    WorkerSelectionFactory selection,
    WorkerAssignmentFactory assignment,
    WorkerTutorialFactory workerTutorials,
    IWorkerTableData workerTable,
    McBundle<SuperCashModel, SuperCashController> superCash,
    List<SuperWorkerBundle> superWorkerBundles,
    IWorkerPanelBuilder workerPanel,
    TutorialFactory tutorials,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    WorkerPanelsConfig panelsConfig,
    IEventBus eventBus,
    FrameProvider frames,
    IBackButtonService? backButton = null,
    ICurrentEventFactoryState? eventFactorySelector = null) : IFactoryLoadStep
{
    public const string WorkerPanelsCanvasName = "Worker Panels Canvas";
    public const string WorkerHiredTutorialName = "Worker Hired Tutorial";
    public const string WorkerAssignmentTutorialName = "Worker Assignment Tutorial";

    private readonly Dictionary<int, WorkstationWorkerButtonView> _workerButtons = new();

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.RegularWorkers, 0, BuildWorkers),
        new(FactoryLoadFrame.WorkerAssignment, 0, BuildAssignment),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.FloorTutorials, BuildWorkerTutorials),
    ];

    public IEnumerable<Type> Publishes =>
    [
        typeof(FactoryWorkersAssembly), typeof(IWorkerAssignmentTutorial), typeof(IWorkerAbilityBundleController), typeof(WorkerAssignmentPanelBundle), typeof(IWorkerAssignmentOpener),
        typeof(WorkstationWorkerButtons), .. workerPanel.Publishes,
    ];

    public FactoryWorkersAssembly? Workers { get; private set; }
    public WorkerAssignmentPanelBundle? WorkerAssignment { get; private set; }

    /// <summary>Each worker button on the floor, by slot.</summary>
    public IReadOnlyDictionary<int, WorkstationWorkerButtonView> WorkerButtons => _workerButtons;

    /// <summary>
    /// The regular workers of the factory and every super worker (built once for the whole run); the workstations read
    /// the epic chest worker's effect timer, which routes his output into the chest's storages while it runs.
    /// </summary>
    private void BuildWorkers(FactoryLoadingContext context)
    {
        var supers = superWorkerBundles;
        var production = context.Get<ProductionFloorAssembly>();
        var diverting = BoostedOutputStorageController.Worker;
        production.RouteBoostedOutput(diverting, supers.FirstOrDefault(b => b.WorkerModel.WorkerId.CurrentValue == diverting)?.EffectDurationMcBundle.Model);
        Workers = context.Publish(new FactoryWorkersAssembly(context.Factory, context.FactorySavegame, context.PayloadSavegame.AllTutorialsSavegame,
            workers, hiring, selection, assignment, workerTutorials, context.Get<FactoryLoadCash>().CashModel, context.Get<FactoryLoadCash>().CashControllers[context.District],
            superCash.Model, superCash.Controller, context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller,
            production.Automation, eventFactorySelector ?? throw new InvalidOperationException("The workers need the event selector of the gameplay scenes."), superWorkerBundles: supers,
            tutorialModels: saved => tutorials.CreateTutorialProgress(saved, context.Factory),
            rollSeed: $"{context.MetaSavegame.SavegameId.Value}/{context.Factory}", logger: context.Logger));
        context.Publish<IWorkerAssignmentTutorial>(Workers);
        // The workstations' level-up panels (built in a later frame) read a slot's ability to light a running level-up discount.
        context.Publish<IWorkerAbilityBundleController>(Workers.AbilityBundleController);
    }

    /// <summary>The assignment panel on a canvas of its own over the floor and the HUD; the workstations' buttons open it.</summary>
    private void BuildAssignment(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var canvasObject = sceneRoot.SceneObject.AddChild(WorkerPanelsCanvasName);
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
        var (workerPanelOpener, workerPanelRoot) = workerPanel.Build(context, canvasObject.Transform, Workers!, banner, card);
        var assignmentBack = Covered(confirmation, card.Controller);
        WorkerAssignment = context.Publish(assignment.CreateWorkerAssignmentManagementMvcBundle(canvasObject.Transform, Workers!, new WorkerSortingModel(),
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
        var floor = context.Get<FactoryFloorView>();
        context.Publish(new WorkstationWorkerButtons(_workerButtons));
        context.Get<WorkstationViewsOnFloor>().Added.Subscribe(w => AddWorkerButton(floor, w, disposer)).AddTo(disposer);
    }

    /// <summary>
    /// The arrows of the worker tutorials, once the first workstation's worker button stands: the hired tutorial's at the
    /// worker button and the hire button, the assignment tutorial's at the worker button and Assign.
    /// </summary>
    private void BuildWorkerTutorials(FactoryLoadingContext context)
    {
        if (Workers is not { } workers || WorkerAssignment is not { } panel || !_workerButtons.TryGetValue(1, out var workerButton)) return;
        var hired = workers.WorkerHiredTutorial;
        var management = panel.Parts.Management;
        tutorials.CreateTutorialView(workerButton.Transform, hired.Model, hired.Controller, null).SceneObject.Name = WorkerHiredTutorialName;
        if (management.HireRandomWorkerButtonTutorialParent is { } hireParent)
            tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(hireParent), hired.Model, hired.Controller, [workerButton.SceneObject],
                finishButton: management.HireRandomWorkerButton);
        var assigned = workers.WorkerAssignmentTutorial;
        tutorials.CreateTutorialView(workerButton.Transform, assigned.Model, assigned.Controller, null).SceneObject.Name = WorkerAssignmentTutorialName;
        if (panel.Parts.Popup.AssignButton is { } assign)
            tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(assign.Transform), assigned.Model, assigned.Controller, null, finishButton: assign);
    }

    /// <summary>One of the scene's stackable panels, reading the back key through <paramref name="back"/>.</summary>
    private McBundle<VisibleModel, PanelController> Panel(IBackButtonService? back, CompositeDisposable disposer)
    {
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        return new(model, new PanelController(eventBus, model, panelSystem, back, useExternalCloseButton: false, useDarkFader: false, useDelayedCloseButton: false)
            .AddTo(disposer));
    }

    /// <summary>Registers the workstation's worker slot and puts its worker button beside it, which opens the assignment panel for the slot.</summary>
    private void AddWorkerButton(FactoryFloorView floor, WorkstationParts w, CompositeDisposable disposer)
    {
        if (Workers == null || WorkerAssignment == null) return;
        Workers.WorkstationAssignmentController.RegisterWorkstationWorkerModel(w.Slot, w.WorkstationWorkerModel);
        var button = WorkstationWorkerButtonView.Create(floor.Floor, w.Slot);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(FactoryFloorView.WorkerButtonSize, FactoryFloorView.WorkerButtonSize),
            floor.WorkerButtonPosition(w.Slot), new Vector2(0, 0.5f));
        button.WorkstationWorkerModel = w.WorkstationWorkerModel;
        button.WorkerAssignmentManagementController = WorkerAssignment.Controller;
        button.WorkerData = workerTable;
        button.WorkerConfig = assignment.WorkerConfig;
        button.Initialize(disposer);
        _workerButtons[w.Slot] = button;
        // The worker figure at the workstation wears the skin and colours the configuration gives the worker.
        if (floor.WorkstationViews.TryGetValue(w.Slot, out var station)) station.Production.WorkerConfig = assignment.WorkerConfig;
    }
}
