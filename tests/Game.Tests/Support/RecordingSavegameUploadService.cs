using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Cloud;
using R3;

namespace Game.Tests.Support;

/// <summary>
/// A cloud save for tests of the saver: an upload is kept in memory as the last cloud save. Whether the player is
/// signed in and the device is online are switches; a text kept back while unavailable goes up once both allow it.
/// </summary>
public sealed class RecordingSavegameUploadService : ISavegameUploadService
{
    private readonly ILogger _logger;
    private CloudSaveUpload? _pending;
    private bool _isAuthenticated;
    private bool _isOnline;

    public RecordingSavegameUploadService(ILogger logger, bool isAuthenticated = true, bool isOnline = true)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
        _isAuthenticated = isAuthenticated;
        _isOnline = isOnline;
    }

    /// <summary>The last save game that reached the cloud, or null.</summary>
    public CloudSaveUpload? LastUpload { get; private set; }

    /// <summary>The save game kept back for the next possibility, or null.</summary>
    public CloudSaveUpload? Pending => _pending;

    public int UploadCount { get; private set; }

    public bool IsAuthenticated
    {
        get => _isAuthenticated;
        set
        {
            _isAuthenticated = value;
            FlushPending();
        }
    }

    public bool IsOnline
    {
        get => _isOnline;
        set
        {
            _isOnline = value;
            FlushPending();
        }
    }

    public Observable<Unit> ForceSaveToCloud(string savegameId, string serializedSavegame, TimeSpan overallPlayTime)
    {
        if (!_isAuthenticated)
            return Observable.Throw<Unit>(new InvalidOperationException("Savegame upload unavailable, backend not authenticated"));
        if (!_isOnline)
            return Observable.Throw<Unit>(new InvalidOperationException("Savegame upload unavailable, due to no internet connection"));
        Upload(new CloudSaveUpload(savegameId, serializedSavegame, overallPlayTime.Ticks));
        return Observable.Return(Unit.Default);
    }

    public void SaveToCloud(string savegameId, string serializedSavegame, long overallPlayTimeTicks)
    {
        if (string.IsNullOrEmpty(savegameId) || string.IsNullOrEmpty(serializedSavegame))
        {
            _logger.Error("Can't upload savegame to cloud, because the savegame id or the savegame is null or empty");
            return;
        }
        var upload = new CloudSaveUpload(savegameId, serializedSavegame, overallPlayTimeTicks);
        if (!_isAuthenticated)
        {
            _logger.Debug("Can't upload savegame to cloud, because backend isn't authenticated!");
            _pending = upload;
            return;
        }
        if (!_isOnline)
        {
            _logger.Debug("Can't upload savegame to cloud, because there is no internet connection");
            _pending = upload;
            return;
        }
        Upload(upload);
    }

    private void FlushPending()
    {
        if (_pending == null || !_isAuthenticated || !_isOnline) return;
        var upload = _pending;
        _pending = null;
        Upload(upload);
    }

    private void Upload(CloudSaveUpload upload)
    {
        _pending = null;
        LastUpload = upload;
        UploadCount++;
    }
}
