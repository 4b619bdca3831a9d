using _Scripts.Services.StoredSettings;

namespace _Scripts.Services.Backend;

/// <summary>Stand-in for the backend persistence: the most recent backend id the stored settings hold (empty without a login).</summary>
public sealed class StoredBackendPersistence : IBackendPersistence
{
    private readonly StoredSettingsManager _settings;

    public StoredBackendPersistence(StoredSettingsManager settings) => _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public string MostRecentBackendId => _settings.LegacyMostRecentBackendId;
}
