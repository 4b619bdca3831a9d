using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map's super workers, the first of their three steps at the map's super-worker place: the canvas of their own
/// over the map and its HUD that the screen and the worker panel lie on, the screen's and the worker panel's panels
/// with the back key (it closes the top panel first: the VIP offer over the worker panel, the worker panel over the
/// screen), the worker selection and the upgrade availability. The panels' views follow
/// (<see cref="SuperWorkerPanelsMapSceneStep"/>), then the building under the map's super-worker place that opens the
/// screen (<see cref="SuperWorkersBuildingMapSceneStep"/>); a card opens the worker panel of its super worker, where an
/// upgrade spends as in the factory and the VIP super worker's unlock button opens the map's VIP offer. What they build
/// is published as the visit's <see cref="SuperWorkersOnTheMap"/>, with what this step makes for the next two as the
/// <see cref="SuperWorkerPanelsCanvas"/>; the map's VIP offer (<see cref="IMapVipOffer"/>) and the store's purchase
/// sheet (<see cref="IMapPurchaseSheet"/>) are read where the map's steps published them before this one.
/// </summary>
public sealed class SuperWorkersMapSceneStep(
    SuperWorkerFactory superWorkers,
    List<SuperWorkerBundle> superWorkerBundles,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    ISceneDisposalService sceneDisposal,
    FrameProvider frames,
    IBackButtonService? backButton = null) : ISuperWorkersMapStep
{
    public const string CanvasName = "Super Worker Panels Canvas";
    public const string LockedName = "Locked Plate";

    /// <summary>Over the map's HUD and its panels.</summary>
    public const int CanvasSortingOrder = 60;

    public string StepName => "Super workers";

    public IEnumerable<Type> Publishes => [typeof(SuperWorkersOnTheMap), typeof(SuperWorkerPanelsCanvas)];

    private SuperWorkersOnTheMap? _built;

    public OpenSuperWorkerScreenView? Building => _built?.Building;
    public SuperWorkerBuildingPopUpBannerView? BuildingLock => _built?.BuildingLock;
    public SuperWorkerPanelView? Panel => _built?.Panel;
    public PanelController? ScreenController => _built?.ScreenController;
    public SuperWorkerUpgradeBundle? WorkerPanel => _built?.WorkerPanel;
    public SuperWorkerScreenBundle? Screen => _built?.Screen;
    public McBundle<SuperWorkersUpgradeAvailabilityModel, SuperWorkersUpgradeAvailabilityController>? Availability => _built?.Availability;

    public void Build(ISuperWorkersMapScene map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var built = _built = map.Publish(new SuperWorkersOnTheMap());
        var vipOffer = map.Find<IMapVipOffer>();
        var purchaseOverlay = map.Find<IMapPurchaseSheet>();
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var canvasObject = sceneRoot.SceneObject.AddChild(CanvasName);
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = CanvasSortingOrder;
        canvasObject.AddComponent<CanvasScaler>();
        Disposable.Create(() => { if (!canvasObject.IsDestroyed) SceneObject.Destroy(canvasObject); }).AddTo(disposer);

        var bundles = new WorkerBundleController(superWorkerBundles.Cast<WorkerBundle>().ToList()).AddTo(disposer);
        var selectionModel = new WorkerSelectionModel().AddTo(disposer);
        var selection = new McBundle<WorkerSelectionModel, WorkerSelectionController>(selectionModel, new WorkerSelectionController(selectionModel).AddTo(disposer));
        var banner = map.Banner ?? new PopUpBannerController().AddTo(disposer);
        var availability = built.Availability = superWorkers.CreateSuperWorkersUpgradeAvailabilityBundle(superWorkerBundles);

        // The back key closes the top panel first: the VIP offer over the worker panel, the worker panel over the screen.
        CoveredBackButton? screenBack = null, workerPanelBack = null;
        if (backButton != null)
        {
            var screenKey = screenBack = new CoveredBackButton(backButton, frames).AddTo(disposer);
            var workerPanelKey = workerPanelBack = new CoveredBackButton(backButton, frames).AddTo(disposer);
            built.CoverWith(cover =>
            {
                screenKey.AddCover(cover);
                workerPanelKey.AddCover(cover);
            });
            if (vipOffer?.StackablePanel?.Controller is { } vipPanel) built.AddBackKeyCover(vipPanel);
            // The store's purchase sheet, asked over an offer over the screen, does not answer the back key itself.
            if (purchaseOverlay != null)
            {
                bool SheetShown() => purchaseOverlay.IsSheetShown;
                screenKey.AddCover(SheetShown);
                workerPanelKey.AddCover(SheetShown);
            }
        }
        var panelVisible = new VisibleModel(stackable: true).AddTo(disposer);
        var panelController = new PanelController(eventBus, panelVisible, panelSystem, workerPanelBack, useExternalCloseButton: false, useDarkFader: false,
            useDelayedCloseButton: false).AddTo(disposer);
        screenBack?.AddCover(panelController);
        var screenVisible = new VisibleModel(stackable: false).AddTo(disposer);
        var screenController = built.ScreenController = new PanelController(eventBus, screenVisible, panelSystem, screenBack, useExternalCloseButton: false,
            useDarkFader: false, useDelayedCloseButton: false).AddTo(disposer);
        map.Publish(new SuperWorkerPanelsCanvas(canvasObject.Transform, bundles, selection, banner, new(panelVisible, panelController), screenVisible,
            screenController, availability));
    }
}

/// <summary>
/// What the super workers' first map step makes for the two after it: the canvas the screen and the worker panel lie on,
/// the super workers with their selection, the banner the worker panel shows, the worker panel's and the screen's
/// panels, and the upgrade availability that the building shows.
/// </summary>
public sealed record SuperWorkerPanelsCanvas(
    Engine.Transform Canvas,
    WorkerBundleController Workers,
    McBundle<WorkerSelectionModel, WorkerSelectionController> Selection,
    PopUpBannerController Banner,
    McBundle<VisibleModel, PanelController> WorkerPanel,
    VisibleModel ScreenVisible,
    PanelController Screen,
    McBundle<SuperWorkersUpgradeAvailabilityModel, SuperWorkersUpgradeAvailabilityController> Availability);
