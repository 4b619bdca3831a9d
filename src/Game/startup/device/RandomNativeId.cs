namespace _Scripts.Services.Startup.Device;

/// <summary>The desktop has no device identifier of its own: a new random version-4 UUID at every call.</summary>
public sealed class RandomNativeId : INativeDeviceId
{
    public string GetNativeId() => Guid.NewGuid().ToString();
}
