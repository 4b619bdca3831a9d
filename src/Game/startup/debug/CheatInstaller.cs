#if DEBUG_TOOLS
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The cheats and debug option containers of debug builds, each a single instance, in a fixed order. No cheat
/// exists yet; each feature's cheats are bound here as they are built. The map's debug key opens the world map until the
/// factory HUD has its map button.
/// </summary>
public sealed class CheatInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<MapDebugKey>().AsSingle().Eager();
}
#endif
