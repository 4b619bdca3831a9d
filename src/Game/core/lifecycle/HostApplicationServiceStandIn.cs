using Engine.Runtime;

namespace _Scripts.Core.Lifecycle;

/// <summary>Quits by asking the host to end its frame loop, which closes the desktop window.</summary>
public sealed class HostApplicationServiceStandIn(GameHost host) : IApplicationServiceStandIn
{
    private readonly GameHost _host = host ?? throw new ArgumentNullException(nameof(host));

    public void Quit() => _host.RequestQuit();
}
