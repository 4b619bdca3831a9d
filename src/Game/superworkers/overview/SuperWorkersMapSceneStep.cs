using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.SuperWorkers.Upgrade.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map's super workers: the building under the map's super-worker place opens the super-worker screen (it does not
/// respond to the end of a drag of the map, nor while a panel is open); a card opens the worker panel of its super
/// worker, where an upgrade spends as in the factory and the VIP super worker's unlock button opens the map's VIP
/// offer. The screen and the worker panel lie on a canvas of their own over the map and its HUD; the cards are made
/// when the screen first opens. What it builds is published as the visit's <see cref="SuperWorkersOnTheMap"/>; the
/// map's VIP offer (<see cref="IMapVipOffer"/>) and the store's purchase sheet (<see cref="IMapPurchaseSheet"/>) are read
/// where the map's steps published them before this one.
/// </summary>
public sealed class SuperWorkersMapSceneStep(
    SuperWorkerFactory superWorkers,
    SuperWorkerUpgradeFactory upgrades,
    List<SuperWorkerBundle> superWorkerBundles,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    ISceneDisposalService sceneDisposal,
    IConnectivityService connectivity,
    FrameProvider frames,
    TutorialFactory tutorials,
    BaseSavegame savegame,
    SceneCurrencyFactory currencies,
    McBundle<SuperGemModel, SuperGemController> superGems,
    McBundle<SuperCashModel, SuperCashController> superCash,
    IBackButtonService? backButton = null) : ISuperWorkersMapStep
{
    public const string CanvasName = "Super Worker Panels Canvas";
    public const string LockedName = "Locked Plate";

    /// <summary>Over the map's HUD and its panels.</summary>
    public const int CanvasSortingOrder = 60;

    public string StepName => "Super workers";

    public IEnumerable<Type> Publishes => [typeof(SuperWorkersOnTheMap)];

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
        var panel = built.Panel = superWorkers.CreateSuperWorkerPanelView(canvasObject.Transform, screenVisible, screenController);
        var screenGems = SuperWorkerFactory.CreateSuperGemsCounter(panel, currencies, superGems.Model, disposer);
        var workerPanel = built.WorkerPanel = upgrades.CreateSuperWorkerUpgradeBundle(canvasObject.Transform, bundles, selection, banner,
            new(panelVisible, panelController));
        SuperWorkerFactory.CreateWorkerPanelCounters(workerPanel.View, currencies, superGems.Model, superCash.Model, disposer);
        // The worker panel shows its own counters where the screen's stands, over it.
        workerPanel.Visible.Visible.Subscribe(open => screenGems.SceneObject.SetActive(!open)).AddTo(disposer);
        workerPanel.View.ConnectivityService = connectivity;
        workerPanel.View.VipOfferPanelVisibleController = vipOffer?.StackablePanel?.Controller;
        screenController.BeforeOpen.Take(1).Subscribe(_ =>
        {
            var screen = built.Screen = superWorkers.CreateSuperWorkerScreenPanel(superWorkerBundles, workerPanel.Controller, panel.ScrollableContent!.Transform,
                panel.UpgradeSuperWorkerTutorialModel);
            superWorkers.CreateSuperWorkerCategoriesViews(screen.SuperWorkerTransforms, panel.ScrollableContent, panel);
        }).AddTo(disposer);

        var place = map.SuperWorkersPlace ?? throw new InvalidOperationException("The map is built before its super-worker building.");
        var size = new Vector2(240, 240);
        var view = SuperWorkerOverviewTemplates.CreateOpenButton(place, SuperWorkerOverviewTemplates.MapBuildingName, size, "PanelPurple");
        // Raised in its place, so its label clears the HUD's bottom bar with the map at its bottom end.
        view.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), size, new(0, 100));
        view.BlockedByOpenPanels = true;
        var guard = map.DragGuard;
        view.IgnoresTaps = guard == null ? null : () => guard.IgnoresTaps;
        built.Building = superWorkers.SetupOpenSuperWorkerScreenView(view, panelSystem, map.Scrollable, screenController, availability.Model);
        built.BuildingLock = BuildLock(view, map, disposer);
    }

    /// <summary>
    /// Over the building, while the unlock-super-workers tutorial (the chest tutorial, whose save it shares) has not
    /// started: what unlocks it in place of its picture and name, and a banner with the same on a tap, which the lock
    /// takes so the screen does not open.
    /// </summary>
    private SuperWorkerBuildingPopUpBannerView BuildLock(OpenSuperWorkerScreenView building, ISuperWorkersMapScene map, CompositeDisposable disposer)
    {
        var size = building.GetComponent<RectTransform>()!.SizeDelta;
        // A clear cover over the whole building takes the taps; the text stands on a plate of its own below the
        // building's lock and hint, where its picture and name were.
        var locked = UiBuilder.CreateImage(building.SceneObject, LockedName, size, Color.Clear);
        locked.RectTransform.Place(new(0.5f, 0.5f), size, Vector2.Zero);
        locked.RaycastTarget = true;
        var plateSize = new Vector2(size.X - 8, size.Y * 0.62f);
        var plate = UiBuilder.CreateImage(locked.SceneObject, "Locked Plate", plateSize, SpriteLibrary.Purple, "bar");
        plate.Type = ImageType.Sliced;
        plate.RectTransform.Place(new(0.5f, 0), plateSize, new(0, 4), new(0.5f, 0));
        plate.RaycastTarget = false;
        var text = UiBuilder.CreateText(plate.SceneObject, "Locked Text", "", 26, plateSize - new Vector2(16, 8), Color.White, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 0.5f), plateSize - new Vector2(16, 8), Vector2.Zero);
        text.RaycastTarget = false;
        var button = locked.SceneObject.AddComponent<Button>();
        button.TargetGraphic = locked;
        var view = locked.SceneObject.AddComponent<SuperWorkerBuildingPopUpBannerView>();
        view.PopUpButton = button;
        view.LockedObjects = locked.SceneObject;
        view.BuildingLockedText = text;
        view.Building = building.SceneObject;
        foreach (var name in new[] { "Icon", "Label", "Label Plate" }) view.ChildrenHiddenWhenLocked.Add(name);
        view.PopUpBannerController = map.Banner;
        view.UnlockSuperWorkersTutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(
            savegame.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame, map.FocusedFactory);
        view.Initialize(disposer);
        return view;
    }
}
