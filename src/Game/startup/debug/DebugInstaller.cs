#if DEBUG_TOOLS
using Engine.Injection;

namespace _Scripts.Services.Startup.Debug;

/// <summary>
/// The debug tools of the project context, compiled into debug builds only: a release build has no such
/// installer, so no cheat can be bound there by a switch at run time. It installs the cheats; the save-game
/// chooser is bound here as <see cref="global::_Scripts.Services.Startup.Lifecycle.ISavegameChooser"/> once its screen exists (until then
/// debug builds start straight into <c>GamePlayParent</c>, like release builds).
/// </summary>
public sealed class DebugInstaller : Installer
{
    public override void InstallBindings() => Container.Install<CheatInstaller>();
}
#endif
