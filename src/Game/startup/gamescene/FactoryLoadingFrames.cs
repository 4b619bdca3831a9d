using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.GameScene.Placeholders;
using _Scripts.Entities.Logistics;
using _Scripts.Entities.Map;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Init;
using _Scripts.Services.Localization;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.SceneManagement;
using Entities;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// The groups of one factory load, built in the order of <see cref="FactoryLoadingLabels"/>: the HUD, the scene camera and the floor
/// (1), the quit confirmation (3), the cash of every district (9), the slots with their workstations (12), the camera's
/// movement and zoom (13) and its first position (16), the change-factory values (19), the floor's background (20), the
/// workers (34) and their assignment panel (36), the workstation views with their worker buttons and the buy-slot button (37),
/// the warehouse with its transporters (39), the market with its transporters (40), the cash on the HUD (42),
/// the managers' automation (43), the workers' abilities with their buttons on the floor (45) and the settings panel (49). Groups of subsystems not built yet are <see cref="PendingSubsystemFrames"/>.
/// Everything belongs to the game scene's disposer, which a factory switch disposes.
/// </summary>
public sealed partial class FactoryLoadingFrames : IFactoryLoadingFrames
{
    private readonly GameSceneServices _s;
    private readonly BaseSavegame _savegame;
    private readonly ILogger _logger;
    private readonly Func<FactoryLoadingScreen> _showLoadingScreen;
    private CompositeDisposable _scene = null!;

    /// <param name="showLoadingScreen">Sets up the scene for a new load and shows its loading screen.</param>
    public FactoryLoadingFrames(Factory factory, BaseSavegame savegame, GameSceneServices services, ILogger logger, Func<FactoryLoadingScreen> showLoadingScreen)
    {
        Factory = factory;
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _s = services ?? throw new ArgumentNullException(nameof(services));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _showLoadingScreen = showLoadingScreen ?? throw new ArgumentNullException(nameof(showLoadingScreen));
    }

    public IReadOnlyList<string> Labels => FactoryLoadingLabels.All;
    public Factory Factory { get; }
    public FactoryLoadingContext Context { get; private set; } = null!;
    private FactorySavegame? _factorySavegame;
    private Factory _previouslyOpenFactory;

    public FactorySavegame FactorySavegame => _factorySavegame ?? throw new InvalidOperationException($"The save game has no factory {Factory}.");
    public FactoryFloorView? Floor { get; private set; }
    public ProductionFloorAssembly? Production { get; private set; }
    public FactoryLogistics? Logistics { get; private set; }
    public FactoryOneSkill? FactoryOneSkill { get; private set; }
    public FactoryLoadingScreen? LoadingScreen { get; private set; }

    /// <summary>The scene camera the floor moves with, and its movement (drag) and wheel zoom.</summary>
    public Engine.Rendering.Camera? Camera { get; private set; }
    public CameraMovementView? CameraView { get; private set; }
    public McBundle<CameraMovementModel, CameraMovementController>? CameraMovement { get; private set; }
    public ScrollableModel? Scrollable { get; private set; }

    /// <summary>The quit confirmation, which the back key (Escape) opens when no panel is open.</summary>
    public McBundle<VisibleModel, PanelController>? QuitPanel { get; private set; }
    public QuitAppController? QuitController { get; private set; }
    public QuitAppView? QuitView { get; private set; }

    /// <summary>The settings panel and the HUD button that opens it.</summary>
    public McBundle<VisibleModel, PanelController>? SettingsPanel { get; private set; }
    public SettingsPanelView? SettingsView { get; private set; }

    /// <summary>The factory's workers and the assignment panel that a workstation's worker button opens.</summary>
    public FactoryWorkersAssembly? Workers { get; private set; }
    public WorkerAssignmentPanelBundle? WorkerAssignment { get; private set; }

    /// <summary>The game scene's HUD of the UI shell, which holds the district's cash.</summary>
    public HudView? Hud { get; private set; }

    /// <summary>The factory that the factory-available-to-buy view offers from this one: the next in unlock order.</summary>
    public Factory? FactoryOfferedToBuy { get; private set; }

