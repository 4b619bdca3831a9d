using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using _Scripts.Entities.Core.Init;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Factories;
using _Scripts.Entities.Factories.Init;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Levels;
using _Scripts.Entities.Purchasing;
using _Scripts.Entities.Purchasing.Init;
using _Scripts.Entities.Resources.Init;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Slots.Init;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using _Scripts.Services.Time;
using Entities;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Map;

/// <summary>
/// Builds the map scene when its context starts, with the scene root hidden meanwhile, in one fixed order (<see cref="SceneSteps"/>,
/// then per district <see cref="DistrictSteps"/>, per factory of <see cref="SupportedFactoriesInMap"/> <see cref="FactorySteps"/>, and
/// the rest, the event island's <see cref="EventIslandSteps"/> among them). A few builds that need what a later step makes
/// stand at that later step (the HUD's buttons right after the HUD, the idle-cash panel with the collection once the district
/// counters stand, the season's coming-soon panel with its entrance once the island stands). Steps of features that are not in the game yet keep their place as named placeholders; a feature fills its
/// step by giving it a build. Nothing is built later: the map lives on what its views and controllers hold and goes with
/// the scene's disposer. The factory open in the game is the save game's last open factory; the camera starts over the
/// district of the factory the transfer names.
/// </summary>
public sealed class MapSceneInitializer : AbstractSceneInitializer, _Scripts.Entities.SuperWorkers.ISuperWorkersMapScene
{
    /// <summary>The factories the map shows, each district's first factory and then its five others.</summary>
    public static readonly IReadOnlyList<Factory> SupportedFactoriesInMap =
        Enum.GetValues<District>().Where(d => !d.IsEventDistrict())
            .SelectMany(d => Enumerable.Range(0, MapLayoutConfig.IslandsPerDistrict).Select(i => i == 0 ? (Factory)(int)d : (Factory)((int)d * 10 + i)))
            .ToList();

    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly IEventBus _eventBus;
    private readonly ITimeService _timeService;
    private readonly ISceneManagementService _sceneManagement;
    private readonly BalancingTableSet _tables;
    private readonly IReadOnlyDictionary<District, McBundle<CashModel, CashController>> _districtCash;
    private readonly MapFactory _map;
    private readonly HudFactory _hud;
    private readonly SceneCurrencyFactory _currencies;
    private readonly OwnershipFactory _ownerships;
    private readonly PurchaseFactory _purchases;
    private readonly SceneManagementFactory _sceneManagementFactory;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FlyingParticlesFactory _flyingParticles;
    private readonly PopUpBannerFactory _banners;
    private readonly VisibleFactory _visibles;
    private readonly CameraMovementFactory _cameraMovement;
    private readonly BestFactoryInDistrictFactory _bestFactories;
    private readonly IMapIdleCashSource _idleCash;
    private readonly IMapEventSelectorStandIn _events;
    private readonly FrameProvider _frames;
    private readonly IReadOnlyList<IMapSceneStepBuild> _featureSteps;
    private readonly _Scripts.Entities.Skills.SceneShowOnlyGoalPopIns? _goalPopIns;

