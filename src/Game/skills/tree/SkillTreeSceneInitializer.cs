using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Builds the skill tree scene when its context starts, with the scene root hidden meanwhile, in one fixed order
/// (<see cref="global::_Scripts.Core.SceneSwitching.ChildSceneInitializer{TPlace, TContext}.Steps"/>): the scene's own steps, each at its <see cref="global::_Scripts.Entities.Skills.Tree.SkillTreeScenePlace"/>, and the parts of the
/// features' <see cref="global::_Scripts.Entities.Skills.Tree.ISkillTreeSceneStep"/>s bound in the scene's context (the need-more-super-cash panel, the event end
/// screen, the boosts and idle income, the rewards received, the loading foreground, the goals), each before or after the
/// scene's own step at its place, all over the scene's <see cref="Context"/>. The own steps: camera, the game's district cash (with the event district's for an event factory), particles
/// and counters' buffers, the scene facade, the HUD with its close button and the skill point and
/// super cash counters, the purchase confirmation, the skill point shop (a card per district, super-cash items, the
/// store's starter package), the missing-points pop-up, the activation, the tree with its upgrade panel and shop
/// button, the visited flag, the reset and the skill tutorials; with the shop action the shop opens at once. What the
/// scene still lacks is listed in the skill tree's README. The factory and the scene the player came from are the
/// transfer's.
/// </summary>
public sealed class SkillTreeSceneInitializer : ChildSceneInitializer<SkillTreeScenePlace, SkillTreeSceneContext>
{
    /// <summary>The tree's HUD sorts under the scene's panels.</summary>
    public const int HudSortingOrder = -1;

