using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// Keeps the history of the backend accounts used on this install and the most recent one, and uploads the whole
/// history to whichever account is signed in: at once when signed in and online, otherwise at the first moment
/// both hold. An id from the older single-id setting is adopted into the history at start.
/// </summary>
public sealed class BackendPersistence : IBackendPersistence, IInitializable, IDisposable
{
    private readonly StoredSettingsManager _settings;
    private readonly ITimeService _time;
    private readonly IConnectivityService _connectivity;
    private readonly BackendClient _client;
    private readonly IBackendPersistenceUploadConnection _upload;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<string> _mostRecent = new("");
    private readonly SerialDisposable _runningUpload = new();
    private readonly SerialDisposable _scheduledUpload = new();

    public BackendPersistence(StoredSettingsManager settings, ITimeService time, IConnectivityService connectivity, BackendClient client,
        IBackendPersistenceUploadConnection upload, ILogger logger)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _upload = upload ?? throw new ArgumentNullException(nameof(upload));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public ReadOnlyReactiveProperty<string> MostRecentBackendId => _mostRecent;

    public void Initialize()
    {
        using (var repository = Open(readOnly: false))
        {
            var legacy = _settings.LegacyMostRecentBackendId;
            if (!string.IsNullOrEmpty(legacy))
            {
                if (!repository.Exists(legacy))
                {
                    _logger.Warning("Adding LEGACY BackendId to list: " + legacy);
                    repository.Create(legacy, _time.ClientUtcNow);
                }
                Upload(repository.Serialize());
            }
        }
        _mostRecent.Value = ReadMostRecent();
    }

    public void SetMostRecentBackendId(string backendId)
    {
        using (var repository = Open(readOnly: false))
        {
            if (repository.TryGet(backendId, out var entry)) entry.LastUsedAtUtc = _time.ClientUtcNow;
            else
            {
                _logger.Warning("Creating new BackendId: " + backendId);
                repository.Create(backendId, _time.ClientUtcNow);
            }
            Upload(repository.Serialize());
        }
        _mostRecent.Value = backendId ?? "";
    }

    private string ReadMostRecent()
    {
        using var repository = Open(readOnly: true);
        BackendIdEntry? best = null;
        foreach (var entry in repository.BackendIds)
            if (best == null || entry.LastUsedAtUtc > best.LastUsedAtUtc) best = entry;
        return best?.BackendId ?? "";
    }

    private BackendIdRepository Open(bool readOnly) => new(_settings, _logger, readOnly);

    private bool CanUpload => _client.IsClientLoggedIn && _connectivity.IsConnected.CurrentValue;

    private void Upload(string serialized)
    {
        _scheduledUpload.Disposable = null;
        if (CanUpload)
        {
            StartUpload(serialized);
            return;
        }
        _scheduledUpload.Disposable = _client.IsLoggedIn.CombineLatest(_connectivity.IsConnected, (_, _) => Unit.Default)
            .Where(_ => CanUpload).Take(1)
            .Subscribe(_ => StartUpload(serialized));
    }

    private void StartUpload(string serialized) =>
        _runningUpload.Disposable = _upload.UploadBackendIds(serialized).Subscribe(_ => _logger.Info("BackendIds uploaded"), _ => { });

    public void Dispose()
    {
        _runningUpload.Dispose();
        _scheduledUpload.Dispose();
        _mostRecent.Dispose();
    }
}
