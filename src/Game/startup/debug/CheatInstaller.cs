#if DEBUG_TOOLS
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The cheats and debug option containers of debug builds, each a single instance, in a fixed order; each feature's
/// cheats are bound here as they are built. The map's debug key opens the world map until the factory HUD has its map
/// button; the barrier cheats end a barrier's timer or open every barrier of the open factory.
/// </summary>
public sealed class CheatInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<MapDebugKey>().AsSingle().Eager();
        if (Container.Unbound<_Scripts.Entities.Barriers.BarrierCheats>()) Container.Bind<_Scripts.Entities.Barriers.BarrierCheats>().AsSingle();
    }
}
#endif
