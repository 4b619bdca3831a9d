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
            () => ctx.Container.Resolve<CurrencyDebugPage>(), () => ctx.Container.Resolve<CrashReporterDebugPage>(),
            () => ctx.Container.Resolve<SavegameDebugPage>())).AsSingle();
        Container.Bind<CurrencyCheats>().AsSingle();
        Container.Bind<CurrencyDebugPage>().AsSingle();
        Container.Bind<CrashReporterDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<SavegameCheats>().FromMethod(ctx => new SavegameCheats(ctx.Container.Resolve<Engine.Storage.IKeyValueStore>(),
            ctx.Container.Resolve<SavegameSaver>(), ctx.Container.Resolve<ISavegameService>(), ctx.Container.Resolve<SavegamePath>(SavegameInstaller.MainFile),
            () => ctx.Container.Resolve<_Scripts.Services.GameLifecycle.IGameRestartService>(), ctx.Container.Resolve<TimeProvider>(),
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>())).AsSingle();
        Container.Bind<SavegameDebugPage>().AsSingle();
        Container.BindInterfacesAndSelfTo<MapDebugKey>().AsSingle().Eager();
        if (Container.Unbound<_Scripts.Entities.Barriers.BarrierCheats>()) Container.Bind<_Scripts.Entities.Barriers.BarrierCheats>().AsSingle();
        Container.BindInterfacesAndSelfTo<CheatsInitializer>().AsSingle().Eager();
    }
}
#endif
