using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>Keeps the screen awake and quits the app (the desktop ends the program; it has no background to go to).</summary>
public sealed class ApplicationService : IInitializable
{
    private readonly GameHost _host;

    public ApplicationService(GameHost host) => _host = host ?? throw new ArgumentNullException(nameof(host));

    public void Initialize() => _host.Application.SleepTimeout = ApplicationEvents.NeverSleep;

    public void Quit() => _host.RequestQuit();
}
