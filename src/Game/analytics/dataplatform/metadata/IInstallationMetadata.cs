/*
 * Holds installation facts that MetadataModel fills in when missing and reads into records.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

public interface IInstallationMetadata
{
    string AppBuildNumberAtInstall { get; set; }
    string CountryCode { get; set; }
    DateTime? Time { get; set; }
}
