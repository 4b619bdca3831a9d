using _Scripts.Core.Composition;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Session;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Services.Startup.Device;
using _Scripts.Services.Startup.Lifecycle;
using _Scripts.Services.Startup.SceneManagement;
using _Scripts.Services.Startup.Session;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// The app services of the project context: the one message broker and event bus of the game, the time service
/// on the host's clock, the dispatcher, the loggers (each user is handed its own by constructor), the
/// stored settings (also the static facade's instance), the system information, the scene disposal service, the
/// UI system, scene management and transfers, the game lifecycle, play sessions, the device id, connectivity,
/// the back key and the stand-ins of services not built yet.
/// Each is bound only when the context's extra bindings have not bound it already.
/// </summary>
public sealed class ServiceInstaller : Installer
{
    private readonly IBuildInfoProvider _buildInfo;

    /// <summary>Injected with the build information that the step before bound.</summary>
    public ServiceInstaller(IBuildInfoProvider buildInfo) => _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<MessageBroker>()) c.Bind<MessageBroker>().AsSingle();
        if (c.Unbound<IEventBus>()) c.Bind<IEventBus>().To<ReactiveEventBus>().AsSingle();

        if (c.Unbound<ITimeService>()) c.BindInterfacesAndSelfTo<TimeService>().AsSingle().Eager();
        if (c.Unbound<IDispatcher>()) c.Bind<IDispatcher>().To<Dispatcher>().AsSingle();

        if (c.Unbound<ICrashReporter>())
            c.Bind<ICrashReporter>().FromMethod(ctx => new FileCrashReporter(ctx.Container.Resolve<GameHost>().Data.Root)).AsSingle();
        if (c.Unbound<ILoggerFactory>())
            c.Bind<ILoggerFactory>().FromMethod(ctx => new LogFactory(ctx.Container.Resolve<IDebugService>(), ctx.Container.Resolve<ICrashReporter>()).Create()).AsSingle();
        if (c.Unbound<ILogger>())
            c.Bind<ILogger>().FromMethod(ctx => ctx.Container.Resolve<ILoggerFactory>().CreateLogger(string.Empty)).AsSingle();
        foreach (var id in new[] { LoggerIds.Savegame, LoggerIds.SavegameServiceLog, LoggerIds.Session, LoggerIds.GameInit })
            if (c.Unbound<ILogger>(id))
                c.Bind<ILogger>().WithId(id).FromMethod(ctx => ctx.Container.Resolve<ILoggerFactory>().CreateLogger((string)ctx.Id!)).AsSingle();

        if (c.Unbound<StoredSettingsManager>())
            c.Bind<StoredSettingsManager>().FromMethod(ctx => new StoredSettingsManager(ctx.Container.Resolve<Engine.Storage.IKeyValueStore>(),
                new SessionCredentialStore(), ctx.Container.Resolve<IDebugService>().IsDebugBuild)).AsSingle();
        c.BindInterfacesAndSelfTo<StoredSettingsSetter>().AsSingle().Eager();

        if (c.Unbound<ISystemInfoService>())
            c.Bind<ISystemInfoService>().FromMethod(ctx =>
            {
                var host = ctx.Container.Resolve<GameHost>();
                return new SystemInfoService(_buildInfo, host.Application, host.Data.Root);
            }).AsSingle();

        c.BindInterfacesAndSelfTo<SceneDisposalService>().AsSingle();
        // Developer diagnostics in every build: counters, stopwatches and timestamps stay idle outside a debug build.
        c.Bind<Engine.Diagnostics.CounterService>().FromMethod(ctx => new Engine.Diagnostics.CounterService(ctx.Container.Resolve<IDebugService>().IsDebugBuild)).AsSingle();
        c.Bind<Engine.Diagnostics.StopwatchService>().FromMethod(ctx => new Engine.Diagnostics.StopwatchService(ctx.Container.Resolve<IDebugService>().IsDebugBuild)).AsSingle();
        c.Bind<Engine.Diagnostics.TimestampService>().FromMethod(ctx => new Engine.Diagnostics.TimestampService(ctx.Container.Resolve<IDebugService>().IsDebugBuild,
            ctx.Container.Resolve<TimeProvider>())).AsSingle();
        c.Bind<Engine.Diagnostics.FileOutputService>().FromMethod(ctx => new Engine.Diagnostics.FileOutputService(ctx.Container.Resolve<GameHost>().Data.Root)).AsSingle();
        c.Bind<Engine.Diagnostics.DeveloperLog>().AsSingle();

        // The one UI system of the game: every scene's canvases are laid out, drawn and fed input through it.
        if (c.Unbound<UiSystem>())
            c.Bind<UiSystem>().FromMethod(ctx => new UiSystem(ctx.Container.Resolve<GameHost>(), ctx.Container.Resolve<IInputSource>())).AsSingle();

        c.BindInterfacesAndSelfTo<SceneManagementService>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SceneTransferService>().AsSingle();
        c.Bind<ContainerManagementService>().AsSingle();
        if (c.Unbound<PersistentContextConfig>()) c.BindInstance(new PersistentContextConfig());
        c.BindInterfacesAndSelfTo<GameLifecycleService>().AsSingle();
        c.BindInterfacesAndSelfTo<ApplicationService>().AsSingle();
        if (c.Unbound<ISessionService>()) c.BindInterfacesAndSelfTo<SessionService>().AsSingle().WithArgumentId("logger", LoggerIds.Session);

        c.BindInterfacesAndSelfTo<DevicePlatformPersistence>().AsSingle();
        if (c.Unbound<INativeDeviceId>()) c.Bind<INativeDeviceId>().To<RandomNativeId>().AsSingle();
        c.BindInterfacesAndSelfTo<DevicePlatformService>().AsSingle();
        if (c.Unbound<IReachabilityProbe>()) c.BindInterfacesTo<NetworkInterfaceReachabilityProbe>().AsSingle();
        if (c.Unbound<IConnectivityService>()) c.BindInterfacesAndSelfTo<ReachabilityConnectivityService>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<EscapeKeyBackButtonService>().AsSingle();

        // Stand-ins of services whose subsystems are not built yet (each beside the interface it stands in for, in its feature).
        // The factory visuals: the shared layout checked at start, each district's interior loaded on first use and cached.
        if (c.Unbound<VisualsForAllFactoriesConfig>())
            c.Bind<VisualsForAllFactoriesConfig>().FromMethod(ctx => VisualsForAllFactoriesConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<FactoryVisualsService>())
            c.Bind<FactoryVisualsService>().FromMethod(ctx => new FactoryVisualsService(ctx.Container.Resolve<GameHost>().Assets,
                ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerIds.FactoryVisuals))).AsSingle();
    }
}