    /// <summary>Called after each group is built (tests and the benchmark watch the groups with it).</summary>
    public Action<int>? GroupBuilt { get; set; }

    public void Setup()
    {
        _scene = _s.SceneDisposal.GetSceneDisposer(Scenes.Game);
        var payload = _savegame.PayloadSavegame;
        Context = new FactoryLoadingContext
        {
            Factory = Factory, District = Factory.ToDistrict(), PayloadSavegame = payload, MetaSavegame = _savegame.MetaSavegame,
        };
        // An event factory whose event has ended may have no savegame; the cash group then loads factory 1 instead.
        _factorySavegame = payload.GetFactorySavegame(Factory);
        _previouslyOpenFactory = payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = Factory;
        ResetSceneTransferService();
        LocalizationService.ActiveFactory = Factory;
        // The arrow count starts afresh: the previous factory's tutorials no longer count.
        _s.Tutorials.System.Reset();
        LoadingScreen = _showLoadingScreen();
        // While a factory loads, the back key reaches no half-built panel.
        _s.Panels.BackButton.SetIsEnabled(false);
    }

    public bool Build(int step)
    {
        var go = true;
        switch (step)
        {
            case 1:
                Hud = _s.HudFactory.CreateHudView(HudType.Gray, HudVisibility.Both, FactoryFloorView.HudSortingOrder, false, HudSize.Normal);
                Camera = CreateCamera();
                Floor = new FactoryFloorView(_s.SceneRoot.SceneObject, Factory, _scene, hasHud: true, camera: Camera);
                BuildBanner();
                BuildHudParts();
                break;
            case 2:
                BuildPanelSystem();
                BuildPanelBackground();
                break;
            case 3: BuildQuitPanel(); break;
            case 4: BuildConfirmationPanel(); break;
            case 5: BuildSuperCash(); break;
            case 7: BuildMail(); break;
            case 8: BuildRateUs(); break;
            case 9: go = BuildCash(); break;
            case 12:
                BuildProduction();
                BuildRateUsTutorial();
                break;
            case 13: BuildCamera(); break;
            case 16:
                CameraView!.ScrollToInitialPosition(Factory, Production!.Slots.UnlockedSlots.CurrentValue);
                BuildFastScroll();
                break;
            case 19: BuildChangeFactory(); break;
            case 20:
                Floor!.AddBackground(4);
                FactoryOfferedToBuy = FactoryOrder.GetNextFactory(Factory);
                break;
            case 34: BuildWorkers(); break;
            case 36:
                BuildWorkerAssignment();
                BuildFeatureTeasers();
                break;
            case 37:
                BuildWorkstationViews();
                BuildWorkstationTutorials();
                break;
            case 39:
                BuildWarehouse();
                BuildWarehouseTutorials();
                break;
            case 40:
                Floor!.AddBuilding(false, Logistics!, Context.CashModel!, Production!, _s.Clock);
                Floor.AddFlow(_s.Host.Time);
                BuildMarketTutorials();
                break;
            case 42: BuildCashView(); break;
            case 43:
                Logistics!.ManagerPool.BothManagersActive.Subscribe(both => Production!.BothManagersActive.Value = both).AddTo(_scene);
                BuildLevelUpTutorials();
                Floor!.BringOverlaysToFront();
                break;
            case 45:
                BuildWorkerAbilities();
                BuildUnlockPurchaseNextWorkstationTutorial();
                break;
            case 49: BuildSettings(); break;
            default: PendingSubsystemFrames.Run(step, _logger); break;
        }
        if (go) GroupBuilt?.Invoke(step);
        return go;
    }

    /// <summary>Hides the loading screen and lets the back key (Escape) act: it closes panels and asks to quit.</summary>
    public void Complete()
    {
        LoadingScreen?.SceneObject.SetActive(false);
        _s.Panels.BackButton.SetIsEnabled(true);
    }

