using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Confirmation.Init;
using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Factories.Init;
using _Scripts.Entities.Recipes;
using _Scripts.Entities.Recipes.Init;
using _Scripts.Entities.Resources.Init;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Startup;
using _Scripts.Entities.SuperCash;
using _Scripts.Entities.SuperCash.Init;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using _Scripts.Services.Time;
using Entities;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>
/// Builds the district research scene when its context starts, with the scene root hidden meanwhile, in one fixed
/// order (<see cref="Steps"/>): the camera and scene facade, the HUD with its close button and the super cash, the skip
/// prices, the confirmation overlay, the district's research and videos, the screen with an item per factory of the
/// district (shown while owned) and a tile per recipe, a research panel per factory, the research status, the banner,
/// the time-skip skill and the skill simulation. The district and the scene the player came from are the transfer's; the current factory is the
/// district's first.
/// </summary>
public sealed class RecipeUpgradesSceneInitializer : AbstractSceneInitializer
{
    /// <summary>The screen's HUD sorts over the screen and under its panels.</summary>
    public const int HudSortingOrder = -1;

    private readonly IShowOnlyGoalPopIns? _goalPopIns;
    private readonly PopInNotificationFactory _popIns;
    private readonly _Scripts.Entities.Startup.NeedMoreSuperCashAcrossScenes? _needMore;
    private readonly IReadOnlyDictionary<Factory, _Scripts.Entities.Map.IPrestigeBoostFactorStandIn>? _prestige;
    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly IEventBus _eventBus;
    private readonly BalancingTableSet _tables;
    private readonly TimeProvider _clock;
    private readonly RecipeUpgradeImporter _importer;
    private readonly IRecipeUpgradeNotificationsFactory _notifications;
    private readonly IRewardedVideoService _video;
    private readonly DistrictResearchFactory _screen;
    private readonly RecipeUpgradePanelBuilder _panels;
    private readonly HudFactory _hud;
    private readonly SceneCurrencyFactory _currencies;
    private readonly SceneManagementFactory _sceneManagementFactory;
    private readonly FlyingParticlesFactory _flyingParticles;
    private readonly PanelFactory _panelFactory;
    private readonly PanelSystemModel _panelSystem;
    private readonly VisibleFactory _visibles;
    private readonly PanelBackgroundFactory _backgrounds;
    private readonly PopUpBannerFactory _banners;
    private readonly ConfirmationOverlayFactory _confirmations;
    private readonly ConfirmPurchaseStrategyFactory _strategies;
    private readonly SalesModifierCalculationFactory _pricing;
    private readonly IResearchTestVideoPanel? _testVideo;
    private readonly SkillEffectFactory _skillEffects;
    private readonly Dictionary<int, SkillBundle> _skills;
    private readonly McBundle<SuperCashModel, SuperCashController> _superCash;

