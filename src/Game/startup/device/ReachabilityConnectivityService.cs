using _Scripts.Core.Services.Device;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// Polls the reachability probe from its construction on: once at once, then every
/// <see cref="ConnectivityConfig.InternetReachabilityCheckInterval"/> on the game's clock. Carrier data and a
/// local network both count as connected.
/// </summary>
public sealed class ReachabilityConnectivityService : IConnectivityService, IInitializable, IDisposable
{
    private readonly ReactiveProperty<bool> _isConnected;
    private readonly IReachabilityProbe _probe;
    private readonly IDisposable _polling;

    public ReachabilityConnectivityService(IReachabilityProbe probe, TimeProvider scheduler)
    {
        _probe = probe ?? throw new ArgumentNullException(nameof(probe));
        ArgumentNullException.ThrowIfNull(scheduler);
        _isConnected = new ReactiveProperty<bool>(CheckIfConnected());
        _polling = Observable.Interval(ConnectivityConfig.InternetReachabilityCheckInterval, scheduler)
            .Subscribe(_ => _isConnected.Value = CheckIfConnected());
    }

    public ReadOnlyReactiveProperty<bool> IsConnected => _isConnected;

    public bool CheckIfConnected() => _probe.Check() != NetworkReachability.NotReachable;

    public void Initialize() { }

    public void Dispose()
    {
        _polling.Dispose();
        _isConnected.Dispose();
    }
}