    private readonly SceneTransferArguments _transfer;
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
        SceneTransferArguments transfer, SkillTreeFactory tree, HudFactory hud, SceneCurrencyFactory currencies,
        SceneManagementFactory sceneManagementFactory, SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles,
        CameraMovementFactory cameraMovement, Dictionary<int, SkillBundle> skills, McBundle<SkillPointModel, SkillPointController> skillPoints,
        McBundle<SuperCashModel, SuperCashController> superCash, Dictionary<District, McBundle<CashModel, CashController>> districtCash, SkillTreeShopParts shopParts,
        IReadOnlyList<ISkillTreeSceneStep> featureSteps)
        : base(initTimeTracker, sceneRoot, allFactories, featureSteps)
    {
        _districtCash = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
        _shopParts = shopParts ?? throw new ArgumentNullException(nameof(shopParts));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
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
        Context = new SkillTreeSceneContext(baseSavegame, tree.SceneDisposer, transfer);
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's factory, facade, cash and tree.</summary>
    public override SkillTreeSceneContext Context { get; }

    private PayloadSavegame Payload => Context.Payload;

    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;
    public SkillTreeSceneAction SceneAction => Context.SceneAction;

    public Engine.Rendering.Camera? Camera { get; private set; }
    public SceneManagementFacade? Facade => Context.Facade;
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public HudView? Hud { get; private set; }
    /// <summary>Opened by a super-cash purchase the player cannot pay; its button leads to the factory's shop.</summary>
    public ReturnablePanelController? NeedMoreSuperCash => Context.Find<NeedMoreSuperCashPanel>()?.Panel;
    public NeedMoreSupercashView? NeedMoreSuperCashView => Context.Find<NeedMoreSuperCashPanel>()?.View;
    public AbstractView? LoadingForeground => Context.Find<StorePurchaseForegroundView>()?.View;
    /// <summary>Cash priced in super cash by the current factory's idle income (none for an event factory).</summary>
    public CashToSuperCashCostCalculationController? SuperCashPricing => Context.Find<ICurrentFactoryIdleIncome>()?.SuperCashPricing;
    public IRewardsReceivedController? PurchaseRewards => Context.Find<SceneRewardsReceived>()?.PurchaseRewards;
    public AbstractView? PurchaseRewardsView => Context.Find<SceneRewardsReceived>()?.PurchaseRewardsView;
    public CurrencyReceivedViewController? CurrencyReceived => Context.Find<SceneRewardsReceived>()?.CurrencyReceived;
    public IRewardsReceivedController? TrophyOfferBanner => Context.Find<SceneRewardsReceived>()?.TrophyOfferBanner;
    public AbstractView? EventEndView => Context.Find<SkillTreeEventEndView>()?.View;
    public BuyMissingSkillPointsController? BuyMissing { get; private set; }
    public SkillUpgradePanelController? UpgradePanel => Context.UpgradePanel;
    public SkillTreeView? TreeView { get; private set; }
    public Dictionary<int, SkillNodeView> Nodes => Context.Nodes;
    public SkillTreeVisitedAtLeastOnceModel? Visited { get; private set; }
    public SkillTreeResetController? Reset { get; private set; }
    public MapDragGuard? DragGuard { get; private set; }
    public Dictionary<District, CashModel> CashModels { get; } = new();
    public DistrictCashControllers CashControllers => Context.CashControllers;
    public ConfirmationPurchaseController? Confirmation { get; private set; }
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchases { get; private set; } = [];
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchasesForTenSkillPoints { get; private set; } = [];
    public Dictionary<District, TotalSkillPointsBoughtWithCashModel> BoughtWithCash => Context.BoughtWithCash;
    public Dictionary<District, IOwnershipModel> ShopOwnerships { get; private set; } = new();
    public PopUpBannerController? Banner { get; private set; }
    public SkillPointShopPanel? Shop => Context.Shop;
    public Engine.UI.Button? ShopButton => Context.ShopButton;
    public SkillTreeTutorials? Tutorials { get; private set; }
    public SkillUpgradePanelView? UpgradePanelView => _tree.UpgradePanel;
    public CompositeDisposable SceneDisposer => _tree.SceneDisposer;

    protected override IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> OwnParts()
    {
        McBundle<CurrencyBufferModel, CurrencyBufferController>? superCashBuffer = null;
        McBundle<CurrencyBufferModel, CurrencyBufferController>? skillPointBuffer = null;
        ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>[] own =
        [
            Own(SkillTreeScenePlace.SaveGamesAndCamera, "Save games and scene camera", () =>
            {
                Context.Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Camera = _tree.CreateCamera();
            }),
            Own(SkillTreeScenePlace.CashMapsAndParticles, "Cash maps and flying particles", () =>
            {
                foreach (var (district, cash) in _districtCash)
                {
                    CashModels[district] = cash.Model;
                    CashControllers[district] = cash.Controller;
                }
                FlyingParticles = _flyingParticles.CreateFlyingParticlesController();
                Context.ParticlesQueue = _flyingParticles.CreateFlyingParticlesQueueController(FlyingParticles);
            }),
            Own(SkillTreeScenePlace.DistrictCashBuffers, "District cash buffers", () =>
            {
                foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                    Buffer(district);
            }),
            Own(SkillTreeScenePlace.EventFactoryCash, "Event factory cash", () =>
            {
                if (!Factory.IsEventFactory()) return;
                var district = Factory.ToDistrict();
                var saved = Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
                Buffer(district);
                var cash = new CashModel(saved.CurrencySavegame, district).AddTo(_tree.SceneDisposer);
                CashModels[district] = cash;
                CashControllers[district] = new CashController(cash).AddTo(_tree.SceneDisposer);
            }),
            Own(SkillTreeScenePlace.SceneFacadeAndSuperCashBuffer, "Scene facade and super cash buffer", () =>
            {
                Context.Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                superCashBuffer = Buffer(FlyingParticleType.SuperCash);
            }),
            Own(SkillTreeScenePlace.SkillPointBuffer, "Skill point buffer", () => skillPointBuffer = Buffer(FlyingParticleType.SkillPoint)),
            Own(SkillTreeScenePlace.Hud, "HUD", () =>
            {
                Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                var points = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), Hud.TopHudParentLower!, _skillPoints.Model, skillPointBuffer!.Model,
                    CurrencyViewType.SkillPoint, Factory, hasShop: false, hasInfo: false);
                points.SceneObject.Name = "Skill Points";
                _currencies.CreateSuperCashView(Hud.TopHudParentLower!, _superCash.Model, superCashBuffer!.Model, Factory, hasShop: false);
            }),
            Own(SkillTreeScenePlace.ConfirmationOverlay, "Confirmation overlay", () =>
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
            Own(SkillTreeScenePlace.SkillPointOffers, "Skill point offers", () =>
            {
                Context.BoughtWithCash = _shopParts.SkillPoints.GetCashBoughtSkillPointsByDistrict(Payload);
                var shop = _shopParts.Shop;
                SkillPointPurchases = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.OneSkillPoint, BoughtWithCash, _skillPoints.Controller,
                    CashModels, CashControllers);
                SkillPointPurchasesForTenSkillPoints = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.TenSkillPoints, BoughtWithCash,
                    _skillPoints.Controller, CashModels, CashControllers);
                _shopParts.Effects.CreateSkillPointsDiscountSkillEffectControllers(_skills,
                    SkillPointPurchases.Concat(SkillPointPurchasesForTenSkillPoints).Select(b => b.Model));
            }),
            Own(SkillTreeScenePlace.ShopOwnerships, "District ownerships for the shop", () => ShopOwnerships = _shopParts.Shop.CreateDistrictOwnerships(
                SkillPointPurchases.Concat(SkillPointPurchasesForTenSkillPoints).Select(b => b.Model), Payload.AllFactoriesSavegame)),
            Own(SkillTreeScenePlace.PopUpBanner, "Pop-up banner", () =>
            {
                var visible = _shopParts.Visibles.CreateVisibleMcBundle(stackable: true);
                visible.Model.AddTo(_tree.SceneDisposer);
                visible.Controller.AddTo(_tree.SceneDisposer);
                Banner = _shopParts.Banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller;
            }),
            Own(SkillTreeScenePlace.SkillPointShop, "Skill point shop", () =>
            {
                var superCashItems = _shopParts.Shop.CreateIapShopSkillPointPurchaseBundles(_skillPoints.Controller, _superCash.Model, _superCash.Controller,
                    Confirmation!, Factory.ToDistrict());
                Context.Shop = _shopParts.Shop.CreateSkillPointShop(SkillPointPurchases, SkillPointPurchasesForTenSkillPoints, ShopOwnerships, CashModels,
                    superCashItems, Banner!, Factory.ToDistrict(), hud =>
                    {
                        var points = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), hud.TopHudParentLower!, _skillPoints.Model,
                            skillPointBuffer!.Model, CurrencyViewType.SkillPoint, Factory, hasShop: false, hasInfo: false);
                        points.SceneObject.Name = "Shop Skill Points";
                    });
            }),
            Own(SkillTreeScenePlace.MissingSkillPoints, "Missing skill points", () => BuyMissing = _tree.CreateBuyMissingSkillPointsVcBundle(_skillPoints.Controller,
                _superCash.Model, _superCash.Controller, Factory.ToDistrict(), NeedMoreSuperCash)),
            Own(SkillTreeScenePlace.Activation, "Activation", () => _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(LastScene), Scenes.SkillTree)),
            Own(SkillTreeScenePlace.Tree, "Tree", () =>
            {
                Context.UpgradePanel = _tree.CreateSkillUpgradePanelView(_skillPoints.Model, BuyMissing!);
                Context.UpgradePanelView = _tree.UpgradePanel;
                DragGuard = _tree.CreateDragGuard(_cameraMovement.CreateScrollableModel());
                TreeView = _tree.SetupSkillTreeView(UpgradePanel!, Camera!, DragGuard);
                Context.Nodes = _tree.CreateSkillTree(TreeView, UpgradePanel!, _skills, Payload.AllFactoriesSavegame, () => DragGuard.IgnoresTaps);
                Context.ShopButton = _shopParts.Shop.CreateSkillTreeShopButtonView(_tree.PanelCanvas(), Shop!.Controller,
                    SkillPointPurchasesForTenSkillPoints.Select(b => b.Model).ToList());
            }),
            Own(SkillTreeScenePlace.VisitedFlag, "Visited flag", () =>
            {
                Visited = new SkillTreeVisitedAtLeastOnceModel(Payload.SkillTreeVisitedAtLeastOnceSavegame).AddTo(_tree.SceneDisposer);
                Visited.UpdateSkillTreeVisitedValue(true);
            }),
            Own(SkillTreeScenePlace.Reset, "Reset", () => Reset = _tree.CreateSkillTreeResetMvcBundle(Payload.SkillTreeSavegame, _superCash.Model, _superCash.Controller,
                _skillPoints.Controller, _skills, NeedMoreSuperCash)),
            Own(SkillTreeScenePlace.SkillTutorials, "Skill tutorials", () => Tutorials = _shopParts.Tutorials.CreateSkillTreeTutorials(Context, _tree.Config, _skills,
                _skillPoints.Model)),
            Own(SkillTreeScenePlace.SceneAction, "Scene action", () =>
            {
                if (SceneAction == SkillTreeSceneAction.OpenShop) Shop!.Controller.Open();
            }),
        ];
        return own;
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
