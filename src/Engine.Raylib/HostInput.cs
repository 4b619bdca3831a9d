using Engine.Input;
using Engine.Runtime;

namespace Engine.Desktop;

/// <summary>The input source that fits a host: the window's mouse and keys on the desktop, a scripted injector otherwise.</summary>
public static class HostInput
{
    public static IInputSource SourceFor(GameHost host) => host is DesktopHost ? new RaylibInputSource() : new InputInjector();
}
