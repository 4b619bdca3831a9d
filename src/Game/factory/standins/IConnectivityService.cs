using R3;

namespace _Scripts.Services.Connectivity;

/// <summary>Whether the device has network (stand-in for the start-up subsystem's service contract).</summary>
public interface IConnectivityService
{
    ReadOnlyReactiveProperty<bool> IsConnected { get; }
}
