using _Scripts.Core;
using _Scripts.Entities.Boosts.Init;
using _Scripts.Entities.Confirmation.Init;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.SuperGems;
using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using _Scripts.Services.Iap;
using _Scripts.Services.SceneManagement;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// What the event-season scene's own steps are built from: the shared season pieces, the scene's factories and the run's
/// currencies. The features' steps (<see cref="IEventSeasonSceneStep"/>) take their own.
/// </summary>
public sealed record EventSeasonSceneServices(
    EventSeasonSceneViewFactory Views,
    EventSeasonTrackBuilder Track,
    EventSeasonVisualsService Visuals,
    EventSeasonSelectorModel Selector,
    SeasonPassPurchaseProcessor Passes,
    IIapService Store,
    IConnectivityService Connectivity,
    IEventSeasonObjectivesImporter Objectives,
    EventSeasonPointRequirementsImporter Requirements,
    VisualsForAllEventSeasonsConfig AllVisuals,
    EventSeasonSceneConfig SceneConfig,
    SceneManagementFactory SceneManagement,
    FlyingParticlesFactory Particles,
    PanelFactory Panels,
    PanelSystemModel PanelSystem,
    VisibleFactory Visibles,
    PopUpBannerFactory Banners,
    HudFactory Hud,
    SceneCurrencyFactory Currencies,
    ConfirmationOverlayFactory Confirmations,
    ConfirmPurchaseStrategyFactory Strategies,
    SceneBoostParts Boosts,
    IEventBus EventBus,
    FrameProvider Frames,
    McBundle<SuperCashModel, SuperCashController> SuperCash,
    McBundle<SkillPointModel, SkillPointController> SkillPoints,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> EventTickets,
    McBundle<SuperGemModel, SuperGemController> SuperGems,
    PurchaseSheetBridge SheetBridge,
    _Scripts.Entities.Ui.SeasonPassRewardAnimationConfig PassAnimation,
    TimeProvider Clock,
    _Scripts.Entities.Idle.IdleFactory Idle,
    _Scripts.Entities.Idle.IdleConfig IdleConfig,
    ISceneManagementService Scenes,
    Dictionary<int, _Scripts.Entities.Skills.SkillBundle> Skills,
    Dictionary<District, McBundle<CashModel, CashController>> DistrictCash,
    List<_Scripts.Entities.SuperWorkers.SuperWorkerBundle> SuperWorkers,
    _Scripts.Entities.SuperWorkers.ChestRewardsBuilder Chests);
