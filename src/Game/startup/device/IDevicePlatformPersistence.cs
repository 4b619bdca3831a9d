using R3;

namespace _Scripts.Services.Startup.Device;

/// <summary>Where the device id is kept between runs.</summary>
public interface IDevicePlatformPersistence
{
    /// <summary>The kept device id; empty until one is set. Every value set is kept at once.</summary>
    ReactiveProperty<string> DeviceId { get; }
}
