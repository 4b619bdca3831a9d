using _Scripts.Services.StoredSettings;

namespace _Scripts.Services.Backend;

/// <summary>Stand-in for the backend persistence: the most recent backend id the stored settings hold (empty without a login).</summary>
public sealed class StoredBackendPersistenceStandin : IBackendPersistence
{
    private readonly StoredSettingsManager _settings;

    public StoredBackendPersistenceStandin(StoredSettingsManager settings) => _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public string MostRecentBackendId => _settings.LegacyMostRecentBackendId;
}