    public MapSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, IEventBus eventBus, ITimeService timeService, ISceneManagementService sceneManagement,
        BalancingTableSet tables, Dictionary<District, McBundle<CashModel, CashController>> districtCash, MapFactory map, HudFactory hud,
        SceneCurrencyFactory currencies, OwnershipFactory ownerships, PurchaseFactory purchases, SceneManagementFactory sceneManagementFactory,
        SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles, PopUpBannerFactory banners, VisibleFactory visibles,
        CameraMovementFactory cameraMovement, BestFactoryInDistrictFactory bestFactories, IMapIdleCashSource idleCash, IMapEventSelectorStandIn events,
        FrameProvider frames, IReadOnlyList<IMapSceneStepBuild> featureSteps, _Scripts.Entities.Skills.SceneShowOnlyGoalPopIns? goalPopIns = null)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        _goalPopIns = goalPopIns;
        _featureSteps = featureSteps ?? throw new ArgumentNullException(nameof(featureSteps));
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _districtCash = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
        _map = map ?? throw new ArgumentNullException(nameof(map));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _currencies = currencies ?? throw new ArgumentNullException(nameof(currencies));
        _ownerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _sceneManagementFactory = sceneManagementFactory ?? throw new ArgumentNullException(nameof(sceneManagementFactory));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _flyingParticles = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
        _banners = banners ?? throw new ArgumentNullException(nameof(banners));
        _visibles = visibles ?? throw new ArgumentNullException(nameof(visibles));
        _cameraMovement = cameraMovement ?? throw new ArgumentNullException(nameof(cameraMovement));
        _bestFactories = bestFactories ?? throw new ArgumentNullException(nameof(bestFactories));
        _idleCash = idleCash ?? throw new ArgumentNullException(nameof(idleCash));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
    }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;
    public CompositeDisposable SceneDisposer => _map.SceneDisposer;

    /// <summary>The factory open in the game: the save game's last open factory.</summary>
    public Factory CurrentFactory { get; private set; }

    /// <summary>The factory the transfer names: the camera starts over its district.</summary>
    public Factory FocusedFactory { get; private set; }

    public MapSceneAction SceneAction => _transfer.SceneAction is MapSceneAction a ? a : MapSceneAction.None;

    public SceneManagementFacade? Facade { get; private set; }
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public FlyingParticlesQueueController? FlyingParticlesQueue { get; private set; }
    public PopUpBannerController? Banner { get; private set; }
    public HighlightedFactoryIslandModel? Highlight { get; private set; }
    public MapView? MapView { get; private set; }
    Engine.Transform? _Scripts.Entities.SuperWorkers.ISuperWorkersMapScene.SuperWorkersPlace => MapView?.SuperWorkersParent;
    public MapCameraView? Camera { get; private set; }
    public MapCameraFocusModel? CameraFocus { get; private set; }
    public ScrollableModel? Scrollable { get; private set; }
    public MapDragGuard? DragGuard { get; private set; }
    public McBundle<CameraMovementModel, CameraMovementController>? CameraMovement { get; private set; }
    public HudView? Hud { get; private set; }
    public LegacyMaxIdleTimeModel? LegacyMaxIdleTime { get; private set; }
    public IOwnershipModel? HasBoughtIdleTimeManager { get; private set; }
    public FactorySessionModel? CurrentFactorySession { get; private set; }
    public VcBundle<MapEventFactoryView, MapEventFactoryController>? EventIsland { get; private set; }

    /// <summary>What the event island's enter button and badges label open; set by the map's event step.</summary>
    public Action? OpenEventBadgesPanel { get; set; }
    public Action? OpenEventBadgesOverview { get; set; }

    public Dictionary<District, MapDistrictView> DistrictViews { get; private set; } = new();
    public Dictionary<District, CloudMovementView> Clouds { get; } = new();
    public Dictionary<District, BestFactoryInDistrictModel> BestFactoryModels { get; } = new();
    public Dictionary<District, CurrencyView> DistrictCashViews { get; } = new();
    public Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> DistrictCashBuffers { get; } = new();
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; } = new();
    public Dictionary<Factory, FactorySavegame> FactorySavegames { get; } = new();
    public Dictionary<Factory, ConstantPriceModel> Prices { get; } = new();
    public Dictionary<Factory, CashPurchaseController> Purchases { get; } = new();
    public Dictionary<Factory, FactorySessionModel> Sessions { get; } = new();
    public Dictionary<Factory, SlotsModel> SlotsModels { get; } = new();
    public Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels { get; } = new();
    public Dictionary<Factory, ChangeFactoryController> ChangeFactoryControllers { get; } = new();
    public Dictionary<Factory, IMapFactoryIdleCash> IdleModels { get; } = new();
    public Dictionary<Factory, IPrestigeBoostFactorStandIn> PrestigeModels { get; } = new();
    public Dictionary<Factory, MapFactoryView> Islands { get; } = new();
    public Dictionary<Factory, FactoryProgressMarkerView> Markers { get; } = new();
    /// <summary>Each island's next barrier (its timer and whether it runs or has run out), built at the "Barriers" step.</summary>
    public Dictionary<Factory, _Scripts.Entities.Barriers.BarrierUnlockAccumulationModel> BarrierSummaries { get; } = new();

    /// <summary>The steps of the scene as a whole, in their order; the per-district and per-factory loops are steps of it.</summary>
    public IReadOnlyList<SceneBuildStep> SceneSteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> DistrictSteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> FactorySteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> EventIslandSteps { get; private set; } = [];

    /// <summary>The ownership each factory's island was given as its previous one: the factory before it in map order (none for the first).</summary>
    public Dictionary<Factory, IOwnershipModel?> PreviousOwnerships { get; } = new();
    public IOwnershipModel? NoAdOffer { get; private set; }
    public McBundle<CurrencyBufferModel, CurrencyBufferController>? SuperCashBuffer { get; private set; }

    private SlotsModel? ConditionSlots { get; set; }
    private LevelCostReductionModel? _reduction;
    private (Engine.Transform? Parent, System.Numerics.Vector3 Position, System.Numerics.Vector3 Rotation) _placement;
    private ChangeFactoryModel? _eventChange;

    private FactoryImporter? _factoryData;
    private SlotsImporter? _slotsData;
    private ResourceImporter? _resources;
    private District _district;
    private Factory _factory;
    private int _indexInDistrict;

    /// <summary>The district a district step builds for, and the factory (with its index in its district) a factory step builds for.</summary>
    public District BuildingDistrict => _district;
    public Factory BuildingFactory => _factory;
    public int BuildingIndexInDistrict => _indexInDistrict;
    private IOwnershipModel? _previousOwnership;

    public override void Initialize()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        DefineSteps();
        InitializeSceneContent();
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    /// <summary>The steps in their order, each pending one that a feature's <see cref="IMapSceneStepBuild"/> names given that build.</summary>
    private void DefineSteps()
    {
        DefineOwnSteps();
        SceneSteps = WithFeatureSteps(SceneSteps);
        DistrictSteps = WithFeatureSteps(DistrictSteps);
        FactorySteps = WithFeatureSteps(FactorySteps);
        EventIslandSteps = WithFeatureSteps(EventIslandSteps);
        foreach (var build in _featureSteps)
            if (!SceneSteps.Concat(DistrictSteps).Concat(FactorySteps).Concat(EventIslandSteps).Any(s => s.Name == build.StepName))
                throw new InvalidOperationException($"The map has no step '{build.StepName}' for {build.GetType().Name} to build.");
    }

    /// <summary>A feature's build takes a placeholder's place; on a step the map builds itself, the feature's part runs first.</summary>
    private IReadOnlyList<SceneBuildStep> WithFeatureSteps(IReadOnlyList<SceneBuildStep> steps) =>
        steps.Select(step => _featureSteps.FirstOrDefault(b => b.StepName == step.Name) is { } build
            ? new SceneBuildStep(step.Name, step.Build is { } own ? () => { build.Build(this); own(); } : () => build.Build(this))
            : step).ToList();

    private void DefineOwnSteps()
    {
        SceneSteps =
        [
            // Scene-wide pieces (1-20).
            new("Current factory", () =>
            {
                CurrentFactory = GetCurrentFactory();
                FocusedFactory = _transfer.Factory ?? CurrentFactory;
            }),
            new("Flying particles", () =>
            {
                FlyingParticles = _flyingParticles.CreateFlyingParticlesController();
                FlyingParticlesQueue = _flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
            }),
            new("Scene facade", () => Facade = _sceneManagementFactory.CreateSceneManagementFacade(CurrentFactory)),
            new("No-ads ownership", () => NoAdOffer = _ownerships.CreateOwnershipModel(Payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame)),
            new("Super cash particle buffer", () =>
            {
                var buffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                SuperCashBuffer = new(buffer, _currencies.CreateCurrencyBufferController(buffer, FlyingParticles!));
            }),
            new("Map", BuildMap),
            new("Camera", BuildCamera),
            SceneBuildStep.Pending("Purchase confirmation overlay", "Shop: purchase confirmation on the map"),
            SceneBuildStep.Pending("Loading foreground", "Shop: store purchase foreground"),
            new("Pop-up banner", () =>
            {
                var visible = _visibles.CreateVisibleMcBundle(stackable: true);
                Banner = _banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
            }),
            new("Idle basics", BuildIdleBasics),
            new("Session of the current factory", () => CurrentFactorySession = Session(CurrentFactory)),
            SceneBuildStep.Pending(_Scripts.Entities.Boosts.Init.BoostFactorsMapStepBuild.Step, "Boosts: timed and consumable idle boosts"),
            new("District views", () => DistrictViews = _map.CreateMapDistrictViews(MapView!)),
            SceneBuildStep.Pending("Trophy skill models", "Prestige: the prestige boost skills, taken at each factory's \"Prestige\" step; the secondary ones with the trophies"),
            SceneBuildStep.Pending("Research tutorial", "Skills: research buildings' tutorial"),
            new("Factory ownership models", BuildOwnershipModels),
            SceneBuildStep.Pending("Map idle-cash panel", "World map: the panel is built with the idle cash collection, once the HUD stands"),
            SceneBuildStep.Pending(_Scripts.Entities.Boosts.AdCampaignSetMapStepBuild.Step, "Boosts: ad campaigns"),
            SceneBuildStep.Pending("Trophies", "Prestige: trophies bundles"),
            // Each regular district (21-25).
            new("Districts", () =>
            {
                var first = true;
                foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                {
                    _district = district;
                    RunSteps(DistrictSteps, _logger, "Map", logPlaceholders: first);
                    first = false;
                }
            }),
            // Pieces shared by all factories (26-31).
            SceneBuildStep.Pending("Passive idle-cash ad boost skill model", "World map: each factory's idle boosts load its district's idle-cash ad-boost skill (\"Idle income\")"),
            SceneBuildStep.Pending("Second ad-campaign set", "World map: the ad campaigns that each factory's idle income counts"),
            SceneBuildStep.Pending("Social boost", "Online: social boost"),
            SceneBuildStep.Pending("Skill point offers", "Skills: skill point purchases"),
            SceneBuildStep.Pending("VIP", "Shop: VIP subscription"),
            SceneBuildStep.Pending("Event factory and choose-factory tutorials", "Events and tutorials"),
            // Each factory of the map, in map order (32-53).
            new("Factories", () =>
            {
                _previousOwnership = null;
                var district = (District)0;
                var first = true;
                foreach (var factory in SupportedFactoriesInMap)
                {
                    _factory = factory;
                    var d = factory.ToDistrict();
                    _indexInDistrict = d == district ? _indexInDistrict + 1 : 0;
                    district = d;
                    PreviousOwnerships[factory] = _previousOwnership;
                    RunSteps(FactorySteps, _logger, "Map", logPlaceholders: first);
                    first = false;
                    _previousOwnership = FactoryOwnershipModels[factory];
                }
            }),
            // After the factories (54-60).
            new("Lowest cost to prestige", () => _bestFactories.CreateDistrictBestFactoryInDistrictsControllers(
                SupportedFactoriesInMap.Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, PrestigeModels[f])).ToList(),
                FactoryOwnershipModels, BestFactoryModels)),
            SceneBuildStep.Pending(_Scripts.Entities.Boosts.AdCampaignSkillsMapStepBuild.Step, "Boosts: ad campaigns"),
            SceneBuildStep.Pending("All-factories ownership", "World map: built with the idle cash collection, for the global ad campaign"),
            SceneBuildStep.Pending("Global ad campaign", "World map: built with the idle cash collection"),
            SceneBuildStep.Pending("Unlock the map idle-cash panel tutorial", "World map: built with the idle cash collection"),
            new("Event district views", () =>
            {
                foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
                    _map.InitializeMapDistrictView(DistrictViews[district], district, Banner!);
            }),
            SceneBuildStep.Pending("Barrier time reductions", "World map: the barrier-time trophy on the islands' barrier timers"),
            // Prestige selection and the trophy building (61-65).
            SceneBuildStep.Pending("Prestige selection", "Prestige: the selection is built with the cheapest prestige of each district (step 54)"),
            SceneBuildStep.Pending("Prestige once tutorial", "Prestige: built with the prestige selection (step 54)"),
            SceneBuildStep.Pending("Prestige selection and trophy building", "Prestige: views under the map's trophies parent"),
            SceneBuildStep.Pending("Trophy building tutorials", "Prestige: built with the trophy building"),
            SceneBuildStep.Pending("Prestige skill effects", "Prestige: the star skills, on each factory's prestige model at its \"Prestige\" step"),
            // Skill tree building (66-69).
            SceneBuildStep.Pending("Skill tree building", "Skills: view under the map's skill tree parent"),
            SceneBuildStep.Pending("Skill tree highlights", "Skills: built with the skill tree button, once the HUD stands"),
            SceneBuildStep.Pending("Skill tree tutorials", "Skills: built with the skill tree button, once the HUD stands"),
            SceneBuildStep.Pending("Enter map once tutorial", "Tutorials: the enter-map-once tutorial"),
            // VIP subscription offer (70-73).
            SceneBuildStep.Pending("Settings link", "Shop: VIP subscription"),
            SceneBuildStep.Pending("VIP purchase buttons", "Shop: VIP subscription"),
            SceneBuildStep.Pending("Free VIP offer", "Shop: VIP subscription"),
            SceneBuildStep.Pending("VIP subscription offer", "Shop: VIP subscription"),
            // Super workers (74-85).
            SceneBuildStep.Pending("Super gem particle buffer", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Worker selection", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Super workers", "Super workers: view under the map's super workers parent"),
            SceneBuildStep.Pending("Super worker availability and building", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Event shop tutorial and need more super gems", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Super worker upgrade", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Super worker screen panel", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Locked buildings", "Tutorials: the buildings that feature tutorials lock"),
            SceneBuildStep.Pending("Upgrade super worker tutorial", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Buy super gems tutorial", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Super worker screen view", "Super workers: built with the super workers' screen"),
            SceneBuildStep.Pending("Super worker HUDs", "Super workers: built with the super workers' screen"),
            // Map HUD and district cash (86-88); the buttons that sit on the HUD follow it at once.
            new("Map HUD", () => Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, Scenes.Game, Facade!,
                HudSize.TopDouble)),
            SceneBuildStep.Pending("Super workers button", "Super workers: the super-worker button in the map HUD"),
            SceneBuildStep.Pending(_Scripts.Entities.Boosts.RewardedVideoPanelMapStepBuild.Step, "Boosts: the test video panel of the local ad network"),
            SceneBuildStep.Pending("Skill tree button", "Skills: the skill tree button in the map HUD"),
            SceneBuildStep.Pending("Shop button", "Shop: the shop button in the map HUD"),
            new("District cash", BuildDistrictCash),
            SceneBuildStep.Pending("HUD rows and super worker focus", "UI shell: rows that hide with their children"),
            // Idle cash collection (89-92).
            SceneBuildStep.Pending(_Scripts.Entities.MapIdleCashPanel.MapIdleCashPanelStep.Step, "World map: the map idle-cash panel's rewards"),
            SceneBuildStep.Pending("Idle cash category views", "World map: built with the idle cash collection"),
            SceneBuildStep.Pending("Collect idle cash controller", "World map: built with the idle cash collection"),
            SceneBuildStep.Pending("Idle cash panel view", "World map: built with the idle cash collection"),
            // The event factory's economy (E1-E6).
            SceneBuildStep.Pending("Event factory economy", "Events: the event factory on the map"),
            // Boosts, rewards and offers (93-99).
            SceneBuildStep.Pending(_Scripts.Entities.Boosts.Init.ConsumableBoostsMapStepBuild.Step, "Boosts: consumable boosts"),
            new("Event objectives and event island", InitializeEventFactory),
            SceneBuildStep.Pending("Instant cash", "Boosts: instant cash"),
            SceneBuildStep.Pending("Super-cash pricing", "World map: idle cash calculation"),
            SceneBuildStep.Pending("Rewards received", "Goals and shop"),
            SceneBuildStep.Pending("Full-screen offers", "Shop: full-screen offers"),
            SceneBuildStep.Pending("Super gem offers", "Shop: super gem offers"),
            // Goals (100-102).
            // The goals' pop-ins over goals the map shows without claiming them, for the current factory.
            new("Goals", () => _goalPopIns?.BuildShowOnly(Payload, CurrentFactory, SceneDisposer)),
            SceneBuildStep.Pending("Vantor goal", "Goals: built with the goals' pop-ins (step 100)"),
            SceneBuildStep.Pending("Daily goals", "Goals: built with the goals' pop-ins (step 100)"),
            // Activation (103).
            new("Activation", () => _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(_transfer.FromScene), Scenes.MapScene)),
        ];
        DistrictSteps =
        [
            new("Cloud", () => Clouds[_district] = _map.CreateMapCloud(MapView!.CloudParent!, (int)_district)),
            SceneBuildStep.Pending("District skill sales modifier", "World map: the district income skills on its factories' idle income"),
            SceneBuildStep.Pending("District research building", "Skills: view under the district's research building place"),
            SceneBuildStep.Pending("District ad campaign and idle-cash category", "World map: built with the idle cash collection (the district's campaign and category)"),
            new("Best-factory model", () => BestFactoryModels[_district] = _bestFactories.CreateBestFactoryInDistrictModel()),
        ];
        FactorySteps =
        [
            new("Factory save game", () => FactorySavegames[_factory] = FactorySavegame(_factory)),
            new("Ownership, price and purchase", BuildPurchase),
            SceneBuildStep.Pending("Idle-cash calculation", "World map: built with the factory's idle income (\"Idle income\")"),
            new("Session", () => Sessions[_factory] = Session(_factory)),
            SceneBuildStep.Pending("Sales modifications", "Shop: the permanent clocks on the factories' idle income"),
            SceneBuildStep.Pending("Prestige", "Prestige: the factory's prestige model"),
            SceneBuildStep.Pending("Barriers", "World map: barriers"),
            SceneBuildStep.Pending("Idle production", "World map: built with the factory's idle income (\"Idle income\")"),
            new("Idle income", () => IdleModels[_factory] = _idleCash.For(_factory, SceneDisposer)),
            new("Change factory model", () =>
                ChangeFactoryModels[_factory] = new ChangeFactoryModel(FactoryData, FactoryData, CurrentFactory, _factory).AddTo(SceneDisposer)),
            new("Condition factory's slots", () => ConditionSlots = Slots(ChangeFactoryModels[_factory].RequiredFactory)),
            new("Level cost reduction", () => _reduction = WorkstationDiscount()),
            new("Factory slots", () => Slots(_factory, _reduction)),
            new("Change factory controller", () => ChangeFactoryControllers[_factory] = new ChangeFactoryController(ChangeFactoryModels[_factory], Prices[_factory],
                _eventBus, ConditionSlots!.UnlockedSlots, FactoryOwnershipModels, Purchases[_factory], Sessions[_factory], _timeService,
                FactoryOwnershipModels[_factory], _sceneManagement).AddTo(SceneDisposer)),
            // A district's view is set up when its first factory is reached, with that factory's purchase rule and ownership.
            new("District view", () =>
            {
                if (_indexInDistrict == 0)
                    _map.InitializeMapDistrictView(DistrictViews[_factory.ToDistrict()], _factory.ToDistrict(), ChangeFactoryModels[_factory],
                        FactoryOwnershipModels[_factory], Banner!);
            }),
            new("Placement", () =>
            {
                var view = DistrictViews[_factory.ToDistrict()];
                _placement = (view.GetFactoryParent(_indexInDistrict), view.GetFactoryOutlinePosition(_indexInDistrict), view.GetFactoryOutlineRotation(_indexInDistrict));
            }),
            new("Island", BuildIsland),
            new("Progress marker", () =>
            {
                var marker = Markers[_factory] = _map.CreateFactoryProgressMarkerView(Islands[_factory].FactoryProgressMarkerParent!,
                    Slots(_factory), BarrierSummaries.TryGetValue(_factory, out var barriers) ? barriers
                        : throw new InvalidOperationException($"The map built no barrier summary for {_factory}."), _factory, Highlight);
                Islands[_factory].GetComponent<MapUiZoomScalingView>()?.TextToDisableAtZoomLevel.Add(marker.MarkerText!);
            }),
            new("Focus", () =>
            {
                if (SceneAction == MapSceneAction.FocusFactory) CameraFocus!.SetFocusPoint(MapView!.GetDistrictFocusAnchor(FocusedFactory.ToDistrict()), true);
            }),
            new("Purchase view", () =>
            {
                var purchase = Islands[_factory].BuyButton!.SceneObject.GetComponent<PurchaseView>()!;
                purchase.IgnoresTaps = () => DragGuard!.IgnoresTaps;
                _purchases.SetupPurchaseView(purchase, Prices[_factory], Purchases[_factory], FactoryOwnershipModels[_factory], ChangeFactoryModels[_factory].RequiredFactory);
            }),
            SceneBuildStep.Pending("Buy-factory map tutorial", "Tutorials: the buy-factory tutorial on the map"),
            SceneBuildStep.Pending("Idle-cash panel item", "World map: built with the idle cash collection"),
        ];
        EventIslandSteps =
        [
            SceneBuildStep.Pending("Event badges panel", "Events: built with the event factory economy"),
            SceneBuildStep.Pending("Total event badges", "Events: built with the event factory economy"),
            SceneBuildStep.Pending("Current event and event factory save games", "Events: read by the event selector"),
            SceneBuildStep.Pending("Ticket doubler availability", "Shop: the ticket doubler offer"),
            SceneBuildStep.Pending("Current event badges panel", "Events: built with the event factory economy"),
            SceneBuildStep.Pending("Ticket doubler offer", "Shop: the ticket doubler offer"),
            new("Event change factory model", () =>
                _eventChange = new ChangeFactoryModel(FactoryData, FactoryData, CurrentFactory, Factory.DE1_F0_FoodEventFactory).AddTo(SceneDisposer)),
            SceneBuildStep.Pending("Event season coming soon", "Events: built with the event season entrance, once the island stands"),
            new("Event island", BuildEventIsland),
            SceneBuildStep.Pending("Event factory progress marker", "Events: the event factory's progress marker"),
            SceneBuildStep.Pending("Event tutorials", "Events: the event tutorials on the map"),
            SceneBuildStep.Pending("Event season entrance", "Events: the event season's entrance on the event island"),
            SceneBuildStep.Pending("Event start and end screens", "Events: the event start and end screens on the map"),
            SceneBuildStep.Pending("Friends and badge leaderboard", "Online: the event badges leaderboard"),
        ];
    }

    /// <summary>
    /// The event island (its thirteen steps in <see cref="EventIslandSteps"/>), after the consumable boosts and the event
    /// objectives: the island is built on every visit, whether an event runs or not; the event selector decides what it shows.
    /// </summary>
    public void InitializeEventFactory() => RunSteps(EventIslandSteps, _logger, "Map");

    /// <summary>The features' builds of the map's named steps.</summary>
    public IReadOnlyList<IMapSceneStepBuild> FeatureSteps => _featureSteps;

    /// <summary>A factory's workstation discount on the map's slot prices: the regular workstation-discount trophy while it is owned.</summary>
    private LevelCostReductionModel WorkstationDiscount()
    {
        var reduction = new LevelCostReductionModel().AddTo(SceneDisposer);
        if (_featureSteps.OfType<_Scripts.Entities.Trophies.TrophiesMapStepBuild>().FirstOrDefault()?.Regular is { } regular
            && regular.TrophyModels.TryGetValue(_Scripts.Entities.Prestige.Trophy.WorkstationDiscount, out var trophy))
            new LevelCostReductionTrophyController([trophy], [regular.TrophyOwnershipModels[_Scripts.Entities.Prestige.Trophy.WorkstationDiscount]], reduction)
                .AddTo(SceneDisposer);
        return reduction;
    }

    /// <summary>The map's HUD sorts under the map's panels.</summary>
    public const int HudSortingOrder = -1;

    private void InitializeSceneContent() => RunSteps(SceneSteps, _logger, "Map");

    /// <summary>The last open factory of the save game.</summary>
    public Factory GetCurrentFactory() => Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    private void BuildMap()
    {
        Highlight = _map.CreateSelectedFactoryIslandModel(CurrentFactory);
        Camera = _map.CreateMapCamera();
        Scrollable = _cameraMovement.CreateScrollableModel();
        DragGuard = _map.CreateDragGuard(Scrollable);
        MapView = _map.CreateMapView(Highlight, Camera.SceneCamera!, DragGuard);
    }

    private void BuildCamera()
    {
        CameraMovement = _cameraMovement.CreateCameraMovementBundle(Scenes.MapScene);
        CameraFocus = _map.CreateMapCameraFocusModel(MapView!.GetDistrictFocusAnchor(FocusedFactory.ToDistrict()));
        _map.CreateMapCameraScrollView(Camera!, MapView.Bounds!, CameraFocus, CameraMovement.Model, Scrollable!);
    }

    private void BuildIdleBasics()
    {
        LegacyMaxIdleTime = new LegacyMaxIdleTimeModel().AddTo(SceneDisposer);
        new LegacyMaxIdleTimeController(LegacyMaxIdleTime, _baseSavegame.MetaSavegame, _logger).AddTo(SceneDisposer);
        HasBoughtIdleTimeManager = _ownerships.CreateOwnershipModel(Payload.HasBoughtIdleTimeManagerOfferOwnershipSavegame);
    }

    /// <summary>A factory's session as the map shows it: its idle-time cap; the map moves no session time.</summary>
    private FactorySessionModel Session(Factory factory)
    {
        if (Sessions.TryGetValue(factory, out var made)) return made;
        var savegame = FactorySavegame(factory);
        var session = new FactorySessionModel(savegame.FactorySessionSavegame, savegame.FactoryIdleCashSavegame, _timeService).AddTo(SceneDisposer);
        new OnMapFactorySessionController(session, HasBoughtIdleTimeManager!, LegacyMaxIdleTime!).AddTo(SceneDisposer);
        return session;
    }

    private void BuildOwnershipModels()
    {
        foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            FactoryOwnershipModels[factory] = _ownerships.CreateOwnershipModel(FactorySavegame(factory).OwnershipSavegame);
    }

    private FactorySavegame FactorySavegame(Factory factory) =>
        Payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");

    private FactoryImporter FactoryData
    {
        get
        {
            if (_factoryData != null) return _factoryData;
            _factoryData = new FactoryImporter(_tables.Get<FactoryEntity>(), _tables.Get<MiscEntity>());
            _factoryData.Initialize();
            return _factoryData;
        }
    }

    private SlotsImporter SlotsData
    {
        get
        {
            if (_slotsData != null) return _slotsData;
            _slotsData = new SlotsImporter(_tables.Get<SlotEntity>(), _tables.GetEvent<SlotEntity>());
            _slotsData.Initialize();
            return _slotsData;
        }
    }

    private ResourceImporter Resources
    {
        get
        {
            if (_resources != null) return _resources;
            _resources = new ResourceImporter([_tables.Get<ResourceEntity>(), _tables.GetEvent<ResourceEntity>()],
                [_tables.Get<SlotResourceEntity>(), _tables.GetEvent<SlotResourceEntity>()]);
            _resources.Initialize();
            return _resources;
        }
    }

    /// <summary>A factory is paid with the cash of the district of the factory that unlocks it.</summary>
    private void BuildPurchase()
    {
        var conditionDistrict = FactoryData.GetConditionFactory(_factory).ToDistrict();
        var cash = _districtCash[conditionDistrict];
        Prices[_factory] = _purchases.CreateConstantPriceModel(FactoryData, (int)_factory);
        Purchases[_factory] = _purchases.CreateCashPurchaseController(FactoryOwnershipModels[_factory], Prices[_factory], cash.Model, cash.Controller);
    }

    /// <summary>The slots of a factory, with the map's slots controller on its district's cash (one per factory).</summary>
    private SlotsModel Slots(Factory factory, LevelCostReductionModel? reduction = null)
    {
        if (SlotsModels.TryGetValue(factory, out var made)) return made;
        var slots = new SlotsModel(SlotsData, SlotsData, SlotsData, FactorySavegame(factory).SlotsSavegame).AddTo(SceneDisposer);
        var cash = _districtCash[factory.ToDistrict()];
        new SlotsMapController(slots, cash.Model, cash.Controller, reduction ?? WorkstationDiscount(), _eventBus).AddTo(SceneDisposer);
        return SlotsModels[factory] = slots;
    }

    private void BuildIsland()
    {
        var district = _factory.ToDistrict();
        var second = district.GetSecondFactory();
        Islands[_factory] = _map.CreateMapFactoryView(_factory, FactoryOwnershipModels[_factory], _previousOwnership, ChangeFactoryModels[_factory],
            _placement.Parent!, ChangeFactoryControllers[_factory], Highlight!, IdleModels[_factory], _placement.Position, _placement.Rotation, Banner!,
            BestFactoryModels[district], FactoryOwnershipModels[second], IconNames.Resource(Resources.GetImportResourceForFactory(_factory)), DragGuard!);
    }

    /// <summary>
    /// Each regular district's cash on the map's HUD, the first three districts in the upper row and the others in the
    /// lower one, each shown once the district's first factory is owned.
    /// </summary>
    private void BuildDistrictCash()
    {
        var hud = Hud!;
        foreach (var (district, cash) in _districtCash.OrderBy(p => (int)p.Key))
        {
            var buffer = _currencies.CreateCurrencyBufferModel(district);
            var parent = (int)district > (int)District.ToyDistrict ? hud.TopHudParentLower! : hud.TopHudParentUpper!;
            var view = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), parent, cash.Model, buffer, CurrencyViewType.Money,
                district.GetFirstFactory(), hasShop: false, hasInfo: false);
            NameForThisVisit(view.SceneObject, "District Cash " + (int)district);
            FactoryOwnershipModels[district.GetFirstFactory()].IsPurchased.Subscribe(owned => view.SceneObject.SetActive(owned)).AddTo(SceneDisposer);
            DistrictCashViews[district] = view;
            DistrictCashBuffers[district] = new McBundle<CurrencyBufferModel, CurrencyBufferController>(buffer,
                _currencies.CreateCurrencyBufferController(buffer, FlyingParticles!));
        }
    }

    /// <summary>The event island over the event selector; its enter button opens the current event's badges panel, its badges label the badge overview.</summary>
    private void BuildEventIsland()
    {
        var change = _eventChange!;
        var unlocked = _ownerships.CreateInMemoryOwnershipModel();
        Payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState
            .Subscribe(state => unlocked.SetIsPurchased(state == TutorialState.AfterTutorial)).AddTo(SceneDisposer);
        var eventIdle = Payload.GetFactorySavegame(Factory.DE1_F0_FoodEventFactory) != null ? _idleCash.For(Factory.DE1_F0_FoodEventFactory, SceneDisposer) : null;
        EventIsland = _map.CreateMapEventFactoryVcBundle(MapView!.GetDistrictParent(District.FoodEventDistrict), _events, CurrentFactory, eventIdle, change,
            unlocked, Banner!, _logger, OpenEventBadgesPanel);
        if (OpenEventBadgesOverview is { } overview && EventIsland.View.EventBadgesBanner is { } label)
            MapEventBadgesButton.Create(label, SceneDisposer).OnClickAsObservable().Subscribe(_ => overview()).AddTo(SceneDisposer);
    }

    /// <summary>A pooled view takes the name of what it shows for this visit and gets its template's name back afterwards.</summary>
    private void NameForThisVisit(Engine.SceneObject o, string name)
    {
        var pooled = o.Name;
        o.Name = name;
        Disposable.Create(() => { if (!o.IsDestroyed) o.Name = pooled; }).AddTo(SceneDisposer);
    }
}
