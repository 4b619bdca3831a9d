using _Scripts.Core;
using _Scripts.Core.Domain;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Confirmation.Init;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Builds the skill tree scene when its context starts, with the scene root hidden meanwhile, in one fixed order
/// (<see cref="Steps"/>): camera, the game's district cash (with the event district's for an event factory), particles
/// and counters' buffers, the scene facade, the HUD with its close button and the skill point and
/// super cash counters, the purchase confirmation, the skill point shop (a card per district, super-cash items, the
/// store's starter package), the missing-points pop-up, the activation, the tree with its upgrade panel and shop
/// button, the visited flag, the reset and the skill tutorials; with the shop action the shop opens at once. What the
/// scene still lacks is listed in the skill tree's README. The factory and the scene the player came from are the
/// transfer's.
/// </summary>
public sealed class SkillTreeSceneInitializer : AbstractSceneInitializer
{
    /// <summary>The tree's HUD sorts under the scene's panels.</summary>
    public const int HudSortingOrder = -1;

    private readonly IShowOnlyGoalPopIns? _goalPopIns;
    private readonly PopInNotificationFactory _popIns;
    private readonly _Scripts.Entities.Startup.NeedMoreSuperCashAcrossScenes? _needMore;
    private readonly _Scripts.Entities.Shop.IStorePurchaseForeground? _foreground;
    private readonly ISkillTreeEventEndScreen? _eventEnd;
    private readonly _Scripts.Entities.Idle.ICurrentFactoryIdleIncome? _idleIncome;
    private readonly _Scripts.Entities.Rewards.IPurchaseRewardsPanel? _purchaseRewards;
    private readonly _Scripts.Entities.Received.ICurrencyReceivedPanel? _currencyReceived;
    private FlyingParticlesQueueController? _particlesQueue;
    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly SkillTreeFactory _tree;
    private readonly HudFactory _hud;
    private readonly SceneCurrencyFactory _currencies;
    private readonly SceneManagementFactory _sceneManagementFactory;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FlyingParticlesFactory _flyingParticles;
    private readonly CameraMovementFactory _cameraMovement;
    private readonly Dictionary<int, SkillBundle> _skills;
    private readonly McBundle<SkillPointModel, SkillPointController> _skillPoints;
    private readonly McBundle<SuperCashModel, SuperCashController> _superCash;
    private readonly SkillTreeShopParts _shopParts;
    private readonly Dictionary<District, McBundle<CashModel, CashController>> _districtCash;

