using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Init;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// What the event-season scene's own steps are built from: the shared season pieces, the scene's factories and the run's
/// currencies. The features' steps (<see cref="global::_Scripts.Entities.Events.Seasons.Scene.IEventSeasonSceneStep"/>) take their own.
/// </summary>
public sealed record EventSeasonSceneServices(
    EventSeasonSceneFactory Views,
    EventSeasonAnnouncementFactory Announcement,
    EventSeasonProgressFactory Track,
    EventSeasonVisualsService Visuals,
    EventSeasonSelectorModel Selector,
    SeasonPointsFactory SeasonPoints,
    EventFactorySelectorModel EventFactories,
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
    SeasonPassRewardAnimationConfig PassAnimation,
    TimeProvider Clock,
    IdleFactory Idle,
    IdleConfig IdleConfig,
    ISceneManagementService Scenes,
    Dictionary<int, SkillBundle> Skills,
    Dictionary<District, McBundle<CashModel, CashController>> DistrictCash,
    List<SuperWorkerBundle> SuperWorkers,
    ChestRewardsBuilder Chests);
