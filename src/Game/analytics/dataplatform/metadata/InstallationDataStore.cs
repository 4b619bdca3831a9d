namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>The installation data in the data platform's stored settings; every read goes to the store.</summary>
public sealed class InstallationDataStore(DataPlatformSettings settings) : IInstallationMetadata
{
    public string AppBuildNumberAtInstall
    {
        get => settings.AppBuildNumberAtInstall;
        set => settings.AppBuildNumberAtInstall = value;
    }

    public string CountryCode
    {
        get => settings.CountryCode;
        set => settings.CountryCode = value;
    }

    public DateTime? Time
    {
        get => settings.InstallationTime;
        set => settings.InstallationTime = value;
    }
}
