namespace _Scripts.Services.DataPlatform;

public interface IInstallationMetadata
{
    string AppBuildNumberAtInstall { get; set; }
    string CountryCode { get; set; }
    DateTime? Time { get; set; }
}
