using Engine.Runtime;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The late-update phase of the host that runs the game.</summary>
public sealed class HostLateUpdateSource : ILateUpdateSource
{
    public HostLateUpdateSource(GameHost host) => LateUpdates = (host ?? throw new ArgumentNullException(nameof(host))).LateUpdates().Share();

    public Observable<Unit> LateUpdates { get; }
}