    public RecipeUpgradesSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, IEventBus eventBus, BalancingTableSet tables, TimeProvider clock,
        RecipeUpgradeImporter importer, IRecipeUpgradeNotificationsFactory notifications, IRewardedVideoService video, DistrictResearchFactory screen,
        RecipeUpgradePanelBuilder panels, HudFactory hud, SceneCurrencyFactory currencies, SceneManagementFactory sceneManagementFactory,
        FlyingParticlesFactory flyingParticles, PanelFactory panelFactory, PanelSystemModel panelSystem, VisibleFactory visibles,
        PanelBackgroundFactory backgrounds, PopUpBannerFactory banners, ConfirmationOverlayFactory confirmations, ConfirmPurchaseStrategyFactory strategies,
        SalesModifierCalculationFactory pricing, SkillEffectFactory skillEffects, Dictionary<int, SkillBundle> skills,
        McBundle<SuperCashModel, SuperCashController> superCash, PopInNotificationFactory popIns, IShowOnlyGoalPopIns? goalPopIns = null,
        _Scripts.Entities.Startup.NeedMoreSuperCashAcrossScenes? needMore = null, IReadOnlyDictionary<Factory, _Scripts.Entities.Map.IPrestigeBoostFactorStandIn>? prestige = null,
        IResearchTestVideoPanel? testVideo = null)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        _goalPopIns = goalPopIns;
        _popIns = popIns ?? throw new ArgumentNullException(nameof(popIns));
        _needMore = needMore;
        _prestige = prestige;
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _currencies = currencies ?? throw new ArgumentNullException(nameof(currencies));
        _sceneManagementFactory = sceneManagementFactory ?? throw new ArgumentNullException(nameof(sceneManagementFactory));
        _flyingParticles = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
        _panelFactory = panelFactory ?? throw new ArgumentNullException(nameof(panelFactory));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _visibles = visibles ?? throw new ArgumentNullException(nameof(visibles));
        _backgrounds = backgrounds ?? throw new ArgumentNullException(nameof(backgrounds));
        _banners = banners ?? throw new ArgumentNullException(nameof(banners));
        _confirmations = confirmations ?? throw new ArgumentNullException(nameof(confirmations));
        _strategies = strategies ?? throw new ArgumentNullException(nameof(strategies));
        _pricing = pricing ?? throw new ArgumentNullException(nameof(pricing));
        _testVideo = testVideo;
        _skillEffects = skillEffects ?? throw new ArgumentNullException(nameof(skillEffects));
        _skills = skills ?? throw new ArgumentNullException(nameof(skills));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
    }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;
    private CompositeDisposable SceneDisposer => _screen.SceneDisposer;

    /// <summary>The district shown (the transfer's, a regular district) and its first factory, the scene's current factory.</summary>
    public District District { get; private set; }
    public Factory Factory { get; private set; }
    public Scenes LastScene => _transfer.FromScene;
    public IReadOnlyList<SceneBuildStep> Steps { get; private set; } = [];

    public Engine.Rendering.Camera? Camera { get; private set; }
    public SceneManagementFacade? Facade { get; private set; }
    public HudView? Hud { get; private set; }
    /// <summary>The owned factory of the district with the highest prestige boost.</summary>
    public _Scripts.Entities.Map.BestFactoryInDistrictModel? BestFactory { get; private set; }
    /// <summary>Opened by a super-cash skip the player cannot pay; its button leads to the factory's shop.</summary>
    public ReturnablePanelController? NeedMoreSuperCash { get; private set; }
    public _Scripts.Entities.SuperCash.NeedMoreSupercashView? NeedMoreSuperCashView { get; private set; }
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public ISuperCashSkipCostCalculationController? SkipPrice { get; private set; }
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? Confirmation { get; private set; }
    public PopUpBannerController? Banner { get; private set; }
    public IOwnershipModel? NoAdOffer { get; private set; }
    public DistrictResearchScreenView? Screen { get; private set; }
    public CurrentResearchStatusModel? Status { get; private set; }
    public DistrictResearch? Research { get; private set; }
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; } = new();
    public Dictionary<Factory, DistrictResearchFactoryItemView> FactoryItems { get; } = new();
    public Dictionary<Factory, (McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View)> ResearchPanels { get; } = new();
    public Dictionary<Resource, DistrictResearchResourceItemView> RecipeTiles { get; } = new();
    public RecipeUpgradedViewController? BannerController { get; private set; }
    public McBundle<VisibleModel, VisibleController>? UpgradedBanner { get; private set; }
    public RecipeSkillSimulationController? SkillSimulation { get; private set; }

    public override void Initialize()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        DefineSteps();
        RunSteps(Steps);
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    private void DefineSteps()
    {
        McBundle<CurrencyBufferModel, CurrencyBufferController>? superCashBuffer = null;
        DistrictSavegame? district = null;
        List<FactorySavegame> factories = [];
        RecipeImporter? recipes = null;
        ResourceImporter? resources = null;
        Steps =
        [
            new("District save game, camera and scene facade", () =>
            {
                District = _transfer.District ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.ToDistrict();
                if (District.IsEventDistrict()) throw new InvalidOperationException($"The research screen shows regular districts only, not {District}.");
                Factory = District.GetFirstFactory();
                district = Payload.GetDistrictSavegame(District) ?? throw new InvalidOperationException($"The save game has no district {District}.");
                factories = Payload.GetFactorySavegamesForDistrict(District);
                Camera = CreateCamera();
                Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                _backgrounds.CreatePanelBackgroundOverlayVcBundle();
            }),
            new("HUD", () => Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top, HudSortingOrder, LastScene, Facade!, HudSize.Normal)),
            new("Flying particles and super cash", () =>
            {
                FlyingParticles = _flyingParticles.CreateFlyingParticlesController();
                _flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
                var buffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                superCashBuffer = new(buffer, _currencies.CreateCurrencyBufferController(buffer, FlyingParticles));
                _currencies.CreateSuperCashView(Hud!.TopHudParentLower!, _superCash.Model, superCashBuffer.Model, Factory, hasShop: false);
            }),
            new("Skip prices", () =>
            {
                var data = new FactoryImporter(_tables.Get<FactoryEntity>(), _tables.Get<MiscEntity>());
                SkipPrice = _pricing.CreateSuperCashSkipCostCalculationController(_pricing.CreateSuperCashCalculationModel(data), data);
            }),
            new("Need more super cash", () =>
            {
                if (_needMore != null) (NeedMoreSuperCash, NeedMoreSuperCashView) = _needMore.Build(Facade!, SceneDisposer);
            }),
            new("Confirmation overlay", () =>
            {
                var overlay = _panelFactory.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
                Confirmation = _confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller, _strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());
                // The scene's notices and the local ad network's test video (shown on a panel of the scene that asks for it).
                var visible = _visibles.CreateVisibleMcBundle(stackable: true);
                Banner = _banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
                _testVideo?.Build();
            }),
            new("No-ads ownership", () => NoAdOffer = new OwnershipModel(Payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(SceneDisposer)),
            // The recipe pool of the production feature has no part in research here.
            new("Research screen and status", () =>
            {
                Screen = _screen.CreateDistrictResearchScreenView(District);
                Status = new CurrentResearchStatusModel().AddTo(SceneDisposer);
            }),
            new("Factory ownership models", () =>
            {
                foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
                    if (Payload.GetFactorySavegame(factory) is { } saved)
                        FactoryOwnershipModels[factory] = new OwnershipModel(saved.OwnershipSavegame).AddTo(SceneDisposer);
            }),
            new("Recipe research", () =>
            {
                recipes = new RecipeImporter([_tables.Get<RecipeEntity>(), _tables.GetEvent<RecipeEntity>()], _logger);
                recipes.Initialize();
                resources = new ResourceImporter([_tables.Get<ResourceEntity>(), _tables.GetEvent<ResourceEntity>()],
                    [_tables.Get<SlotResourceEntity>(), _tables.GetEvent<SlotResourceEntity>()]);
                resources.Initialize();
                var recipeData = recipes;
                Research = _screen.CreateDistrictResearch(district!, factories, output => recipeData.HasRecipeForOutput(output) ? recipeData.GetRecipeForOutput(output).Input : null,
                    NoAdOffer!, research => new ResearchSkipServices
                    {
                        SuperCash = _superCash.Model, SuperCashController = _superCash.Controller, SkipPrice = SkipPrice!,
                        Confirmation = Confirmation?.Controller,
                        Notifications = _notifications.Create(Payload.AllEventsSavegame, _logger),
                        Factory = Factory, NoAdOffer = NoAdOffer,
                    }, _logger);
            }),
            // The district's best factory; the trophy skills are not read by research here.
            new("Best factory and trophies", () => BestFactory = new _Scripts.Entities.Map.BestFactoryInDistrictModel().AddTo(SceneDisposer)),
            new("Factories", () =>
            {
                foreach (var factory in factories) BuildFactory(factory, recipes!, resources!);
            }),
            new("Best-factory controller", () =>
            {
                // The owned factory of the district with the highest prestige boost, over the district's factories in stored order.
                if (_prestige == null) return;
                var prestige = factories.Select(f => f.Factory.Value).Where(f => _prestige.ContainsKey(f) && FactoryOwnershipModels.ContainsKey(f))
                    .Select(f => new KeyValuePair<Factory, _Scripts.Entities.Map.IPrestigeBoostFactorStandIn>(f, _prestige[f])).ToList();
                new _Scripts.Entities.Map.BestFactoryInDistrictController(prestige, FactoryOwnershipModels, BestFactory!).AddTo(SceneDisposer);
                // Each factory's row shows the "Best" badge while it is the district's best and the district's second factory is owned.
                if (!FactoryOwnershipModels.TryGetValue(District.GetSecondFactory(), out var second)) return;
                foreach (var (factory, item) in FactoryItems)
                {
                    if (item.BestBadge is not { } badge) continue;
                    badge.Factory = factory;
                    badge.BestFactoryInDistrictModel = BestFactory;
                    badge.SecondFactoryInDistrictOwnershipModel = second;
                    badge.BannerColor = Engine.Rendering.SpriteLibrary.Orange;
                    badge.Initialize(SceneDisposer);
                }
            }),
            new("Goals", () => _goalPopIns?.Build(Payload, Factory, _popIns, _panelSystem, SceneDisposer)),
            new("Research video reward and status", () =>
            {
                var research = Research!;
                research.Reward = new ResearchTimeReductionRewardModel(_importer).AddTo(SceneDisposer);
                research.RewardController = new ResearchTimeReductionRewardController(research.Reward, research, _video, research.Skip, _logger).AddTo(SceneDisposer);
                new CurrentResearchStatusController(Status!, research.Controllers.ToDictionary(p => p.Key, p => p.Value.ResearchTimer), research.Models)
                    .AddTo(SceneDisposer);
            }),
            new("Status views", () =>
            {
                foreach (var (_, (_, view)) in ResearchPanels) _panels.CreateStatusView(view, Status!, Research!, District, Banner, SceneDisposer, NeedMoreSuperCash);
            }),
            new("Banner, time-skip skill and skill simulation", () =>
            {
                UpgradedBanner = _visibles.CreateVisibleMcBundle(stackable: true);
                var bannerView = RecipeUpgradedView.Create(SceneRoot.SceneObject, _panels.Config.FontSize);
                _visibles.SetupVisibleView(bannerView.SceneObject.AddComponent<VisibleView>(), UpgradedBanner.Model, UpgradedBanner.Controller);
                var bannerModel = new RecipeUpgradedModel().AddTo(SceneDisposer);
                bannerView.Model = bannerModel;
                bannerView.Initialize(SceneDisposer);
                BannerController = new RecipeUpgradedViewController(Research!.Models.Values, bannerModel, UpgradedBanner.Controller, _eventBus, _clock)
                    .AddTo(SceneDisposer);
                _skillEffects.CreateResearchTimeSkipExtensionSkillEffectController(_skills, Research.RewardController!);
                SkillSimulation = _screen.CreateRecipeUpgradeSkillSimulationController(_skills, Research.Models.Values);
            }),
        ];
    }

    /// <summary>A factory's item (with a tile per recipe) on the screen and its research panel with a row per recipe.</summary>
    private void BuildFactory(FactorySavegame saved, RecipeImporter recipes, ResourceImporter resources)
    {
        var factory = saved.Factory.Value;
        var d = SceneDisposer;
        var focus = new FocusRecipeModel().AddTo(d);
        var panel = _panels.CreatePanel(SceneRoot.SceneObject, Status!, focus, d);
        panel.View.SceneObject.Name = RecipeUpgradeListView.PanelName + " " + (int)factory;
        _panels.SetupRecipeUpgradePanelHeaderView(panel.View, factory, resources.GetImportResourceForFactory(factory), d);
        ResearchPanels[factory] = panel;
        var ownership = FactoryOwnershipModels.TryGetValue(factory, out var owned) ? owned : OwnedAlready();
        var item = FactoryItems[factory] = _screen.CreateDistrictResearchFactoryItemView(Screen!.FactoryItemsLayoutParent!, factory,
            resources.GetImportResourceForFactory(factory), Status!, () => panel.Panel.Controller.Open(), ownership, resources.GetFactory);
        var tutorial = Payload.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState;
        foreach (var recipe in saved.AllRecipesSavegame.AllRecipes)
        {
            var output = recipe.Output.Value;
            if (!Research!.Models.TryGetValue(output, out var model) || !Research.Controllers.TryGetValue(output, out var controller) || RecipeTiles.ContainsKey(output))
                continue;
            var recipeOwnership = new OwnershipModel(recipe.OwnershipSavegame).AddTo(d);
            var bought = new OwnershipModel(recipe.HasPurchasedOnceOwnershipSavegame).AddTo(d);
            _panels.AddRow(panel.View, model, controller, bought, factory, District, Status!, tutorial, d);
            RecipeTiles[output] = _screen.CreateDistrictResearchResourceItemView(item.ResourceItemsLayoutParent!, model, controller.ResearchTimer, recipeOwnership);
        }
    }

    private IOwnershipModel OwnedAlready()
    {
        var owned = new InMemoryOwnershipModel().AddTo(SceneDisposer);
        owned.SetIsPurchased(true);
        return owned;
    }

    private Engine.Rendering.Camera CreateCamera()
    {
        var camera = SceneRoot.SceneObject.AddChild("Research Camera").AddComponent<Engine.Rendering.Camera>();
        camera.BackgroundColor = _panels.Config.ScreenBackground;
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        return camera;
    }
}
