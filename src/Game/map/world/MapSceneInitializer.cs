using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Init;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Builds the map scene when its context starts, with the scene root hidden meanwhile, in one fixed order: the map's own
/// steps, each at its <see cref="global::_Scripts.Entities.Map.World.MapScenePlace"/>, and the parts of the features' <see cref="global::_Scripts.Entities.Map.World.IMapSceneStep"/>s bound in the
/// scene's context, each before or after the map's own step at its place (<see cref="SceneSteps"/>, then per district
/// <see cref="DistrictSteps"/>, per factory of <see cref="SupportedFactoriesInMap"/> <see cref="FactorySteps"/>, and the rest,
/// the event island's <see cref="EventIslandSteps"/> among them). Every step reads and publishes what the visit builds on the
/// scene's <see cref="Context"/>; what the map still lacks is listed in the map's README. Nothing is built later: the map
/// lives on what its views and controllers hold and goes with the scene's disposer. The factory open in the game is the save
/// game's last open factory; the camera starts over the district of the factory the transfer names.
/// </summary>
public sealed class MapSceneInitializer : AbstractSceneInitializer, IInitializableInParts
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
    private readonly IReadOnlyList<IMapSceneStep> _featureSteps;
    private readonly SceneShowOnlyGoalPopIns? _goalPopIns;

    public MapSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, IEventBus eventBus, ITimeService timeService, ISceneManagementService sceneManagement,
        BalancingTableSet tables, Dictionary<District, McBundle<CashModel, CashController>> districtCash, MapFactory map, HudFactory hud,
        SceneCurrencyFactory currencies, OwnershipFactory ownerships, PurchaseFactory purchases, SceneManagementFactory sceneManagementFactory,
        SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles, PopUpBannerFactory banners, VisibleFactory visibles,
        CameraMovementFactory cameraMovement, BestFactoryInDistrictFactory bestFactories, IMapIdleCashSource idleCash, IMapEventSelectorStandIn events,
        IReadOnlyList<IMapSceneStep> featureSteps, SceneShowOnlyGoalPopIns? goalPopIns = null)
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
        Context = new MapSceneContext(baseSavegame, map.SceneDisposer, transfer.SceneAction is MapSceneAction a ? a : MapSceneAction.None);
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the map's per-district and per-island pieces.</summary>
    public MapSceneContext Context { get; }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;
    public CompositeDisposable SceneDisposer => _map.SceneDisposer;

    /// <summary>The factory open in the game: the save game's last open factory.</summary>
    public Factory CurrentFactory => Context.CurrentFactory;

    /// <summary>The factory the transfer names: the camera starts over its district.</summary>
    public Factory FocusedFactory => Context.FocusedFactory;

    public MapSceneAction SceneAction => Context.SceneAction;

    // What the map's own steps publish on the scene's context, read here as the map's views and tests read them.
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public FlyingParticlesController? FlyingParticles => Context.Find<FlyingParticlesController>();
    public FlyingParticlesQueueController? FlyingParticlesQueue => Context.Find<FlyingParticlesQueueController>();
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public HighlightedFactoryIslandModel? Highlight => Context.Find<HighlightedFactoryIslandModel>();
    public MapView? MapView => Context.Find<MapView>();
    public MapCameraView? Camera => Context.Find<MapCameraView>();
    public MapCameraFocusModel? CameraFocus => Context.Find<MapCameraFocusModel>();
    public ScrollableModel? Scrollable => Context.Find<ScrollableModel>();
    public MapDragGuard? DragGuard => Context.Find<MapDragGuard>();
    public McBundle<CameraMovementModel, CameraMovementController>? CameraMovement => Context.Find<McBundle<CameraMovementModel, CameraMovementController>>();
    public HudView? Hud => Context.Find<HudView>();
    public LegacyMaxIdleTimeModel? LegacyMaxIdleTime => Context.Find<LegacyMaxIdleTimeModel>();
    public IOwnershipModel? HasBoughtIdleTimeManager { get; private set; }
    public FactorySessionModel? CurrentFactorySession => Context.CurrentFactorySession;
    public VcBundle<MapEventFactoryView, MapEventFactoryController>? EventIsland => Context.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>();

    public Dictionary<District, MapDistrictView> DistrictViews => Context.DistrictViews;
    public Dictionary<District, CloudMovementView> Clouds { get; } = new();
    public Dictionary<District, BestFactoryInDistrictModel> BestFactoryModels { get; } = new();
    public Dictionary<District, CurrencyView> DistrictCashViews => Context.DistrictCashViews;
    public Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> DistrictCashBuffers => Context.DistrictCashBuffers;
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels => Context.FactoryOwnershipModels;
    public Dictionary<Factory, FactorySavegame> FactorySavegames => Context.FactorySavegames;
    public Dictionary<Factory, ConstantPriceModel> Prices => Context.Prices;
    public Dictionary<Factory, CashPurchaseController> Purchases { get; } = new();
    public Dictionary<Factory, FactorySessionModel> Sessions { get; } = new();
    public Dictionary<Factory, SlotsModel> SlotsModels => Context.SlotsModels;
    public Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels => Context.ChangeFactoryModels;
    public Dictionary<Factory, ChangeFactoryController> ChangeFactoryControllers { get; } = new();
    public Dictionary<Factory, IMapFactoryIdleCash> IdleModels => Context.IdleModels;
    public Dictionary<Factory, IPrestigeBoostFactorStandIn> PrestigeModels => Context.PrestigeModels;
    public Dictionary<Factory, MapFactoryView> Islands => Context.Islands;
    public Dictionary<Factory, FactoryProgressMarkerView> Markers { get; } = new();
    /// <summary>Each island's next barrier (its timer and whether it runs or has run out), built by the barriers' factory step.</summary>
    public Dictionary<Factory, BarrierUnlockAccumulationModel> BarrierSummaries => Context.BarrierSummaries;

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

    private IOwnershipModel? _previousOwnership;

    public override void Initialize()
    {
        foreach (var _ in InitializeInParts()) { }
    }

    /// <summary>
    /// The build, pausing after each of the scene's steps: a window spreads it over a few frames (the scene root stays
    /// hidden until the last step has run and the scene's load completes only then), so opening the map does not stall
    /// a frame for the whole build; without a frame budget it runs whole, as <see cref="Initialize"/>.
    /// </summary>
    public IEnumerable<string> InitializeInParts()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        DefineSteps();
        foreach (var step in RunStepsInParts(SceneSteps)) yield return step;
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    /// <summary>
    /// The steps in their order: at each place, the map's own step and the features' parts by their order (the map's own
    /// step first among equal orders, then the features' in the order their steps were bound).
    /// </summary>
    private void DefineSteps()
    {
        Context.DeclarePublishers(_featureSteps);
        var parts = SceneParts.InOrder(OwnParts(), _featureSteps);
        SceneSteps = Steps(parts, MapScenePlaces.IsScenePlace);
        DistrictSteps = Steps(parts, MapScenePlaces.IsDistrictPlace);
        FactorySteps = Steps(parts, MapScenePlaces.IsFactoryPlace);
        EventIslandSteps = Steps(parts, MapScenePlaces.IsEventIslandPlace);
    }

    private IReadOnlyList<SceneBuildStep> Steps(IEnumerable<ScenePart<MapScenePlace, MapSceneContext>> parts, Func<MapScenePlace, bool> ofLoop) =>
        SceneParts.Steps(parts.Where(p => ofLoop(p.Place)), Context);

    /// <summary>The map's own steps, each at its place with order 0.</summary>
    private IEnumerable<MapScenePart> OwnParts()
    {
        MapScenePart[] scene =
        [
            // Scene-wide pieces.
            Own(MapScenePlace.CurrentFactory, "Current factory", () =>
            {
                Context.CurrentFactory = GetCurrentFactory();
                Context.FocusedFactory = _transfer.Factory ?? CurrentFactory;
            }),
            Own(MapScenePlace.FlyingParticles, "Flying particles", () =>
            {
                var particles = Context.Publish<FlyingParticlesController>(_flyingParticles.CreateFlyingParticlesController());
                Context.Publish<FlyingParticlesQueueController>(_flyingParticles.CreateFlyingParticlesQueueController(particles));
            }),
            Own(MapScenePlace.SceneFacade, "Scene facade", () => Context.Publish<SceneManagementFacade>(_sceneManagementFactory.CreateSceneManagementFacade(CurrentFactory))),
            Own(MapScenePlace.NoAdsOwnership, "No-ads ownership", () => NoAdOffer = _ownerships.CreateOwnershipModel(Payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame)),
            Own(MapScenePlace.SuperCashParticleBuffer, "Super cash particle buffer", () =>
            {
                var buffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                SuperCashBuffer = new(buffer, _currencies.CreateCurrencyBufferController(buffer, FlyingParticles!));
            }),
            Own(MapScenePlace.Map, "Map", BuildMap),
            Own(MapScenePlace.Camera, "Camera", BuildCamera),
            Own(MapScenePlace.PopUpBanner, "Pop-up banner", () =>
            {
                var visible = _visibles.CreateVisibleMcBundle(stackable: true);
                Context.Publish<PopUpBannerController>(_banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
            }),
            Own(MapScenePlace.IdleBasics, "Idle basics", BuildIdleBasics),
            Own(MapScenePlace.SessionOfTheCurrentFactory, "Session of the current factory", () => Context.CurrentFactorySession = Session(CurrentFactory)),
            Own(MapScenePlace.DistrictViews, "District views", () => Context.DistrictViews = _map.CreateMapDistrictViews(MapView!)),
            Own(MapScenePlace.FactoryOwnershipModels, "Factory ownership models", BuildOwnershipModels),
            // Each regular district.
            Own(MapScenePlace.Districts, "Districts", () =>
            {
                foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                {
                    _district = Context.BuildingDistrict = district;
                    RunSteps(DistrictSteps);
                }
            }),
            // Each factory of the map, in map order (a build spread over frames may pause after each).
            Own(MapScenePlace.Factories, "Factories", () =>
            {
                foreach (var _ in FactoryPasses()) { }
            }) with { InParts = _ => FactoryPasses() },
            // After the factories.
            Own(MapScenePlace.LowestCostToPrestige, "Lowest cost to prestige", () => _bestFactories.CreateDistrictBestFactoryInDistrictsControllers(
                SupportedFactoriesInMap.Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, PrestigeModels[f])).ToList(),
                FactoryOwnershipModels, BestFactoryModels)),
            Own(MapScenePlace.EventDistrictViews, "Event district views", () =>
            {
                foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
                    _map.InitializeMapDistrictView(DistrictViews[district], district, Banner!);
            }),
            // Map HUD and district cash; the buttons that sit on the HUD follow it at once.
            Own(MapScenePlace.MapHud, "Map HUD", BuildHud),
            Own(MapScenePlace.DistrictCash, "District cash", BuildDistrictCash),
            // Boosts, rewards and offers stand after the event island.
            Own(MapScenePlace.EventObjectivesAndEventIsland, "Event objectives and event island", InitializeEventFactory),
            // The goals' pop-ins over goals the map shows without claiming them, for the current factory.
            Own(MapScenePlace.Goals, "Goals", () => _goalPopIns?.BuildShowOnly(Payload, CurrentFactory, SceneDisposer)),
            Own(MapScenePlace.Activation, "Activation", () => _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(_transfer.FromScene), Scenes.MapScene)),
        ];
        MapScenePart[] district =
        [
            Own(MapScenePlace.Cloud, "Cloud", () => Clouds[_district] = _map.CreateMapCloud(MapView!.CloudParent!, (int)_district)),
            Own(MapScenePlace.BestFactoryModel, "Best-factory model", () => BestFactoryModels[_district] = _bestFactories.CreateBestFactoryInDistrictModel()),
        ];
        MapScenePart[] factory =
        [
            Own(MapScenePlace.FactorySavegame, "Factory save game", () => FactorySavegames[_factory] = FactorySavegame(_factory)),
            Own(MapScenePlace.OwnershipPriceAndPurchase, "Ownership, price and purchase", BuildPurchase),
            Own(MapScenePlace.Session, "Session", () => Sessions[_factory] = Session(_factory)),
            Own(MapScenePlace.IdleIncome, "Idle income", () => IdleModels[_factory] = _idleCash.For(_factory, SceneDisposer)),
            Own(MapScenePlace.ChangeFactoryModel, "Change factory model", () =>
                ChangeFactoryModels[_factory] = new ChangeFactoryModel(FactoryData, FactoryData, CurrentFactory, _factory).AddTo(SceneDisposer)),
            Own(MapScenePlace.ConditionFactorySlots, "Condition factory's slots", () => ConditionSlots = Slots(ChangeFactoryModels[_factory].RequiredFactory)),
            Own(MapScenePlace.LevelCostReduction, "Level cost reduction", () => _reduction = WorkstationDiscount()),
            Own(MapScenePlace.FactorySlots, "Factory slots", () => Slots(_factory, _reduction)),
            Own(MapScenePlace.ChangeFactoryController, "Change factory controller", () => ChangeFactoryControllers[_factory] = new ChangeFactoryController(ChangeFactoryModels[_factory], Prices[_factory],
                _eventBus, ConditionSlots!.UnlockedSlots, FactoryOwnershipModels, Purchases[_factory], Sessions[_factory], _timeService,
                FactoryOwnershipModels[_factory], _sceneManagement).AddTo(SceneDisposer)),
            // A district's view is set up when its first factory is reached, with that factory's purchase rule and ownership.
            Own(MapScenePlace.DistrictView, "District view", () =>
            {
                if (_indexInDistrict == 0)
                    _map.InitializeMapDistrictView(DistrictViews[_factory.ToDistrict()], _factory.ToDistrict(), ChangeFactoryModels[_factory],
                        FactoryOwnershipModels[_factory], Banner!);
            }),
            Own(MapScenePlace.Placement, "Placement", () =>
            {
                var view = DistrictViews[_factory.ToDistrict()];
                _placement = (view.GetFactoryParent(_indexInDistrict), view.GetFactoryOutlinePosition(_indexInDistrict), view.GetFactoryOutlineRotation(_indexInDistrict));
            }),
            Own(MapScenePlace.Island, "Island", BuildIsland),
            Own(MapScenePlace.ProgressMarker, "Progress marker", () =>
            {
                var marker = Markers[_factory] = _map.CreateFactoryProgressMarkerView(Islands[_factory].FactoryProgressMarkerParent!,
                    Slots(_factory), BarrierSummaries.TryGetValue(_factory, out var barriers) ? barriers
                        : throw new InvalidOperationException($"The map built no barrier summary for {_factory}."), _factory, Highlight);
                Islands[_factory].GetComponent<MapUiZoomScalingView>()?.HideZoomedOut(marker.MarkerText!, marker.BackgroundImage);
            }),
            Own(MapScenePlace.Focus, "Focus", () =>
            {
                if (SceneAction == MapSceneAction.FocusFactory) CameraFocus!.SetFocusPoint(MapView!.GetDistrictFocusAnchor(FocusedFactory.ToDistrict()), true);
            }),
            Own(MapScenePlace.PurchaseView, "Purchase view", () =>
            {
                var purchase = Islands[_factory].BuyButton!.SceneObject.GetComponent<PurchaseView>()!;
                purchase.IgnoresTaps = () => DragGuard!.IgnoresTaps;
                _purchases.SetupPurchaseView(purchase, Prices[_factory], Purchases[_factory], FactoryOwnershipModels[_factory], ChangeFactoryModels[_factory].RequiredFactory);
                Islands[_factory].PriceModel = Prices[_factory];
                Islands[_factory].RefreshTexts();
            }),
        ];
        MapScenePart[] island =
        [
            Own(MapScenePlace.EventChangeFactoryModel, "Event change factory model", () =>
                _eventChange = new ChangeFactoryModel(FactoryData, FactoryData, CurrentFactory, Factory.DE1_F0_FoodEventFactory).AddTo(SceneDisposer)),
            Own(MapScenePlace.EventIsland, "Event island", BuildEventIsland),
        ];
        return [.. scene, .. district, .. factory, .. island];
    }

    private static MapScenePart Own(MapScenePlace place, string name, Action build) => new(name, place, 0, _ => build());

    /// <summary>The factory loop: the factory steps once per factory of the map, in map order, yielding after each factory.</summary>
    private IEnumerable<string> FactoryPasses()
    {
        _previousOwnership = null;
        var district = (District)0;
        foreach (var factory in SupportedFactoriesInMap)
        {
            _factory = Context.BuildingFactory = factory;
            var d = factory.ToDistrict();
            _indexInDistrict = d == district ? _indexInDistrict + 1 : 0;
            district = d;
            PreviousOwnerships[factory] = _previousOwnership;
            RunSteps(FactorySteps);
            _previousOwnership = FactoryOwnershipModels[factory];
            yield return factory.ToString();
        }
    }

    /// <summary>
    /// The event island (its steps in <see cref="EventIslandSteps"/>), after the consumable boosts and the event
    /// objectives: the island is built on every visit, whether an event runs or not; the event selector decides what it shows.
    /// </summary>
    public void InitializeEventFactory() => RunSteps(EventIslandSteps);

    /// <summary>A factory's workstation discount on the map's slot prices: the regular workstation-discount trophy while it is owned.</summary>
    private LevelCostReductionModel WorkstationDiscount()
    {
        var reduction = new LevelCostReductionModel().AddTo(SceneDisposer);
        if (Context.Find<MapTrophySets>()?.Regular is { } regular
            && regular.TrophyModels.TryGetValue(Trophy.WorkstationDiscount, out var trophy))
            new LevelCostReductionTrophyController([trophy], [regular.TrophyOwnershipModels[Trophy.WorkstationDiscount]], reduction)
                .AddTo(SceneDisposer);
        return reduction;
    }

    /// <summary>The map's HUD sorts under the map's panels.</summary>
    public const int HudSortingOrder = -1;


    /// <summary>The last open factory of the save game.</summary>
    public Factory GetCurrentFactory() => Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    private void BuildMap()
    {
        var highlight = Context.Publish<HighlightedFactoryIslandModel>(_map.CreateSelectedFactoryIslandModel(CurrentFactory));
        var camera = Context.Publish<MapCameraView>(_map.CreateMapCamera());
        var scrollable = Context.Publish<ScrollableModel>(_cameraMovement.CreateScrollableModel());
        var dragGuard = Context.Publish<MapDragGuard>(_map.CreateDragGuard(scrollable));
        Context.Publish<MapView>(_map.CreateMapView(highlight, camera.SceneCamera!, dragGuard));
    }

    private void BuildCamera()
    {
        var movement = Context.Publish<McBundle<CameraMovementModel, CameraMovementController>>(_cameraMovement.CreateCameraMovementBundle(Scenes.MapScene));
        var focus = Context.Publish<MapCameraFocusModel>(_map.CreateMapCameraFocusModel(MapView!.GetDistrictFocusAnchor(FocusedFactory.ToDistrict())));
        _map.CreateMapCameraScrollView(Camera!, MapView.Bounds!, focus, movement.Model, Scrollable!);
    }

    /// <summary>The map's HUD, and the camera's reach past the map's ends by the HUD's bands, so nothing of the map must stay under them.</summary>
    private void BuildHud()
    {
        var hud = Context.Publish<HudView>(_hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder,
            Scenes.Game, Facade!, HudSize.TopDouble));
        BandsClearance = _map.CreateHudBandsClearance(MapView!, Camera!, hud);
    }

    /// <summary>How far the camera may look past the map's ends, by the HUD's bands.</summary>
    public MapHudBandsClearance? BandsClearance { get; private set; }

    private void BuildIdleBasics()
    {
        var legacy = Context.Publish<LegacyMaxIdleTimeModel>(new LegacyMaxIdleTimeModel().AddTo(SceneDisposer));
        new LegacyMaxIdleTimeController(legacy, _baseSavegame.MetaSavegame, _logger).AddTo(SceneDisposer);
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
        // The lower row (the cash of the districts after the third) hides while none of its views shows, and the top
        // bar with it shrinks to one row.
        var lower = _districtCash.Keys.Where(d => (int)d > (int)District.ToyDistrict).Select(d => (Observable<bool>)FactoryOwnershipModels[d.GetFirstFactory()].IsPurchased).ToList();
        if (lower.Count > 0)
            Observable.CombineLatest(lower).Subscribe(owned => hud.ShowLowerTopRow(owned.Any(o => o))).AddTo(SceneDisposer);
        var shown = _districtCash.Keys.Select(d => (Observable<bool>)FactoryOwnershipModels[d.GetFirstFactory()].IsPurchased).ToList();
        if (shown.Count > 0)
            Observable.CombineLatest(shown).Subscribe(owned => LayDistrictCash(hud, owned.Count(o => o))).AddTo(SceneDisposer);
    }

    /// <summary>The most district cash displays the map shows at the regular size: two fit the upper row beside the bar's buttons.</summary>
    public const int MostRegularDistrictCash = 2;

    /// <summary>The rows' left end in from the bar's left edge while the displays are compact (reference units).</summary>
    public const float CompactDistrictCashLeft = 8;

    /// <summary>
    /// Up to two displays show at the regular size in the HUD's rows as built. From the third on, three to a row
    /// only fit compact, in rows that reach further left and end clear of the buttons at the bar's right end (the
    /// super-workers button in the upper row, the close button across both).
    /// </summary>
    private void LayDistrictCash(HudView hud, int shown)
    {
        var compact = shown > MostRegularDistrictCash;
        foreach (var view in DistrictCashViews.Values)
            CurrencyTemplates.Lay(view, compact ? CurrencyTemplates.Compact : CurrencyTemplates.Regular);
        if (compact) hud.SetTopRows(CompactDistrictCashLeft, SuperWorkersMapHudButtonSceneStep.ReachFromRight + CompactDistrictCashGap, CompactDistrictCashSpacing);
        else hud.SetTopRows(hud.TopRowsInset, hud.TopRowsInset, HudTemplates.TopRowSpacing);
    }

    /// <summary>The room kept between the compact rows' right end and the super-workers button, and between two compact displays.</summary>
    private const float CompactDistrictCashGap = 8, CompactDistrictCashSpacing = 12;

    /// <summary>The event island over the event selector; its enter button opens the current event's badges panel, its badges label the badge overview.</summary>
    private void BuildEventIsland()
    {
        var change = _eventChange!;
        var unlocked = _ownerships.CreateInMemoryOwnershipModel();
        Payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState
            .Subscribe(state => unlocked.SetIsPurchased(state == TutorialState.AfterTutorial)).AddTo(SceneDisposer);
        var eventIdle = Payload.GetEventFactorySavegame() != null ? _idleCash.For(Factory.DE1_F0_FoodEventFactory, SceneDisposer) : null;
        var island = Context.Publish<VcBundle<MapEventFactoryView, MapEventFactoryController>>(_map.CreateMapEventFactoryVcBundle(
            MapView!.GetDistrictParent(District.FoodEventDistrict), _events, CurrentFactory, eventIdle, change, unlocked, Banner!, _logger, Context.OpenEventBadgesPanel));
        if (Context.OpenEventBadgesOverview is { } overview && island.View.EventBadgesBanner is { } label)
        {
            var button = MapEventBadgesButton.Create(label, SceneDisposer);
            button.OnClickAsObservable().Subscribe(_ => overview()).AddTo(SceneDisposer);
            // A button stays readable at every zoom: its plate must not stand empty.
            island.View.GetComponent<MapUiZoomScalingView>()?.KeepShown(label);
        }
    }

    /// <summary>A pooled view takes the name of what it shows for this visit and gets its template's name back afterwards.</summary>
    private void NameForThisVisit(Engine.SceneObject o, string name)
    {
        var pooled = o.Name;
        o.Name = name;
        Disposable.Create(() => { if (!o.IsDestroyed) o.Name = pooled; }).AddTo(SceneDisposer);
    }
}