    /// <summary>Keeps the loading screen up, saying that the factory could not be built, so a half-built factory is never played.</summary>
    public void Fail(Exception error)
    {
        // The next start opens the factory that was open before this one, not the one that cannot be built.
        _savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = _previouslyOpenFactory;
        if (LoadingScreen is not { } screen || screen.SceneObject.IsDestroyed) return;
        screen.SceneObject.SetActive(true);
        screen.PercentageText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.FactoryLoadFailed);
    }

    /// <summary>Every load starts the child scenes' hand-overs afresh: the barrier trophy offer's, then the shop's.</summary>
    private void ResetSceneTransferService()
    {
        var transfer = _s.SceneTransfer;
        transfer.Clear();
        transfer.Add(new BarrierTrophyOfferSceneTransferBundle());
        transfer.Add(new OpenShopSceneTransferBundle());
    }

    private bool BuildCash()
    {
        var c = Context;
        foreach (var bundle in _s.DistrictCash.Values)
        {
            c.CashModels[bundle.Model.District] = bundle.Model;
            c.CashControllers[bundle.Model.District] = bundle.Controller;
        }
        var payload = c.PayloadSavegame;
        c.HasValidEventFactorySavegame = payload.AllFactoriesSavegame.AllEventFactories.Count > 0
            && payload.AllEventsSavegame.HasRunningEventFactory(_s.Clock.GetUtcNow().UtcDateTime);
        if (!c.HasValidEventFactorySavegame && Factory.IsEventFactory())
        {
            // The event has ended: the first factory is loaded instead, by a new load.
            _logger.Info("The event of {0} is not running; loading the first factory instead.", Factory);
            _s.SceneManagement.AbortFactoryLoad();
            _s.SceneManagement.LoadFactory(Factory.D1_F0_IronOreFactory);
            return false;
        }
        foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
        {
            var model = EventDistrictCash.Create(payload, district, c.HasValidEventFactorySavegame);
            c.CashModels[district] = model;
            c.CashControllers[district] = new CashController(model);
        }
        c.CashModel = c.CashModels.TryGetValue(c.District, out var cash) ? cash : throw new InvalidOperationException($"cashModels has no {c.District}.");
        return true;
    }

    private void BuildProduction()
    {
        var tutorials = Context.PayloadSavegame.AllTutorialsSavegame;
        Production = new ProductionFloorAssembly(_s.Tables, Factory, FactorySavegame, _s.SavegameBuilder, _s.Clock, _s.EventBus, _logger,
            Context.CashModel!, _s.SuperCash.Model, unlockSlotsTutorial: tutorials.UnlockSlotsTutorialSavegame,
            superCashTutorial: tutorials.WorkstationSuperCashTutorialSavegame, frameProvider: _s.Frames,
            workerData: _s.Workers.WorkerTable, tutorials: SceneTutorial);
        _scene.Add(Production);
    }

    /// <summary>
    /// A new factory starts with no panel counted open and a new queue of panels; the resource icons are this factory's,
    /// at their base look, and the previous factory's sprites are let go.
    /// </summary>
    private void BuildPanelSystem()
    {
        var u = _s.Panels;
        u.PanelSystem.ResetPanelCount();
        PanelQueue = u.PanelFactory.CreatePanelQueueController(u.PanelSystem);
        var icons = u.ResourceIcons;
        icons.CurrentFactory = Factory;
        icons.Setup(u.ResourceIconsConfig, _s.EventBus);
        foreach (var resource in Enum.GetValues<Resource>()) icons.UpdateResourceSprite(resource, RecipeUpgradeLevel.Base);
    }

    public PanelQueueController? PanelQueue { get; private set; }

    /// <summary>The scene's pop-up banner, which every notice of the floor shows through ("Not enough cash", a teaser's hint).</summary>
    public PopUpBannerController? Banner { get; private set; }

    private void BuildBanner()
    {
        var visible = _s.Panels.Visibles.CreateVisibleMcBundle(stackable: true);
        visible.Model.AddTo(_scene);
        visible.Controller.AddTo(_scene);
        Banner = _s.Panels.Banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
    }

    /// <summary>The support and feedback mails of the settings and rate-us panels.</summary>
    public MailController? Mail { get; private set; }

    /// <summary>The rate-us panel and the feedback panel it leads to.</summary>
    public McBundle<VisibleModel, PanelController>? RateUsPanel { get; private set; }
    public McBundle<VisibleModel, PanelController>? FeedbackPanel { get; private set; }

    private void BuildMail()
    {
        var u = _s.Panels;
        Mail = new MailController(u.UrlOpener, u.SettingsConfig, u.BuildInfo, Context.MetaSavegame, u.Backend,
            () => _Scripts.Entities.Ui.DesktopMailSystemInfo.Read(_s.Host.State.ScreenWidth, _s.Host.State.ScreenHeight)).AddTo(_scene);
    }

    private void BuildQuitPanel()
    {
        var u = _s.Panels;
        QuitPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        QuitController = u.QuitFactory.CreateQuitAppController(u.PanelSystem, QuitPanel.Controller);
        QuitView = u.QuitFactory.SetupSaleView(QuitController, QuitPanel.Model, QuitPanel.Controller);
    }

    /// <summary>
    /// The settings panel, opened by the HUD's settings button; it links the language panel, so the start screen's
    /// own language button is no longer shown.
    /// </summary>
    private void BuildSettings()
    {
        var u = _s.Panels;
        // The panel has its own close button.
        SettingsPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var bundle = u.SettingsFactory.CreateSettingsVcBundle(u.Audio, Mail!, u.Languages.LanguagePanelController,
            u.SettingsFactory.CreateSettingsLinkButtonController(), null, null, SettingsPanel.Model, SettingsPanel.Controller);
        SettingsView = bundle.View;
        u.Languages.LanguageButton.SceneObject.SetActive(false);
        // The language panel opens from the settings panel, so it is drawn over it (the settings panel's order is set as it opens).
        if (u.Languages.LanguagePanel.SceneObject.GetComponent<Engine.UI.Canvas>() is { } languageCanvas
            && SettingsView.SceneObject.GetComponent<Engine.UI.Canvas>() is { } settingsCanvas)
        {
            var ownOrder = languageCanvas.SortingOrder;
            u.Languages.LanguagePanelController.VisibleModel.Visible.Where(v => v).Subscribe(_ =>
            {
                // A camera canvas draws under every overlay canvas, whatever its order; the settings panel is an overlay.
                languageCanvas.RenderMode = Engine.UI.RenderMode.ScreenSpaceOverlay;
                languageCanvas.OverrideSorting = true;
                languageCanvas.SortingLayerName = settingsCanvas.EffectiveSortingLayer;
                languageCanvas.SortingOrder = Math.Max(ownOrder, settingsCanvas.EffectiveSortingOrder + 1);
            }).AddTo(_scene);
        }
        var parent = Hud?.TopHudParentUpper?.SceneObject ?? Floor!.Overlay;
        var button = Engine.UI.UiBuilder.CreateButton(parent, SettingsButtonName, "", new System.Numerics.Vector2(96, 96), "button");
        var rect = button.GetComponent<Engine.UI.RectTransform>()!;
        // The HUD's row lays out the currencies; the gear keeps its own place.
        button.SceneObject.AddComponent<Engine.UI.LayoutElement>().IgnoreLayout = true;
        rect.Place(new System.Numerics.Vector2(1, 1), new System.Numerics.Vector2(96, 96), new System.Numerics.Vector2(-20, -12), new System.Numerics.Vector2(1, 1));
        var icon = Engine.UI.UiBuilder.CreateImage(button.SceneObject, "Icon", new System.Numerics.Vector2(64, 64), Engine.Color.White, "gear");
        icon.RaycastTarget = false;
        button.OnClickAsObservable().Subscribe(_ => SettingsPanel.Controller.Open()).AddTo(_scene);
        Disposable.Create(() => { if (!button.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(button.SceneObject); }).AddTo(_scene);
    }

    public const string SettingsButtonName = "Settings Button";

    private void BuildWorkers()
    {
        var w = _s.Workers;
        var p = Production!;
        Workers = new FactoryWorkersAssembly(Factory, FactorySavegame, Context.PayloadSavegame.AllTutorialsSavegame, w.Workers, w.Hiring, w.Selection,
            w.Assignment, w.Tutorials, Context.CashModel!, Context.CashControllers[Context.District], _s.SuperCash.Model, _s.SuperCash.Controller,
            ConfirmationOverlay!.Controller, p.Automation, new EventFactorySelectorModelStandin(), tutorialModels: SceneTutorial);
    }

    /// <summary>The assignment panel on a canvas of its own over the floor and the HUD.</summary>
    private void BuildWorkerAssignment()
    {
        var canvasObject = _s.SceneRoot.SceneObject.AddChild(WorkerPanelsCanvasName);
        canvasObject.AddComponent<Engine.UI.RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Engine.UI.Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = WorkerPanelsSortingOrder;
        canvasObject.AddComponent<Engine.UI.CanvasScaler>();
        Disposable.Create(() => { if (!canvasObject.IsDestroyed) Engine.SceneObject.Destroy(canvasObject); }).AddTo(_scene);
        WorkerAssignment = _s.Workers.Assignment.CreateWorkerAssignmentManagementMvcBundle(canvasObject.Transform, Workers!, new WorkerSortingModel(),
            new _Scripts.Entities.Core.OwnershipModel(Context.PayloadSavegame.UnlockedWorkerTabsOwnershipSavegame).AddTo(_scene), Banner!,
            new SuperWorkerUpgradeControllerStandin(),
            _s.Panels.PanelFactory.CreatePanelMcBundle(_s.Panels.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true));
    }

    /// <summary>Registers the workstation's worker slot and puts its worker button beside it, which opens the assignment panel for the slot.</summary>
    private void AddWorkerButton(_Scripts.Entities.Workstations.Workstation w)
    {
        if (Workers == null || WorkerAssignment == null) return;
        Workers.WorkstationAssignmentController.RegisterWorkstationWorkerModel(w.Slot, w.WorkerModel);
        var button = WorkstationWorkerButtonView.Create(Floor!.Floor, w.Slot);
        button.GetComponent<Engine.UI.RectTransform>()!.Place(new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(FactoryFloorView.WorkerButtonSize, FactoryFloorView.WorkerButtonSize),
            FactoryFloorView.WorkerButtonPosition(w.Slot), new System.Numerics.Vector2(0, 0.5f));
        button.WorkstationWorkerModel = w.WorkerModel;
        button.WorkerAssignmentManagementController = WorkerAssignment.Controller;
        button.WorkerData = _s.Workers.WorkerTable;
        button.Initialize(_scene);
        _workerButtons[w.Slot] = button;
    }

    /// <summary>The workers' abilities of this factory, their buttons on the workstations and the activate-all button.</summary>
    public _Scripts.Entities.Workers.Abilities.Init.FactoryWorkerAbilitiesAssembly? Abilities { get; private set; }
    public _Scripts.Entities.Workers.Abilities.WorkerAbilityActivationViewRegistry? AbilityViews { get; private set; }
    public _Scripts.Entities.Workers.Abilities.WorkerActivateAllAbilitiesView? ActivateAllAbilities { get; private set; }

    public const string AbilityEffectsLayerName = "Ability Effects";

    /// <summary>
    /// One ability button per workstation (and per workstation bought later), registered over an effect layer on the floor;
    /// then the renderers' set-up, the ability bundles of the regular and then the super workers, and the activate-all button.
    /// A running chest pays out on pause and quit; the saver writes after every pause and quit listener, so the payout is in the save.
    /// </summary>
    private void BuildWorkerAbilities()
    {
        var p = Production!;
        var l = Logistics!;
        var floor = Floor!;
        var w = _s.Workers;
        var workers = Workers!;
        var layer = Engine.UI.RectTransform.Create(AbilityEffectsLayerName, floor.Floor);
        layer.Stretch();
        var registry = new _Scripts.Entities.Workers.Abilities.WorkerAbilityActivationViewRegistry(layer);
        AbilityViews = registry;
        var config = new _Scripts.Entities.Workers.Abilities.WorkerAbilityConfig();
        var banner = Banner!;
        void AddActivationView(_Scripts.Entities.Workstations.Workstation ws)
        {
            if (!floor.WorkstationViews.TryGetValue(ws.Slot, out var station)) return;
            var button = _Scripts.Entities.Workers.Abilities.WorkerAbilityActivationView.Create(floor.Floor, ws.Slot);
            button.GetComponent<Engine.UI.RectTransform>()!.Place(new System.Numerics.Vector2(0, 1), _Scripts.Entities.Workers.Abilities.WorkerAbilityActivationView.Size,
                FactoryFloorView.AbilityButtonPosition(ws.Slot), new System.Numerics.Vector2(0, 0.5f));
            foreach (var ability in Enum.GetValues<_Scripts.Entities.Workers.WorkerAbility>())
            {
                var anchor = Engine.UI.RectTransform.Create("Effect Anchor " + ability, station.SceneObject);
                anchor.AnchoredPosition = ability is _Scripts.Entities.Workers.WorkerAbility.ImportPipeline
                    ? new System.Numerics.Vector2(0, _Scripts.Entities.Workstations.WorkStationView.Size.Y / 2) : System.Numerics.Vector2.Zero;
                button.WorkerEffectAnchorSettings.Add((ability, anchor));
            }
            button.EventBus = _s.EventBus;
            button.WorkerAbilityConfig = config;
            button.WorkerAbilityBundleController = workers.AbilityBundleController;
            button.WorkstationWorkerModel = ws.WorkerModel;
            button.ScrollableModel = Scrollable;
            button.PopUpBannerController = banner;
            button.Factory = Factory;
            button.Initialize(_scene);
            registry.Register(ws.Slot, button);
            Disposable.Create(() => { if (!button.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(button.SceneObject); }).AddTo(_scene);
        }
        foreach (var ws in p.Slots.UnlockedWorkstations) AddActivationView(ws);
        // The floor adds a bought workstation's view first (it subscribed earlier), then its ability button comes here.
        p.Slots.WorkstationAdded.Subscribe(ws =>
        {
            AddActivationView(ws);
            registry.UpdateAllAbilityReferences();
            floor.PutUnderFloorContent(layer.SceneObject);
        }).AddTo(_scene);
        floor.PutUnderFloorContent(layer.SceneObject);

        var market = floor.Market!;
        var marketAnchor = Engine.UI.RectTransform.Create("Market Effect Anchor", market.SceneObject);
        var chestModel = new _Scripts.Entities.CashStorage.MarketTransporterCashStorageModel();
        var dispatcher = w.Dispatcher;
        var setup = new _Scripts.Entities.Workers.Abilities.WorkerAbilityRendererSetup
        {
            CurrentFactory = Factory, Anchors = registry, SlotsModel = p.Slots, TimeProvider = _s.Clock,
            MarketEffectTarget = () => _Scripts.Entities.Workers.Abilities.EffectLayerSpace.ToLayer(layer, marketAnchor),
            BoostedCashStorage = p.Add(new _Scripts.Entities.CashStorage.CashStorageController(chestModel)), BoostedCashStorageModel = chestModel,
            BoostedProductionOutputStorage = p.Add(new _Scripts.Entities.Storages.ProductionOutputController(new _Scripts.Entities.Storages.ProductionOutputModel(
                new _Scripts.Services.Savegame.Savegame.ProductionOutputSavegame(_s.SavegameBuilder.CreateProductionOutputSavegameData())))),
            ProductionSaleController = l.ProductionSale, MarketStorage = l.MarketStorage, DistrictCashController = Context.CashControllers[Context.District],
            TotalIncomeMultiplier = l.ProductionSale.GetTotalBoostFactor,
            Interruptions = dispatcher.OnAppPauseEnter.Merge(dispatcher.OnAppQuit),
        };
        Abilities = new _Scripts.Entities.Workers.Abilities.Init.FactoryWorkerAbilitiesAssembly(w.Abilities, w.AbilityExecutors, w.AbilityRenderers, setup,
            workers.AbilityBundleController, workers.RegularWorkerBundles, [], p.Slots, p.SlotsController, l.ProductionSale, l.MarketStorage,
            l.WarehouseSpawner, p.Add(new SuperWorkerAbilityActivationControllerStandin()));

        // The activate-all button sits in the HUD's bottom strip (over the floor when the scene has no HUD).
        var all = _Scripts.Entities.Workers.Abilities.WorkerActivateAllAbilitiesView.Create(Hud?.BottomHudParent?.SceneObject ?? floor.Overlay);
        all.GetComponent<Engine.UI.RectTransform>()!.Place(new System.Numerics.Vector2(0.5f, 0), _Scripts.Entities.Workers.Abilities.WorkerActivateAllAbilitiesView.Size,
            new System.Numerics.Vector2(0, 10), new System.Numerics.Vector2(0.5f, 0));
        all.WorkerAbilityBundleController = Abilities.Registry;
        all.WorkerAbilityAvailabilityModel = Abilities.Availability;
        all.PopUpBannerController = banner;
        all.Initialize(_scene);
        Disposable.Create(() => { if (!all.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(all.SceneObject); }).AddTo(_scene);
        ActivateAllAbilities = all;
    }

    /// <summary>The fast-scroll buttons over the floor (frame 16); built in the file that holds them.</summary>
    partial void BuildFastScroll();

    /// <summary>The feature teasers of a regular factory's locked slots (frame 36); built in the file that holds them.</summary>
    partial void BuildFeatureTeasers();

    public const string WorkerPanelsCanvasName = "Worker Panels Canvas";
    public const int WorkerPanelsSortingOrder = 50;

    private Engine.Rendering.Camera CreateCamera()
    {
        var cameraObject = _s.SceneRoot.SceneObject.AddChild("Factory Camera");
        Disposable.Create(() => { if (!cameraObject.IsDestroyed) Engine.SceneObject.Destroy(cameraObject); }).AddTo(_scene);
        var camera = cameraObject.AddComponent<Engine.Rendering.Camera>();
        camera.OrthographicSize = FactoryFloorView.DefaultCameraSize;
        camera.BackgroundColor = new Engine.Color(0.93f, 0.91f, 0.85f);
        camera.Depth = -1;
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>The camera travels from the top of the floor down to where the last slot row and the buy button are in view.</summary>
    private void BuildCamera()
    {
        var p = Production!;
        var s = FactoryFloorView.WorldUnitsPerPixel;
        _s.CameraConfig.HighestPosY = 0f;
        _s.CameraConfig.LowestPosY = LowestCameraY(p.Slots.UnlockedSlots.CurrentValue);
        Scrollable = _s.CameraMovement.CreateScrollableModel();
        CameraMovement = _s.CameraMovement.CreateCameraMovementBundle(Scenes.Game);
        var camera = Camera!;
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        camera.OrthographicSize = FactoryFloorView.DefaultCameraSize;
        CameraView = _s.CameraMovement.SetupCameraMovementView(camera, Scrollable, p.Slots.UnlockedSlots,
            new FloorWorkstationColumn(FactoryFloorView.DefaultCameraSize), CameraMovement.Model, CameraMovement.Controller);
        var strategy = (AbstractScrollStrategy)CameraView.Strategy!;
        var setupSize = camera.OrthographicSize;
        // The travel of the view at its set-up size, widened by what a zoom-in leaves out of view on each side.
        // The camera moves sideways only when zoomed in, over the floor's width.
        void UpdateTravel()
        {
            var b = CameraView.CalculateBounds();
            var d = MathF.Max(0f, setupSize - camera.OrthographicSize);
            var halfWidth = MathF.Max(0f, FactoryFloorLayout.Width / 2 * s - camera.OrthographicSize * camera.Aspect);
            strategy.Bounds = new ScrollBounds(-halfWidth, halfWidth, b.MinY - d, b.MaxY + d);
        }
        // Each bought slot lengthens the floor, and the camera's travel with it.
        p.Slots.UnlockedSlots.Subscribe(n =>
        {
            _s.CameraConfig.LowestPosY = LowestCameraY(n);
            UpdateTravel();
        }).AddTo(_scene);
        var size = (int)setupSize;
        // The zoom range follows the floor: from the whole floor's width in to half of it; the speeds are authored.
        var zoom = _s.Panels.CameraZoomConfig.Copy();
        zoom.DefaultZoom = size;
        zoom.MaxZoom = size;
        zoom.MinZoom = size / 2;
        new FloorCameraZoom(camera, zoom,
            _s.Pointer, _s.LateUpdates.LateUpdates, CameraMovement.Model.CanScroll, FactoryFloorLayout.Width / 2 * s,
            () => { UpdateTravel(); return strategy.Bounds; }).AddTo(_scene);
    }

    /// <summary>The lowest camera height: the buy button under the last unlocked row then sits just above the HUD's bottom bar.</summary>
    private static float LowestCameraY(int unlockedSlots) =>
        -MathF.Max(0f, (FactoryFloorLayout.Height(unlockedSlots + 1) + FactoryFloorLayout.HudBarHeight) * FactoryFloorView.WorldUnitsPerPixel
                       - 2 * FactoryFloorView.DefaultCameraSize);

    private void BuildChangeFactory()
    {
        // The skills join with their table; until it has rows no save holds a skill to level.
        if (_s.Tables.Get<SkillsEntity>().Params.Count == 0)
        {
            _logger.Debug("Loading frame 19: the first factory's skill waits for the skills.");
            return;
        }
        FactoryOneSkill = FactoryOneSkill.Select(Context.PayloadSavegame);
        FactoryOneSkill.CashOf(Context.CashModels);
    }

    private void BuildWorkstationViews()
    {
        var p = Production!;
        var banner = Banner!;
        Floor!.AddWorkstations(p, _s.EventBus, _s.Frames, buy =>
        {
            buy.SlotsModel = p.Slots;
            buy.SlotsController = p.SlotsController;
            buy.VideoController = p.VideoController;
            buy.CashModel = p.Cash;
            buy.SuperCashModel = p.SuperCash;
            buy.Pricing = new FixedRateSuperCashPricingStandin(1000, 1, 5000);
            buy.LevelsToLevelup = p.LevelsToLevelup;
            buy.UnlockedBarriers = new ReactiveProperty<int>(0).AddTo(_scene);
            buy.SuperCashOptionRevealed = p.SuperCashTutorial.State.Select(state => state == _Scripts.Entities.Ui.TutorialState.AfterTutorial)
                .ToReadOnlyReactiveProperty().AddTo(_scene);
            buy.Factory = Factory;
            buy.PopUpBannerController = banner;
        }, AddWorkerButton, () => _s.Panels.PanelFactory.CreatePanelMcBundle(_s.Panels.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: false));
    }

    private void BuildWarehouse()
    {
        var p = Production!;
        var t = _s.Tables;
        Logistics = p.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = Factory, EventBus = _s.EventBus, TimeProvider = _s.Clock, ResourceData = p.Resources, FactorySavegame = FactorySavegame,
            SlotsModel = p.Slots, SlotsController = p.SlotsController, CashModel = Context.CashModel!, CashController = p.CashController,
            WorkFasterSkillModel = p.Shared.WorkFasterSkillModel, SalesModifiers = Context.SaleModifierModels,
            WarehouseTable = t.Get<WarehouseEntity>(), MarketTable = t.Get<MarketEntity>(), MiscTable = t.Get<MiscEntity>(),
            EventWarehouseTable = t.GetEvent<WarehouseEntity>(), EventMarketTable = t.GetEvent<MarketEntity>(),
        }));
        Floor!.AddBuilding(true, Logistics, Context.CashModel!, p, _s.Clock);
    }
}
