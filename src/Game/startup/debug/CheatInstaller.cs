#if DEBUG_TOOLS
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The cheats and debug option containers of debug builds, each a single instance, in a fixed order; each feature's
/// cheats are bound here as they are built.
/// </summary>
public sealed class CheatInstaller : Installer
{
    public override void InstallBindings()
    {
        if (Container.Unbound<_Scripts.Entities.Barriers.BarrierCheats>()) Container.Bind<_Scripts.Entities.Barriers.BarrierCheats>().AsSingle();
    }
}
#endif
