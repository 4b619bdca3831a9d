using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>Stand-in for the connectivity service until start-up provides it: connected unless told otherwise.</summary>
public sealed class ConnectivityServiceStandin : IConnectivityService, IDisposable
{
    private readonly ReactiveProperty<bool> _isConnected = new(true);

    public ReadOnlyReactiveProperty<bool> IsConnected => _isConnected;

    public bool CheckIfConnected() => _isConnected.Value;

    public void SetConnected(bool connected) => _isConnected.Value = connected;

    public void Dispose() => _isConnected.Dispose();
}
