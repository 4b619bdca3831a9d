using _Scripts.Core.Services.Device;
using Engine.Injection;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// The first request on a device fixes its id from the native source; later requests return the kept one. The
/// project context's start makes that first request, so the id (and its file) exist from the first start on.
/// </summary>
public sealed class DevicePlatformService : IDevicePlatformService, IInitializable
{
    private readonly IDevicePlatformPersistence _devicePlatformPersistence;
    private readonly INativeDeviceId _nativeDeviceId;

    public DevicePlatformService(IDevicePlatformPersistence devicePlatformPersistence, INativeDeviceId nativeDeviceId)
    {
        _devicePlatformPersistence = devicePlatformPersistence ?? throw new ArgumentNullException(nameof(devicePlatformPersistence));
        _nativeDeviceId = nativeDeviceId ?? throw new ArgumentNullException(nameof(nativeDeviceId));
    }

    public string DeviceId
    {
        get
        {
            if (string.IsNullOrEmpty(_devicePlatformPersistence.DeviceId.Value))
                _devicePlatformPersistence.DeviceId.Value = _nativeDeviceId.GetNativeId();
            return _devicePlatformPersistence.DeviceId.Value;
        }
    }

    public void Initialize() => _ = DeviceId;
}
