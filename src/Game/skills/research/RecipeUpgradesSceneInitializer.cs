using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Recipes.Init;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Builds the district research scene when its context starts, with the scene root hidden meanwhile, in one fixed
/// order (<see cref="global::_Scripts.Core.SceneSwitching.ChildSceneInitializer{TPlace, TContext}.Steps"/>): the camera and scene facade, the HUD with its close button and the super cash, the skip
/// prices, the confirmation overlay, the district's research and videos, the screen with an item per factory of the
/// district (shown while owned) and a tile per recipe, a research panel per factory, the research status, the banner,
/// the time-skip skill and the skill simulation. The features' <see cref="global::_Scripts.Entities.Skills.Research.IResearchSceneStep"/>s bound in the scene's context
/// (the need-more-super-cash panel, the best-factory controller, the goals' pop-ins) run each before or after the scene's
/// own step at its <see cref="global::_Scripts.Entities.Skills.Research.ResearchScenePlace"/>, all over the scene's <see cref="Context"/>. The district and the scene the player came from are the transfer's; the current factory is the
/// district's first.
/// </summary>
public sealed class RecipeUpgradesSceneInitializer : ChildSceneInitializer<ResearchScenePlace, ResearchSceneContext>
{
    /// <summary>The screen's HUD sorts over the screen and under its panels.</summary>
    public const int HudSortingOrder = -1;

    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly IEventBus _eventBus;
    private readonly BalancingTableSet _tables;
    private readonly TimeProvider _clock;
    private readonly IRecipeUpgradeNotificationsFactory _notifications;
    private readonly IResearchTimeReductionRewardFactory _rewards;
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
        IRecipeUpgradeNotificationsFactory notifications, DistrictResearchFactory screen,
        RecipeUpgradePanelBuilder panels, HudFactory hud, SceneCurrencyFactory currencies, SceneManagementFactory sceneManagementFactory,
        FlyingParticlesFactory flyingParticles, PanelFactory panelFactory, PanelSystemModel panelSystem, VisibleFactory visibles,
        PanelBackgroundFactory backgrounds, PopUpBannerFactory banners, ConfirmationOverlayFactory confirmations, ConfirmPurchaseStrategyFactory strategies,
        SalesModifierCalculationFactory pricing, SkillEffectFactory skillEffects, Dictionary<int, SkillBundle> skills,
        McBundle<SuperCashModel, SuperCashController> superCash, IReadOnlyList<IResearchSceneStep> featureSteps, IResearchTimeReductionRewardFactory rewards,
        IResearchTestVideoPanel? testVideo = null)
        : base(initTimeTracker, sceneRoot, allFactories, featureSteps)
    {
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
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
        Context = new ResearchSceneContext(baseSavegame, screen.SceneDisposer, transfer);
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's district, factory, facade and rows.</summary>
    public override ResearchSceneContext Context { get; }

    private PayloadSavegame Payload => Context.Payload;
    private CompositeDisposable SceneDisposer => _screen.SceneDisposer;

    /// <summary>The district shown (the transfer's, a regular district) and its first factory, the scene's current factory.</summary>
    public District District => Context.District;
    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;

    public Engine.Rendering.Camera? Camera { get; private set; }
    public SceneManagementFacade? Facade => Context.Facade;
    public HudView? Hud { get; private set; }
    /// <summary>The owned factory of the district with the highest prestige boost.</summary>
    public BestFactoryInDistrictModel? BestFactory => Context.BestFactory;
    /// <summary>Opened by a super-cash skip the player cannot pay; its button leads to the factory's shop.</summary>
    public ReturnablePanelController? NeedMoreSuperCash => Context.Find<NeedMoreSuperCashPanel>()?.Panel;
    public NeedMoreSupercashView? NeedMoreSuperCashView => Context.Find<NeedMoreSuperCashPanel>()?.View;
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public ISuperCashSkipCostCalculationController? SkipPrice { get; private set; }
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? Confirmation { get; private set; }
    public PopUpBannerController? Banner { get; private set; }
    public IOwnershipModel? NoAdOffer { get; private set; }
    public DistrictResearchScreenView? Screen { get; private set; }
    public CurrentResearchStatusModel? Status { get; private set; }
    public DistrictResearch? Research { get; private set; }
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels => Context.FactoryOwnershipModels;
    public Dictionary<Factory, DistrictResearchFactoryItemView> FactoryItems => Context.FactoryItems;
    public Dictionary<Factory, (McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View)> ResearchPanels { get; } = new();
    public Dictionary<Resource, DistrictResearchResourceItemView> RecipeTiles { get; } = new();
    public RecipeUpgradedViewController? BannerController { get; private set; }
    public McBundle<VisibleModel, VisibleController>? UpgradedBanner { get; private set; }
    public RecipeSkillSimulationController? SkillSimulation { get; private set; }

    protected override IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> OwnParts()
    {
        McBundle<CurrencyBufferModel, CurrencyBufferController>? superCashBuffer = null;
        DistrictSavegame? district = null;
        List<FactorySavegame> factories = [];
        RecipeImporter? recipes = null;
        ResourceImporter? resources = null;
        ScenePart<ResearchScenePlace, ResearchSceneContext>[] own =
        [
            Own(ResearchScenePlace.DistrictSaveGameCameraAndFacade, "District save game, camera and scene facade", () =>
            {
                Context.District = _transfer.District ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.ToDistrict();
                if (District.IsEventDistrict()) throw new InvalidOperationException($"The research screen shows regular districts only, not {District}.");
                Context.Factory = District.GetFirstFactory();
                district = Payload.GetDistrictSavegame(District) ?? throw new InvalidOperationException($"The save game has no district {District}.");
                factories = Payload.GetFactorySavegamesForDistrict(District);
                Camera = CreateCamera();
                Context.Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                _backgrounds.CreatePanelBackgroundOverlayVcBundle();
            }),
            Own(ResearchScenePlace.Hud, "HUD", () => Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top, HudSortingOrder, LastScene, Facade!, HudSize.Normal)),
            Own(ResearchScenePlace.FlyingParticlesAndSuperCash, "Flying particles and super cash", () =>
            {
                FlyingParticles = _flyingParticles.CreateFlyingParticlesController();
                _flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
                var buffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                superCashBuffer = new(buffer, _currencies.CreateCurrencyBufferController(buffer, FlyingParticles));
                _currencies.CreateSuperCashView(Hud!.TopHudParentLower!, _superCash.Model, superCashBuffer.Model, Factory, hasShop: false);
            }),
            Own(ResearchScenePlace.SkipPrices, "Skip prices", () =>
            {
                var data = new FactoryImporter(_tables.Get<FactoryEntity>(), _tables.Get<MiscEntity>());
                SkipPrice = _pricing.CreateSuperCashSkipCostCalculationController(_pricing.CreateSuperCashCalculationModel(data), data);
            }),
            Own(ResearchScenePlace.ConfirmationOverlay, "Confirmation overlay", () =>
            {
                var overlay = _panelFactory.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
                Confirmation = _confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller, _strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());
                // The scene's notices and the local ad network's test video (shown on a panel of the scene that asks for it).
                var visible = _visibles.CreateVisibleMcBundle(stackable: true);
                Banner = _banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
                _testVideo?.Build();
            }),
            Own(ResearchScenePlace.NoAdsOwnership, "No-ads ownership", () => NoAdOffer = new OwnershipModel(Payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(SceneDisposer)),
            // The recipe pool of the production feature has no part in research here.
            Own(ResearchScenePlace.ResearchScreenAndStatus, "Research screen and status", () =>
            {
                Screen = _screen.CreateDistrictResearchScreenView(District);
                Status = new CurrentResearchStatusModel().AddTo(SceneDisposer);
            }),
            Own(ResearchScenePlace.FactoryOwnershipModels, "Factory ownership models", () =>
            {
                foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
                    if (Payload.GetFactorySavegame(factory) is { } saved)
                        FactoryOwnershipModels[factory] = new OwnershipModel(saved.OwnershipSavegame).AddTo(SceneDisposer);
            }),
            Own(ResearchScenePlace.RecipeResearch, "Recipe research", () =>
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
            Own(ResearchScenePlace.BestFactoryAndTrophies, "Best factory and trophies", () => Context.BestFactory = new BestFactoryInDistrictModel().AddTo(SceneDisposer)),
            Own(ResearchScenePlace.Factories, "Factories", () =>
            {
                foreach (var factory in factories) BuildFactory(factory, resources!);
            }),
            Own(ResearchScenePlace.ResearchVideoRewardAndStatus, "Research video reward and status", () =>
            {
                var research = Research!;
                research.Reward = _rewards.CreateResearchTimeReductionRewardModel(NoAdOffer);
                research.RewardController = _rewards.CreateResearchTimeReductionRewardController(research.Reward, research, _logger);
                new CurrentResearchStatusController(Status!, research.Controllers.ToDictionary(p => p.Key, p => p.Value.ResearchTimer), research.Models)
                    .AddTo(SceneDisposer);
            }),
            Own(ResearchScenePlace.StatusViews, "Status views", () =>
            {
                foreach (var (_, (_, view)) in ResearchPanels) _panels.CreateStatusView(view, Status!, Research!, District, Banner, SceneDisposer, NeedMoreSuperCash);
            }),
            Own(ResearchScenePlace.BannerTimeSkipAndSimulation, "Banner, time-skip skill and skill simulation", () =>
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
        return own;
    }

    /// <summary>A factory's item (with a tile per recipe) on the screen and its research panel with a row per recipe.</summary>
    private void BuildFactory(FactorySavegame saved, ResourceImporter resources)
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
