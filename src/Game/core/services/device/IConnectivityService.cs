using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>Whether the device can reach the internet.</summary>
public interface IConnectivityService
{
    /// <summary>The latest check's result; notifies only on change.</summary>
    ReadOnlyReactiveProperty<bool> IsConnected { get; }

    /// <summary>Asks the device now.</summary>
    bool CheckIfConnected();
}
