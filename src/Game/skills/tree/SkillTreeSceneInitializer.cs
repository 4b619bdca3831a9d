using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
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
/// Builds the skill tree scene when its context starts, with the scene root hidden meanwhile: it runs the steps bound in
/// the scene's context (<see cref="global::_Scripts.Entities.Skills.Tree.ISkillTreeSceneStep"/>), each part at its
/// <see cref="global::_Scripts.Entities.Skills.Tree.SkillTreeScenePlace"/>, all over the scene's <see cref="Context"/>.
/// The scene's own steps stand at the places with order 0: camera, the game's district cash (with the event district's
/// for an event factory), particles and counters' buffers, the scene facade, the HUD with its close button and the skill
/// point and super cash counters, the purchase confirmation, the skill point shop (a card per district, super-cash items,
/// the store's starter package), the missing-points pop-up, the activation, the tree with its upgrade panel and shop
/// button, the visited flag, the reset and the skill tutorials; with the shop action the shop opens at once. The
/// features' steps (the need-more-super-cash panel, the event end screen, the boosts and idle income, the trophies and
/// prestige, the rewards received, the loading foreground, the goals) run before or after them by their order. What the
/// scene still lacks is listed in the skill tree's README. The factory and the scene the player came from are the
/// transfer's.
/// </summary>
public sealed class SkillTreeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories,
    BaseSavegame baseSavegame, SceneTransferArguments transfer, SkillTreeFactory tree, IReadOnlyList<ISkillTreeSceneStep> steps)
    : ChildSceneInitializer<SkillTreeScenePlace, SkillTreeSceneContext>(initTimeTracker, sceneRoot, allFactories, steps)
{
    /// <summary>The tree's HUD sorts under the scene's panels.</summary>
    public const int HudSortingOrder = -1;

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's factory.</summary>
    public override SkillTreeSceneContext Context { get; } = new(baseSavegame, tree.SceneDisposer, transfer);

    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;
    public SkillTreeSceneAction SceneAction => Context.SceneAction;

    public Engine.Rendering.Camera? Camera => Context.Find<Engine.Rendering.Camera>();
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public FlyingParticlesController? FlyingParticles => Context.Find<FlyingParticlesController>();
    public HudView? Hud => Context.Find<HudView>();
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
    public BuyMissingSkillPointsController? BuyMissing => Context.Find<BuyMissingSkillPointsController>();
    public SkillUpgradePanelController? UpgradePanel => Context.Find<BuiltSkillTree>()?.UpgradePanel;
    public SkillTreeView? TreeView => Context.Find<BuiltSkillTree>()?.View;
    public Dictionary<int, SkillNodeView> Nodes => Context.Find<BuiltSkillTree>()?.Nodes ?? [];
    public SkillTreeVisitedAtLeastOnceModel? Visited => Context.Find<SkillTreeVisitedAtLeastOnceModel>();
    public SkillTreeResetController? Reset => Context.Find<SkillTreeResetController>();
    public MapDragGuard? DragGuard => Context.Find<BuiltSkillTree>()?.DragGuard;
    public Dictionary<District, CashModel> CashModels => Context.Find<SkillTreeDistrictCash>()?.Models ?? [];
    public DistrictCashControllers CashControllers => Context.Find<SkillTreeDistrictCash>()?.Controllers ?? new();
    public ConfirmationPurchaseController? Confirmation => Context.Find<ConfirmationPurchaseController>();
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchases => Context.Find<SkillPointOffers>()?.OneSkillPoint ?? [];
    public List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> SkillPointPurchasesForTenSkillPoints =>
        Context.Find<SkillPointOffers>()?.TenSkillPoints ?? [];
    public Dictionary<District, TotalSkillPointsBoughtWithCashModel> BoughtWithCash => Context.Find<SkillPointOffers>()?.BoughtWithCash ?? [];
    public Dictionary<District, IOwnershipModel> ShopOwnerships => Context.Find<SkillPointShopOwnerships>()?.ByDistrict ?? [];
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public SkillPointShopPanel? Shop => Context.Find<SkillPointShopPanel>();
    public Engine.UI.Button? ShopButton => Context.Find<BuiltSkillTree>()?.ShopButton;
    public SkillTreeTutorials? Tutorials => Context.Find<SkillTreeTutorials>();
    public SkillUpgradePanelView? UpgradePanelView => Context.Find<BuiltSkillTree>()?.UpgradePanelView;
    public CompositeDisposable SceneDisposer => Context.Disposer;
}
