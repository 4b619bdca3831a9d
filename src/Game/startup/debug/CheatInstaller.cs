#if DEBUG_TOOLS
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Composition;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.Ui.Features;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Debug.Ads;
using _Scripts.Services.Debug.Barriers;
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.CloudSave;
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Currency;
using _Scripts.Services.Debug.Events;
using _Scripts.Services.Debug.GameFlow;
using _Scripts.Services.Debug.Log;
using _Scripts.Services.Debug.Notifications;
using _Scripts.Services.Debug.Pages;
using _Scripts.Services.Debug.Profiler;
using _Scripts.Services.Debug.Progress;
using _Scripts.Services.Debug.Savegame;
using _Scripts.Services.Debug.Settings;
using _Scripts.Services.Debug.Shop;
using _Scripts.Services.Debug.Social;
using _Scripts.Services.Debug.Time;
using _Scripts.Services.Debug.Workers;
using _Scripts.Services.Debug.Workstations;
using _Scripts.Services.Online.CloudSave;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Statistics;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Debug;

/// <summary>
/// The cheats and debug option containers of debug builds, each a single instance, in a fixed order; each feature's
/// cheats are bound here as they are built. The console and its pages come first, then the cheat services. The map's
/// debug key opens the world map until the factory HUD has its map button; the barrier cheats end a barrier's timer or
/// open every barrier of the open factory.
/// </summary>
public sealed class CheatInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<CheatsConfig>().FromMethod(ctx => CheatsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        Container.Bind<DebugConsoleConfig>().FromMethod(ctx => DebugConsoleConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        Container.BindInterfacesAndSelfTo<DebugConsole>().AsSingle();
        Container.BindInterfacesAndSelfTo<DebugConsoleHost>().AsSingle().Eager();
        Container.Bind<MainDebugPage>().AsSingle();
        Container.Bind<ToggleDebugPage>().FromMethod(ctx => new ToggleDebugPage(ctx.Container.Resolve<CheatsConfig>(), ctx.Container.Resolve<MainDebugPage>(),
            type => (IDebugOptionContainer)ctx.Container.Resolve(type)!)).AsSingle();
        Container.Bind<CurrencyCheats>().AsSingle();
        Container.Bind<CurrencyDebugPage>().AsSingle();
        Container.Bind<CrashReporterDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<SavegameCheats>().FromMethod(ctx => new SavegameCheats(ctx.Container.Resolve<Engine.Storage.IKeyValueStore>(),
            ctx.Container.Resolve<SavegameSaver>(), ctx.Container.Resolve<ISavegameService>(), ctx.Container.Resolve<SavegamePath>(SavegameInstaller.MainFile),
            () => ctx.Container.Resolve<IGameRestartService>(), ctx.Container.Resolve<TimeProvider>(),
            ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<SavegameDebugPage>().AsSingle();
        Container.Bind<TimeCheats>().FromMethod(ctx => new TimeCheats(ctx.Container.Resolve<TimeService>(),
            ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<TimeDebugPage>().FromMethod(ctx => new TimeDebugPage(ctx.Container.Resolve<CheatsConfig>(), ctx.Container.Resolve<TimeCheats>(),
            ctx.Container.Resolve<TimeService>(), ctx.Container.Resolve<GameHost>().Time, ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<BarrierDebugPage>().AsSingle();
        Container.Bind<WorkstationCheats>().FromMethod(ctx => new WorkstationCheats(ctx.Container.Resolve<BarrierCheats>())).AsSingle();
        Container.Bind<WorkstationDebugPage>().AsSingle();
        Container.Bind<GameFlowCheats>().FromMethod(ctx => new GameFlowCheats(ctx.Container.Resolve<VisibleDelayConfig>(),
            ctx.Container.Resolve<IEventBus>(), () => ctx.Container.Resolve<IGameRestartService>())).AsSingle();
        Container.Bind<GameFlowDebugPage>().AsSingle();
        Container.Bind<AdSwitchesDebugPage>().FromMethod(ctx => new AdSwitchesDebugPage(ctx.Container.Resolve<CheatsConfig>(),
            ctx.Container.TryResolve<LocalAdMediationService>(), ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<StoredSettingsCheats>().FromMethod(ctx => new StoredSettingsCheats(ctx.Container.Resolve<Engine.Storage.IKeyValueStore>(),
            ctx.Container.Resolve<PlatformOptOutPersistence>(), ctx.Container.Resolve<IEventBus>(),
            ctx.Container.TryResolve<IDataPrivacyService>() as DataPrivacyService,
            ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<StoredSettingsDebugPage>().AsSingle();
        Container.Bind<CloudSaveRestoreCheats>().AsSingle();
        Container.Bind<CloudSaveDebugPage>().AsSingle();
        Container.Bind<EventFactoryCheats>().FromMethod(ctx => new EventFactoryCheats(ctx.Container.Resolve<IEventBus>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<Engine.Diagnostics.DeveloperLog>(),
            () => ctx.Container.TryResolve<IEventFactoryBackendService>(),
            ctx.Container.Resolve<ILoggerFactory>().CreateLogger<EventFactoryCheats>())).AsSingle();
        Container.Bind<EventFactoryDebugPage>().AsSingle();
        Container.Bind<EventSeasonCheats>().FromMethod(ctx => new EventSeasonCheats(ctx.Container.Resolve<IEventSeasonSavegameBuilder>(),
            ctx.Container.Resolve<ITimeService>(), ctx.Container.Resolve<IEventBus>(),
            () => ctx.Container.TryResolve<IEventSeasonBackendService>())).AsSingle();
        Container.Bind<EventSeasonDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<CopyLogToClipboardCheats>().AsSingle().Eager();
        Container.Bind<LogDebugPage>().AsSingle();
        Container.Bind<LanguageDebugPage>().AsSingle();
        Container.Bind<LocalStatisticsCheats>().AsSingle();
        Container.Bind<StatisticsDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<CheatMark>().FromMethod(ctx => new CheatMark(ctx.Container.Resolve<DebugConsole>(),
            ctx.Container.Resolve<StoredSettingsManager>(), ctx.Container.Resolve<CheatsConfig>(),
            () => ctx.Container.TryResolve<SavegameDataConnection>())).AsSingle().Eager();
        Container.Bind<WorkerCheats>().AsSingle();
        Container.Bind<WorkerDebugPage>().AsSingle();
        Container.Bind<ConsumableItemsCheats>().AsSingle();
        Container.Bind<ConsumableItemsDebugPage>().AsSingle();
        Container.Bind<BonusRewardCheats>().FromMethod(ctx => new BonusRewardCheats(ctx.Container.Resolve<ITimeService>())).AsSingle();
        Container.Bind<AdBoostDebugPage>().AsSingle();
        Container.Bind<DailyRewardsCheats>().AsSingle();
        Container.Bind<DailyRewardDebugPage>().AsSingle();
        Container.Bind<InSessionGoalsCheats>().AsSingle();
        Container.Bind<InSessionGoalsDebugPage>().AsSingle();
        Container.Bind<IapCheats>().FromMethod(ctx => new IapCheats(() => ctx.Container.TryResolve<IIapService>(),
            () => ctx.Container.TryResolve<PurchaseData>()?.Bundles, () => ctx.Container.TryResolve<VipSubscriptionPurchases>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<IapDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<SocialCheats>().FromMethod(ctx => new SocialCheats(() => ctx.Container.TryResolve<ISocialNetworkService>(),
            () => ctx.Container.TryResolve<ILeaderboardService>(), () => ctx.Container.TryResolve<IFriendsService>(),
            ctx.Container.Resolve<ILoggerFactory>(), () => ctx.Container.TryResolve<ISocialAccountLinkService>())).AsSingle();
        Container.Bind<SocialDebugPage>().AsSingle();
        Container.Bind<PushNotificationDebugPage>().FromMethod(ctx => new PushNotificationDebugPage(ctx.Container.Resolve<CheatsConfig>(),
            () => ctx.Container.TryResolve<ILocalNotificationService>(),
            () => ctx.Container.TryResolve<DesktopPushNotificationConnection>(),
            ctx.Container.Resolve<TimeService>(), ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.Bind<FactoryUnlockCheats>().AsSingle();
        Container.Bind<RecipeUpgradeCheats>().FromMethod(ctx => new RecipeUpgradeCheats(ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        // One idle cheat service for every load: the idle page reaches the open factory's session through it.
        if (Container.Unbound<IdleCheats>()) Container.Bind<IdleCheats>().AsSingle();
        Container.Bind<UnlockFactoryDebugPage>().AsSingle();
        Container.Bind<IdleCashDebugPage>().AsSingle();
        Container.Bind<RecipeUpgradeDebugPage>().AsSingle();
        Container.Bind<SkillCheats>().FromMethod(ctx => new SkillCheats(ctx.Container.Resolve<TimeService>())).AsSingle();
        Container.Bind<SkillDebugPage>().AsSingle();
        Container.Bind<ProfilerDebugPage>().FromMethod(ctx => new ProfilerDebugPage(ctx.Container.Resolve<CheatsConfig>(), ctx.Container.Resolve<Engine.Runtime.GameHost>(),
            () => ctx.Container.Resolve<DebugConsoleHost>().FrameTimes, ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        Container.BindInterfacesAndSelfTo<MapDebugKey>().AsSingle().Eager();
        if (Container.Unbound<BarrierCheats>()) Container.Bind<BarrierCheats>().AsSingle();
        Container.BindInterfacesAndSelfTo<CheatsInitializer>().AsSingle().Eager();
    }
}
#endif
