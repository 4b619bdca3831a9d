using _Scripts.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.Localization;
using _Scripts.Services.SceneManagement;
using Engine.Injection;

namespace _Scripts.Services.Startup;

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
        c.Install<_Scripts.Services.CloudSave.CloudSaveInstaller>();
        c.Install<_Scripts.Entities.Coupons.CouponsInstaller>();
        c.Install<_Scripts.Entities.Social.SocialInstaller>();
        c.Install<_Scripts.Services.Iap.ShopPurchasesInstaller>();
        c.Install<_Scripts.Services.Analytics.AnalyticsSceneInstaller>();
        // The workers' factories build their levels, costs and durations with these.
        if (c.Unbound<_Scripts.Entities.Levels.Init.LevelFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Levels.Init.LevelFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Currencies.Init.SceneCurrencyFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Currencies.Init.SceneCurrencyFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Core.Init.DurationFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Core.Init.DurationFactory>().AsSingle();
        c.Install<_Scripts.Entities.Workers.WorkersInstaller>();
        c.Install<_Scripts.Entities.SuperWorkers.ChestsInstaller>();
        c.Install<_Scripts.Entities.Workers.Abilities.WorkerAbilitiesInstaller>();
        c.Install<_Scripts.Entities.SuperWorkers.SuperWorkerScreenInstaller>();
        if (c.Unbound<_Scripts.Entities.Confirmation.ConfirmationConfig>()) c.BindInstance(new _Scripts.Entities.Confirmation.ConfirmationConfig());
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>().AsSingle();
        // The plain confirmation panel and the strategies of the purchase overlay.
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmationFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Confirmation.Init.ConfirmationFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>()) c.Bind<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>().AsSingle();
        c.Install<_Scripts.Entities.Confirmation.ConfirmationInstaller>();
        // The factory floor's own features: the districts' cash, the production, the floor, factory switching and transport.
        c.Install<_Scripts.Entities.Currencies.CashInstaller>();
        c.Install<_Scripts.Entities.SuperCash.NeedMoreSuperCashInstaller>();
        // The received-currency pop-up and the trophy offer's banner, which the offer pop-ups' load step builds.
        if (c.Unbound<SceneCurrencyReceivedPanel>()) c.BindInterfacesAndSelfTo<SceneCurrencyReceivedPanel>().AsSingle();
        c.Install<_Scripts.Entities.Boosts.RewardedVideoSceneInstaller>();
        c.Install<_Scripts.Entities.Boosts.ConsumableItemsInstaller>();
        c.Install<_Scripts.Entities.Boosts.MysteryBoostsInstaller>();
        c.Install<_Scripts.Entities.Shop.ShopPanelInstaller>();
        c.Install<_Scripts.Entities.Shop.LimitedOffersInstaller>();
        c.Install<_Scripts.Entities.Shop.OfferKindsInstaller>();
        c.Install<_Scripts.Entities.Workstations.ProductionFloorInstaller>();
        c.Install<_Scripts.Entities.FactoryFloor.FactoryFloorInstaller>();
        c.Install<_Scripts.Entities.Map.FactoryVisualsInstaller>();
        c.Install<_Scripts.Entities.Idle.FactorySessionInstaller>();
        c.Install<_Scripts.Entities.Skills.ResearchInstaller>();
        c.Install<_Scripts.Entities.Skills.SkillsSceneInstaller>();
        c.Install<_Scripts.Entities.Map.ChangeFactoryInstaller>();
        c.Install<_Scripts.Entities.Trophies.TrophiesInstaller>();
        c.Install<_Scripts.Entities.Barriers.BarriersInstaller>();
        c.Install<_Scripts.Entities.Prestige.PrestigeSceneInstaller>();
        c.Install<_Scripts.Entities.Logistics.LogisticsInstaller>();
        c.Install<_Scripts.Entities.RegularRewards.FreeSuperCashInstaller>();
        c.Install<_Scripts.Entities.DailyRewards.DailyRewardsInstaller>();
        c.Install<_Scripts.Entities.Achievements.AchievementsInstaller>();
        c.Install<_Scripts.Entities.Goals.GoalsSceneInstaller>();
        c.Install<_Scripts.Entities.LiveEvents.EventSeasonGameSceneInstaller>();
        c.Install<_Scripts.Entities.LiveEvents.EventFactorySceneInstaller>();
        c.Install<_Scripts.Services.Notifications.NotificationsSceneInstaller>();
        c.Install<_Scripts.Entities.LikeUs.LikeUsInstaller>();
        c.Install<_Scripts.Entities.Leaderboard.LeaderboardInstaller>();
        c.BindInterfacesAndSelfTo<SceneActivationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryLoadingScreenFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneManagementFactory>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.Install<GameSceneInitializerInstaller>();
#if DEBUG_TOOLS
        c.Install<_Scripts.Services.Cheats.CheatsGameSceneInstaller>();
#endif
    }
}
