namespace _Scripts.Services.DevicePlatform;

/// <summary>The platform's own source of a device id.</summary>
public interface INativeDeviceId
{
    string GetNativeId();
}
