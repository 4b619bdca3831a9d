#if DEBUG_TOOLS
using _Scripts.Services.Cheats;
using _Scripts.Services.Savegame;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup;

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
            () => ctx.Container.Resolve<_Scripts.Services.GameLifecycle.IGameRestartService>(), ctx.Container.Resolve<TimeProvider>(),
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<SavegameDebugPage>().AsSingle();
        Container.Bind<TimeCheats>().FromMethod(ctx => new TimeCheats(ctx.Container.Resolve<_Scripts.Services.Time.TimeService>(),
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<TimeDebugPage>().FromMethod(ctx => new TimeDebugPage(ctx.Container.Resolve<CheatsConfig>(), ctx.Container.Resolve<TimeCheats>(),
            ctx.Container.Resolve<_Scripts.Services.Time.TimeService>(), ctx.Container.Resolve<GameHost>().Time, ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<BarrierDebugPage>().AsSingle();
        Container.Bind<WorkstationCheats>().FromMethod(ctx => new WorkstationCheats(ctx.Container.Resolve<_Scripts.Entities.Barriers.BarrierCheats>())).AsSingle();
        Container.Bind<WorkstationDebugPage>().AsSingle();
        Container.Bind<GameFlowCheats>().FromMethod(ctx => new GameFlowCheats(ctx.Container.Resolve<_Scripts.Entities.Ui.VisibleDelayConfig>(),
            ctx.Container.Resolve<_Scripts.Services.EventBus.IEventBus>(), () => ctx.Container.Resolve<_Scripts.Services.GameLifecycle.IGameRestartService>())).AsSingle();
        Container.Bind<GameFlowDebugPage>().AsSingle();
        Container.Bind<AdSwitchesDebugPage>().FromMethod(ctx => new AdSwitchesDebugPage(ctx.Container.Resolve<CheatsConfig>(),
            ctx.Container.TryResolve<_Scripts.Entities.Boosts.LocalAdMediationService>())).AsSingle();
        Container.Bind<StoredSettingsCheats>().FromMethod(ctx => new StoredSettingsCheats(ctx.Container.Resolve<Engine.Storage.IKeyValueStore>(),
            ctx.Container.Resolve<_Scripts.Services.SignIn.PlatformOptOutPersistence>(), ctx.Container.Resolve<_Scripts.Services.EventBus.IEventBus>(),
            ctx.Container.TryResolve<_Scripts.Services.DataPrivacy.IDataPrivacyService>() as _Scripts.Services.DataPrivacy.DataPrivacyService,
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<StoredSettingsDebugPage>().AsSingle();
        Container.Bind<CloudSaveCheats>().AsSingle();
        Container.Bind<CloudSaveDebugPage>().AsSingle();
        Container.Bind<EventFactoryCheats>().FromMethod(ctx => new EventFactoryCheats(ctx.Container.Resolve<_Scripts.Services.EventBus.IEventBus>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<Engine.Diagnostics.DeveloperLog>(),
            () => ctx.Container.TryResolve<_Scripts.Entities.LiveEvents.IEventFactoryBackendService>())).AsSingle();
        Container.Bind<EventFactoryDebugPage>().AsSingle();
        Container.Bind<EventSeasonCheats>().FromMethod(ctx => new EventSeasonCheats(ctx.Container.Resolve<SavegameBuilder>(),
            ctx.Container.Resolve<_Scripts.Services.Time.ITimeService>(), ctx.Container.Resolve<_Scripts.Services.EventBus.IEventBus>(),
            () => ctx.Container.TryResolve<_Scripts.Entities.LiveEvents.IEventSeasonBackendService>())).AsSingle();
        Container.Bind<EventSeasonDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<LogCaptureCheats>().AsSingle().Eager();
        Container.Bind<LogDebugPage>().AsSingle();
        Container.Bind<LanguageDebugPage>().AsSingle();
        Container.Bind<LocalStatisticsCheats>().AsSingle();
        Container.Bind<StatisticsDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<CheatMark>().FromMethod(ctx => new CheatMark(ctx.Container.Resolve<DebugConsole>(),
            ctx.Container.Resolve<_Scripts.Services.StoredSettings.StoredSettingsManager>(), ctx.Container.Resolve<CheatsConfig>(),
            () => ctx.Container.TryResolve<_Scripts.Services.CloudSave.SavegameDataConnection>())).AsSingle().Eager();
        Container.Bind<WorkerCheats>().AsSingle();
        Container.Bind<WorkerDebugPage>().AsSingle();
        Container.Bind<ConsumableItemsCheats>().AsSingle();
        Container.Bind<ConsumableItemsDebugPage>().AsSingle();
        Container.Bind<BonusRewardCheats>().FromMethod(ctx => new BonusRewardCheats(ctx.Container.Resolve<_Scripts.Services.Time.ITimeService>())).AsSingle();
        Container.Bind<AdBoostDebugPage>().AsSingle();
        Container.Bind<DailyRewardsCheats>().AsSingle();
        Container.Bind<DailyRewardDebugPage>().AsSingle();
        Container.Bind<InSessionGoalsCheats>().AsSingle();
        Container.Bind<InSessionGoalsDebugPage>().AsSingle();
        Container.Bind<IapCheats>().FromMethod(ctx => new IapCheats(() => ctx.Container.TryResolve<_Scripts.Services.Iap.IIapService>(),
            () => ctx.Container.TryResolve<_Scripts.Services.Iap.PurchaseData>()?.Bundles, () => ctx.Container.TryResolve<_Scripts.Services.Iap.VipSubscriptionPurchases>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<IapDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<SocialCheats>().FromMethod(ctx => new SocialCheats(() => ctx.Container.TryResolve<_Scripts.Services.Social.ISocialNetworkService>(),
            () => ctx.Container.TryResolve<_Scripts.Services.Statistics.ILeaderboardService>(), () => ctx.Container.TryResolve<_Scripts.Services.Friends.IFriendsService>(),
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<SocialDebugPage>().AsSingle();
        Container.Bind<PushNotificationDebugPage>().FromMethod(ctx => new PushNotificationDebugPage(ctx.Container.Resolve<CheatsConfig>(),
            () => ctx.Container.TryResolve<_Scripts.Services.Notifications.ILocalNotificationService>(),
            () => ctx.Container.TryResolve<_Scripts.Services.Notifications.DesktopPushNotificationConnection>(),
            ctx.Container.Resolve<_Scripts.Services.Time.TimeService>(), ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<ProgressCheats>().FromMethod(ctx => new ProgressCheats(ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<UnlockFactoryDebugPage>().AsSingle();
        Container.Bind<IdleCashDebugPage>().AsSingle();
        Container.Bind<RecipeUpgradeDebugPage>().AsSingle();
        Container.Bind<SkillCheats>().FromMethod(ctx => new SkillCheats(ctx.Container.Resolve<_Scripts.Services.Time.TimeService>())).AsSingle();
        Container.Bind<SkillDebugPage>().AsSingle();
        Container.Bind<ProfilerDebugPage>().FromMethod(ctx => new ProfilerDebugPage(ctx.Container.Resolve<CheatsConfig>(), ctx.Container.Resolve<Engine.Runtime.GameHost>(),
            () => ctx.Container.Resolve<DebugConsoleHost>().FrameTimes, ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.BindInterfacesAndSelfTo<MapDebugKey>().AsSingle().Eager();
        if (Container.Unbound<_Scripts.Entities.Barriers.BarrierCheats>()) Container.Bind<_Scripts.Entities.Barriers.BarrierCheats>().AsSingle();
        Container.BindInterfacesAndSelfTo<CheatsInitializer>().AsSingle().Eager();
    }
}
#endif
