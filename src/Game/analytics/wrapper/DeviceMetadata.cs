namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>The desktop's device values: everything the default metadata reports, with the device language given at start.</summary>
public sealed class DeviceMetadata(string bundleIdentifier, string platform, string resolution, string deviceId, string deviceLanguage, Func<bool> connected)
    : DefaultDeviceMetadata(bundleIdentifier, platform, resolution, deviceId, connected)
{
    public override string DeviceLanguage => deviceLanguage;
}
