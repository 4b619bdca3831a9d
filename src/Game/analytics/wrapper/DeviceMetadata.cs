using System.Runtime.InteropServices;
using _Scripts.Services.Analytics.DataPlatform.Metadata;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>The desktop's device values: our bundle id, the platform and OS, the game's resolution, the memory, the device id and language.</summary>
public sealed class DeviceMetadata(string bundleIdentifier, string platform, string resolution, string deviceId, string deviceLanguage, Func<bool> connected) : IDeviceMetadata
{
    public string BundleIdentifier => bundleIdentifier;
    public string OperatingSystem => platform;
    public string OperatingSystemVersion => RuntimeInformation.OSDescription;
    public string Resolution => resolution;
    public long RamSizeMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public string DeviceId => deviceId;
    public string DeviceLanguage => deviceLanguage;
    public string DeviceModel => RuntimeInformation.OSArchitecture + " desktop";
    public bool OnWifi => connected();
}
