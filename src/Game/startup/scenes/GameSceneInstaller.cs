using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Wiring;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.AchievementTracking;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Coupons;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Services.Analytics.Milestones;
using _Scripts.Services.Online.CloudSave;
using _Scripts.Services.Online.Leaderboard;
using _Scripts.Services.Online.LikeUs;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.Loading;
using _Scripts.Services.Startup.SceneInstallers.Received;
using Engine.Injection;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Currency;
#endif

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The installer of the <c>Game</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and
/// root, the features of its content with their factory load steps (the start screen's language panel, the UI
/// shell, the tutorials, the camera, the settings, the workers, the confirmations, the cash, the production, the
/// floor, factory switching, transport), then the factory loading, whose initializer initializes the factories and
/// builds the factory of the save game from the bound steps.
/// </summary>
public sealed class GameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.Game);
        c.Install<SceneRootInstaller>();
        c.BindInterfacesAndSelfTo<VisibleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<VisibleFeatureFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<CameraCanvasHelperFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<LocalizationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<StartScreenLanguageSelection>().AsSingle().Eager();
        c.Install<UiShellInstaller>();
        // The scene's tutorial arrow count and tutorial factory, and the feature teasers built over it.
        c.Install<TutorialSystemStateInstaller>();
        c.Install<FloorTutorialsInstaller>();
        c.Install<ForeshadowingInstaller>();
        // The factory camera's travel is set per factory load from the floor's height.
        c.BindInstance(new CameraMovementConfig { HighestPosY = 0f, LowestPosY = 0f, InitialCameraYOffset = CameraMovementConfig.Load(c.Resolve<Engine.Runtime.GameHost>().Assets).InitialCameraYOffset });
        c.Install<CameraInstaller>();
        c.Install<SettingsInstaller>();
        c.Install<CloudSaveInstaller>();
        c.Install<CouponsInstaller>();
        c.Install<SocialInstaller>();
        c.Install<ShopPurchasesInstaller>();
        c.Install<AnalyticsSceneInstaller>();
        // The workers' factories build their levels, costs and durations with these.
        if (c.Unbound<LevelFactory>()) c.BindInterfacesAndSelfTo<LevelFactory>().AsSingle();
        if (c.Unbound<SceneCurrencyFactory>()) c.BindInterfacesAndSelfTo<SceneCurrencyFactory>().AsSingle();
        if (c.Unbound<DurationFactory>()) c.BindInterfacesAndSelfTo<DurationFactory>().AsSingle();
        c.Install<WorkersInstaller>();
        c.Install<ChestsInstaller>();
        c.Install<WorkerAbilitiesInstaller>();
        c.Install<SuperWorkerScreenInstaller>();
        if (c.Unbound<ConfirmationConfig>()) c.BindInstance(new ConfirmationConfig());
        c.BindInterfacesAndSelfTo<ConfirmationOverlayFactory>().AsSingle();
        // The plain confirmation panel and the strategies of the purchase overlay.
        if (c.Unbound<ConfirmationFactory>()) c.BindInterfacesAndSelfTo<ConfirmationFactory>().AsSingle();
        if (c.Unbound<ConfirmPurchaseStrategyFactory>()) c.Bind<ConfirmPurchaseStrategyFactory>().AsSingle();
        c.Install<ConfirmationInstaller>();
        // The factory floor's own features: the districts' cash, the production, the floor, factory switching and transport.
        c.Install<CashInstaller>();
        c.Install<NeedMoreSuperCashInstaller>();
        // The received-currency pop-up and the trophy offer's banner, which the offer pop-ups' load step builds.
        if (c.Unbound<SceneCurrencyReceivedPanel>()) c.BindInterfacesAndSelfTo<SceneCurrencyReceivedPanel>().AsSingle();
        c.Install<RewardedVideoSceneInstaller>();
        c.Install<ConsumableItemsInstaller>();
        c.Install<MysteryBoostsInstaller>();
        c.Install<ShopPanelInstaller>();
        c.Install<LimitedOffersInstaller>();
        c.Install<OfferKindsInstaller>();
        c.Install<ProductionFloorInstaller>();
        c.Install<FactoryFloorInstaller>();
        c.Install<FactoryVisualsInstaller>();
        c.Install<FactorySessionInstaller>();
        c.Install<ResearchInstaller>();
        c.Install<SkillsSceneInstaller>();
        c.Install<ChangeFactoryInstaller>();
        c.Install<TrophiesInstaller>();
        c.Install<BarriersInstaller>();
        c.Install<PrestigeSceneInstaller>();
        c.Install<LogisticsInstaller>();
        c.Install<FreeSuperCashInstaller>();
        c.Install<DailyRewardsInstaller>();
        c.Install<AchievementsInstaller>();
        c.Install<GoalsSceneInstaller>();
        c.Install<EventSeasonGameSceneInstaller>();
        c.Install<EventFactorySceneInstaller>();
        c.Install<NotificationsSceneInstaller>();
        c.Install<LikeUsInstaller>();
        c.Install<LeaderboardInstaller>();
        c.BindInterfacesAndSelfTo<SceneActivationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryLoadingScreenFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneManagementFactory>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.Install<GameSceneInitializerInstaller>();
#if DEBUG_TOOLS
        c.Install<CheatsGameSceneInstaller>();
#endif
    }
}
