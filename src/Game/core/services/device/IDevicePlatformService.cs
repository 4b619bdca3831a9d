namespace _Scripts.Core.Services.Device;

/// <summary>The stable id of this device (for the device login and the data platform's client data).</summary>
public interface IDevicePlatformService
{
    string DeviceId { get; }
}
