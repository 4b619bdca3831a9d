using System.Runtime.InteropServices;
using _Scripts.Services.Analytics.DataPlatform.Metadata;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>
/// The device values every platform reports the same way: our bundle id, the platform and OS, the game's resolution,
/// the memory, the device id and model, and whether the network is local. The language is left to the platform's own
/// metadata.
/// </summary>
public abstract class DefaultDeviceMetadata(string bundleIdentifier, string platform, string resolution, string deviceId, Func<bool> connected) : IDeviceMetadata
{
    public string BundleIdentifier => bundleIdentifier;
    public string OperatingSystem => platform;
    public string OperatingSystemVersion => RuntimeInformation.OSDescription;
    public string Resolution => resolution;
    public long RamSizeMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public string DeviceId => deviceId;
    public abstract string DeviceLanguage { get; }
    public string DeviceModel => RuntimeInformation.OSArchitecture + " desktop";
    public bool OnWifi => connected();
}