    public SkillTreeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, SkillTreeFactory tree, HudFactory hud, SceneCurrencyFactory currencies,
        SceneManagementFactory sceneManagementFactory, SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles,
        CameraMovementFactory cameraMovement, Dictionary<int, SkillBundle> skills, McBundle<SkillPointModel, SkillPointController> skillPoints,
        McBundle<SuperCashModel, SuperCashController> superCash, Dictionary<District, McBundle<CashModel, CashController>> districtCash, SkillTreeShopParts shopParts, ISkillTreeBoosts boosts,
        PopInNotificationFactory popIns, IShowOnlyGoalPopIns? goalPopIns = null, _Scripts.Entities.Startup.NeedMoreSuperCashAcrossScenes? needMore = null,
        _Scripts.Entities.Shop.IStorePurchaseForeground? foreground = null, ISkillTreeEventEndScreen? eventEnd = null,
        _Scripts.Entities.Idle.ICurrentFactoryIdleIncome? idleIncome = null,
        _Scripts.Entities.Rewards.IPurchaseRewardsPanel? purchaseRewards = null, _Scripts.Entities.Received.ICurrencyReceivedPanel? currencyReceived = null)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        _currencyReceived = currencyReceived;
        _goalPopIns = goalPopIns;
        _popIns = popIns ?? throw new ArgumentNullException(nameof(popIns));
        _needMore = needMore;
        _foreground = foreground;
        _eventEnd = eventEnd;
        _idleIncome = idleIncome;
        _purchaseRewards = purchaseRewards;
        Boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
        _districtCash = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
        _shopParts = shopParts ?? throw new ArgumentNullException(nameof(shopParts));
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _tree = tree ?? throw new ArgumentNullException(nameof(tree));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _currencies = currencies ?? throw new ArgumentNullException(nameof(currencies));
        _sceneManagementFactory = sceneManagementFactory ?? throw new ArgumentNullException(nameof(sceneManagementFactory));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _flyingParticles = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
        _cameraMovement = cameraMovement ?? throw new ArgumentNullException(nameof(cameraMovement));
        _skills = skills ?? throw new ArgumentNullException(nameof(skills));
        _skillPoints = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
    }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;

    public Factory Factory { get; private set; }
    public Scenes LastScene => _transfer.FromScene;
    public SkillTreeSceneAction SceneAction => _transfer.SceneAction is SkillTreeSceneAction a ? a : SkillTreeSceneAction.None;
    public IReadOnlyList<SceneBuildStep> Steps { get; private set; } = [];

    public Engine.Rendering.Camera? Camera { get; private set; }
    public SceneManagementFacade? Facade { get; private set; }
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public HudView? Hud { get; private set; }
    /// <summary>Opened by a super-cash purchase the player cannot pay; its button leads to the factory's shop.</summary>
    public ReturnablePanelController? NeedMoreSuperCash { get; private set; }
    public _Scripts.Entities.SuperCash.NeedMoreSupercashView? NeedMoreSuperCashView { get; private set; }
    public AbstractView? LoadingForeground { get; private set; }
    /// <summary>Cash priced in super cash by the current factory's idle income (none for an event factory).</summary>
    public _Scripts.Entities.SuperCash.CashToSuperCashCostCalculationController? SuperCashPricing { get; private set; }
    public IRewardsReceivedController? PurchaseRewards { get; private set; }
    public AbstractView? PurchaseRewardsView { get; private set; }
    public _Scripts.Entities.Received.CurrencyReceivedViewController? CurrencyReceived { get; private set; }
    public IRewardsReceivedController? TrophyOfferBanner { get; private set; }
    public AbstractView? EventEndView { get; private set; }
    public BuyMissingSkillPointsController? BuyMissing { get; private set; }
    public SkillUpgradePanelController? UpgradePanel { get; private set; }
    public SkillTreeView? TreeView { get; private set; }
    public Dictionary<int, SkillNodeView> Nodes { get; private set; } = new();
    public SkillTreeVisitedAtLeastOnceModel? Visited { get; private set; }
    public SkillTreeResetController? Reset { get; private set; }
    public MapDragGuard? DragGuard { get; private set; }
    public Dictionary<District, CashModel> CashModels { get; } = new();
    public Dictionary<District, CashController> CashControllers { get; } = new();
    public ConfirmationPurchaseController? Confirmation { get; private set; }
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchases { get; private set; } = [];
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchasesForTenSkillPoints { get; private set; } = [];
    public Dictionary<District, TotalSkillPointsBoughtWithCashModel> BoughtWithCash { get; private set; } = new();
    public Dictionary<District, _Scripts.Entities.Core.IOwnershipModel> ShopOwnerships { get; private set; } = new();
    public PopUpBannerController? Banner { get; private set; }
    public SkillPointShopPanel? Shop { get; private set; }
    public Engine.UI.Button? ShopButton { get; private set; }
    public SkillTreeTutorials? Tutorials { get; private set; }
    public SkillUpgradePanelView? UpgradePanelView => _tree.UpgradePanel;
    public CompositeDisposable SceneDisposer => _tree.SceneDisposer;

    /// <summary>The boost history with its idle share and the boost bundles, built with the idle basics.</summary>
    public ISkillTreeBoosts Boosts { get; }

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
        McBundle<CurrencyBufferModel, CurrencyBufferController>? skillPointBuffer = null;
        Steps =
        [
            new("Save games and scene camera", () =>
            {
                Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Camera = _tree.CreateCamera();
            }),
            new("Cash maps and flying particles", () =>
            {
                foreach (var (district, cash) in _districtCash)
                {
                    CashModels[district] = cash.Model;
                    CashControllers[district] = cash.Controller;
                }
                FlyingParticles = _flyingParticles.CreateFlyingParticlesController();
                _particlesQueue = _flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
            }),
            new("District cash buffers", () =>
            {
                foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                    Buffer(district);
            }),
            new("Event factory cash", () =>
            {
                if (!Factory.IsEventFactory()) return;
                var district = Factory.ToDistrict();
                var saved = Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
                Buffer(district);
                var cash = new CashModel(saved.CurrencySavegame, district).AddTo(_tree.SceneDisposer);
                CashModels[district] = cash;
                CashControllers[district] = new CashController(cash).AddTo(_tree.SceneDisposer);
            }),
            new("Scene facade and super cash buffer", () =>
            {
                Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                superCashBuffer = Buffer(FlyingParticleType.SuperCash);
            }),
            new("Need more super cash", () =>
            {
                if (_needMore != null) (NeedMoreSuperCash, NeedMoreSuperCashView) = _needMore.Build(Facade!, _tree.SceneDisposer);
            }),
            new("Skill point buffer", () => skillPointBuffer = Buffer(FlyingParticleType.SkillPoint)),
            new("HUD", () =>
            {
                Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                var points = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), Hud.TopHudParentLower!, _skillPoints.Model, skillPointBuffer!.Model,
                    CurrencyViewType.SkillPoint, Factory, hasShop: false, hasInfo: false);
                points.SceneObject.Name = "Skill Points";
                _currencies.CreateSuperCashView(Hud.TopHudParentLower!, _superCash.Model, superCashBuffer!.Model, Factory, hasShop: false);
            }),
            new("Confirmation overlay", () =>
            {
                var overlay = _shopParts.Panels.CreatePanelMcBundle(_shopParts.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
                var bundle = _shopParts.Confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller,
                    _shopParts.Strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());
                Confirmation = bundle.Controller;
                // Over the shop, which it confirms the purchases of.
                if (bundle.View.GetComponent<Engine.UI.Canvas>() is { } canvas)
                {
                    canvas.OverrideSorting = true;
                    canvas.SortingOrder = SkillPointShopViewFactory.HudSortingOrder + 1;
                }
            }),
            new("Skill point offers", () =>
            {
                BoughtWithCash = _shopParts.SkillPoints.GetCashBoughtSkillPointsByDistrict(Payload);
                var shop = _shopParts.Shop;
                SkillPointPurchases = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.OneSkillPoint, BoughtWithCash, _skillPoints.Controller,
                    CashModels, CashControllers);
                SkillPointPurchasesForTenSkillPoints = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.TenSkillPoints, BoughtWithCash,
                    _skillPoints.Controller, CashModels, CashControllers);
                _shopParts.Effects.CreateSkillPointsDiscountSkillEffectControllers(_skills,
                    SkillPointPurchases.Concat(SkillPointPurchasesForTenSkillPoints).Select(b => b.Model));
            }),
            new("District ownerships for the shop", () => ShopOwnerships = _shopParts.Shop.CreateDistrictOwnerships(
                SkillPointPurchases.Concat(SkillPointPurchasesForTenSkillPoints).Select(b => b.Model), Payload.AllFactoriesSavegame)),
            new("Pop-up banner", () =>
            {
                var visible = _shopParts.Visibles.CreateVisibleMcBundle(stackable: true);
                visible.Model.AddTo(_tree.SceneDisposer);
                visible.Controller.AddTo(_tree.SceneDisposer);
                Banner = _shopParts.Banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
            }),
            new("Skill point shop", () =>
            {
                var superCashItems = _shopParts.Shop.CreateIapShopSkillPointPurchaseBundles(_skillPoints.Controller, _superCash.Model, _superCash.Controller,
                    Confirmation!, Factory.ToDistrict());
                Shop = _shopParts.Shop.CreateSkillPointShop(SkillPointPurchases, SkillPointPurchasesForTenSkillPoints, ShopOwnerships, CashModels,
                    superCashItems, Banner!, Factory.ToDistrict(), hud =>
                    {
                        var points = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), hud.TopHudParentLower!, _skillPoints.Model,
                            skillPointBuffer!.Model, CurrencyViewType.SkillPoint, Factory, hasShop: false, hasInfo: false);
                        points.SceneObject.Name = "Shop Skill Points";
                    });
            }),
            new("Missing skill points", () => BuyMissing = _tree.CreateBuyMissingSkillPointsVcBundle(_skillPoints.Controller, _superCash.Model,
                _superCash.Controller, Factory.ToDistrict(), NeedMoreSuperCash)),
            new("Event end tutorial", () =>
            {
                // The end screen of an event that ends while the tree is open; closing it here leaves an event factory for the first factory.
                EventEndView = _eventEnd?.Build(SceneRoot.RootTransform, Facade!, Factory, _tree.SceneDisposer);
            }),
            new("Activation", () => _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(LastScene), Scenes.SkillTree)),
            new("Tree", () =>
            {
                UpgradePanel = _tree.CreateSkillUpgradePanelView(_skillPoints.Model, BuyMissing!);
                DragGuard = _tree.CreateDragGuard(_cameraMovement.CreateScrollableModel());
                TreeView = _tree.SetupSkillTreeView(UpgradePanel, Camera!, DragGuard);
                Nodes = _tree.CreateSkillTree(TreeView, UpgradePanel, _skills, Payload.AllFactoriesSavegame, () => DragGuard.IgnoresTaps);
                ShopButton = _shopParts.Shop.CreateSkillTreeShopButtonView(_tree.PanelCanvas(), Shop!.Controller,
                    SkillPointPurchasesForTenSkillPoints.Select(b => b.Model).ToList());
            }),
            // The instant cash items wait for the map's idle income; the boost history and bundles are built here.
            new("Idle basics, instant cash and boosts", () =>
            {
                if (_idleIncome == null)
                {
                    Boosts.BuildWithoutCollection(Payload, Factory, SceneDisposer);
                    return;
                }
                _idleIncome.BuildBasics(Payload, Factory, SceneDisposer);
                Boosts.BuildBoostBundles(Payload.AllConsumableBoostsSavegame, SceneDisposer);
            }),
            // The current factory's income rate, read by the super-cash prices; an event factory has none here.
            new("Idle income", () =>
            {
                if (_idleIncome != null && CashControllers.TryGetValue(Factory.ToDistrict(), out var cash))
                    _idleIncome.BuildIncome(Payload, Factory, cash, _logger, SceneDisposer);
            }),
            new("Super-cash pricing", () =>
            {
                _idleIncome?.BuildSuperCashPricing();
                SuperCashPricing = _idleIncome?.SuperCashPricing;
            }),
            // A store bundle bought here (the starter package) shows what it brought; one paying currencies, the received-currency pop-up; a
            // trophy offer, its currencies' banner (no trophy-successful panel shows here before it).
            new("Rewards received", () =>
            {
                CurrencyReceived = _currencyReceived?.Build(_tree.SceneDisposer);
                TrophyOfferBanner = _currencyReceived?.BuildTrophyOfferBanner(null, _tree.SceneDisposer);
                if (_purchaseRewards != null)
                    (PurchaseRewards, PurchaseRewardsView) = _purchaseRewards.Build(_idleIncome?.Idle, _particlesQueue, Factory, CurrencyReceived,
                        TrophyOfferBanner);
            }),
            new("Visited flag", () =>
            {
                Visited = new SkillTreeVisitedAtLeastOnceModel(Payload.SkillTreeVisitedAtLeastOnceSavegame).AddTo(_tree.SceneDisposer);
                Visited.UpdateSkillTreeVisitedValue(true);
            }),
            // The screen is blocked while a store purchase started here (the starter package) is under way.
            new("Loading foreground", () => LoadingForeground = _foreground?.Build(_tree.SceneDisposer)),
            new("Goals", () => _goalPopIns?.Build(Payload, Factory, _popIns, _shopParts.PanelSystem, _tree.SceneDisposer)),
            new("Reset", () => Reset = _tree.CreateSkillTreeResetMvcBundle(Payload.SkillTreeSavegame, _superCash.Model, _superCash.Controller,
                _skillPoints.Controller, _skills, NeedMoreSuperCash)),
            new("Skill tutorials", () => Tutorials = _shopParts.Tutorials.CreateSkillTreeTutorials(this, _tree.Config, _skills, _skillPoints.Model)),
            new("Scene action", () =>
            {
                if (SceneAction == SkillTreeSceneAction.OpenShop) Shop!.Controller.Open();
            }),
        ];
    }

    private McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer(District district)
    {
        var model = _currencies.CreateCurrencyBufferModel(district);
        return new(model, _currencies.CreateCurrencyBufferController(model, FlyingParticles!));
    }

    private McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer(FlyingParticleType type)
    {
        var model = _currencies.CreateCurrencyBufferModel(type);
        return new(model, _currencies.CreateCurrencyBufferController(model, FlyingParticles!));
    }
}
