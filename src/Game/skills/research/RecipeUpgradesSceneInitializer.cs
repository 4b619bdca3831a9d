using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Builds the district research scene when its context starts, with the scene root hidden meanwhile: it runs the steps
/// bound in the scene's context (<see cref="global::_Scripts.Entities.Skills.Research.IResearchSceneStep"/>), each part at
/// its <see cref="global::_Scripts.Entities.Skills.Research.ResearchScenePlace"/>, all over the scene's <see cref="Context"/>.
/// The scene's own steps stand at the places with order 0: the camera and scene facade, the HUD with its close button and
/// the super cash, the skip prices, the confirmation overlay, the ownerships, the screen with an item per factory of the
/// district (shown while owned) and a tile per recipe, the district's research and videos, a research panel per factory,
/// the research status, the banner, the time-skip skill and the skill simulation. The features' steps (the
/// need-more-super-cash panel, the best-factory controller, the goals' pop-ins) run before or after them by their order.
/// The district and the scene the player came from are the transfer's; the current factory is the district's first.
/// </summary>
public sealed class RecipeUpgradesSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories,
    BaseSavegame baseSavegame, SceneTransferArguments transfer, DistrictResearchFactory screen, IReadOnlyList<IResearchSceneStep> steps)
    : ChildSceneInitializer<ResearchScenePlace, ResearchSceneContext>(initTimeTracker, sceneRoot, allFactories, steps)
{
    /// <summary>The screen's HUD sorts over the screen and under its panels.</summary>
    public const int HudSortingOrder = -1;

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's district and factory.</summary>
    public override ResearchSceneContext Context { get; } = new(baseSavegame, screen.SceneDisposer, transfer);

    /// <summary>The district shown (the transfer's, a regular district) and its first factory, the scene's current factory.</summary>
    public District District => Context.District;
    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;

    public Engine.Rendering.Camera? Camera => Context.Find<Engine.Rendering.Camera>();
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public HudView? Hud => Context.Find<HudView>();
    /// <summary>The owned factory of the district with the highest prestige boost.</summary>
    public BestFactoryInDistrictModel? BestFactory => Context.Find<BestFactoryInDistrictModel>();
    /// <summary>Opened by a super-cash skip the player cannot pay; its button leads to the factory's shop.</summary>
    public ReturnablePanelController? NeedMoreSuperCash => Context.Find<NeedMoreSuperCashPanel>()?.Panel;
    public NeedMoreSupercashView? NeedMoreSuperCashView => Context.Find<NeedMoreSuperCashPanel>()?.View;
    public FlyingParticlesController? FlyingParticles => Context.Find<FlyingParticlesController>();
    public ISuperCashSkipCostCalculationController? SkipPrice => Context.Find<ISuperCashSkipCostCalculationController>();
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? Confirmation => Context.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>();
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public IOwnershipModel? NoAdOffer => Context.Find<ResearchNoAdOffer>()?.Ownership;
    public DistrictResearchScreenView? Screen => Context.Find<DistrictResearchScreenView>();
    public CurrentResearchStatusModel? Status => Context.Find<CurrentResearchStatusModel>();
    public DistrictResearch? Research => Context.Find<DistrictResearch>();
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels => Context.Find<ResearchFactoryOwnerships>()?.Models ?? [];
    public Dictionary<Factory, DistrictResearchFactoryItemView> FactoryItems => Context.Find<ResearchScreenRows>()?.FactoryItems ?? [];
    public Dictionary<Factory, (McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View)> ResearchPanels =>
        Context.Find<ResearchScreenRows>()?.ResearchPanels ?? [];
    public Dictionary<Resource, DistrictResearchResourceItemView> RecipeTiles => Context.Find<ResearchScreenRows>()?.RecipeTiles ?? [];
    public RecipeUpgradedViewController? BannerController => Context.Find<ResearchUpgradedBanner>()?.Controller;
    public McBundle<VisibleModel, VisibleController>? UpgradedBanner => Context.Find<ResearchUpgradedBanner>()?.Visible;
    public RecipeSkillSimulationController? SkillSimulation => Context.Find<RecipeSkillSimulationController>();
}
