/*
 * Supplies device values for records; MetadataChecker treats the device id, bundle identifier and
 * operating system as essential, so sending waits for them.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IDeviceMetadata
{
    string BundleIdentifier { get; }
    string OperatingSystem { get; }
    string OperatingSystemVersion { get; }
    string Resolution { get; }
    long RamSizeMb { get; }
    string DeviceId { get; }
    string DeviceLanguage { get; }
    string DeviceModel { get; }
    bool OnWifi { get; }
}
