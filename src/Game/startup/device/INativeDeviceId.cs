namespace _Scripts.Services.Startup.Device;

/// <summary>The platform's own source of a device id.</summary>
public interface INativeDeviceId
{
    string GetNativeId();
}
