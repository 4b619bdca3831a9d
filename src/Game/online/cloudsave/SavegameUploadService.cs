/*
 * Sends serialized save games to the cloud along two paths that share the conflict flag and the
 * one upload kept back. SaveToCloud either keeps its text in _pending or hands it to DoCloudSave,
 * which compares, then uploads. Initialize must have run for a kept text to be sent, since its
 * subscription is what picks _pending up again. ForceSaveToCloud goes round the comparison,
 * uploads first and sets the flag from the metadata read afterwards; its outcome goes to the
 * caller, while the periodic path only logs.
 */
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Cloud;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Uploads the save-game envelope to the cloud. The periodic upload first compares the cloud copy's metadata with
/// the local save game and leaves a conflicting copy alone; while signed out or offline it keeps the newest text and
/// uploads it at the first moment both hold. A forced upload (the player's choice) overwrites the copy, then tests
/// the conflict again.
/// </summary>
public sealed class SavegameUploadService : ISavegameUploadService, IInitializable, IDisposable
{
    private readonly IBackendAuthService _auth;
    private readonly IConnectivityService _connectivity;
    private readonly ISavegameDetailsService _details;
    private readonly SavegameDataConnection _data;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<bool> _hasCloudSaveConflict = new(false);
    /// <summary>
    /// Holds the running periodic upload; a newer one disposes it on assignment, so only the newest
    /// goes on. Forced uploads are not held here, as their caller owns the subscription.
    /// </summary>
    private readonly SerialDisposable _requestDisposer = new();
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// A single slot: each save that cannot be sent replaces the one before it, so only the newest
    /// text waits.
    /// </summary>
    private CloudSaveUpload? _pending;

    public SavegameUploadService(IBackendAuthService auth, IConnectivityService connectivity, ISavegameDetailsService details, SavegameDataConnection data,
        ILogger logger)
    {
        _auth = auth ?? throw new ArgumentNullException(nameof(auth));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _details = details ?? throw new ArgumentNullException(nameof(details));
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _logger.LogLevel = LogLevel.Trace;
    }

    public ReadOnlyReactiveProperty<bool> HasCloudSaveConflict => _hasCloudSaveConflict;

    /// <summary>The upload kept back for the next possibility, or null.</summary>
    public CloudSaveUpload? Pending => _pending;

    /// <summary>
    /// A change of either source triggers the check, so it does not matter whether sign-in or
    /// connection comes first. The status value itself is dropped and IsAuthenticated is read at
    /// that moment.
    /// </summary>
    public void Initialize() =>
        _auth.AuthenticationStatus.CombineLatest(_connectivity.IsConnected, (_, online) => online)
            .Where(online => online && _auth.IsAuthenticated)
            .Subscribe(_ =>
            {
                if (_pending is { } pending) DoCloudSave(pending);
            }).AddTo(_subscriptions);

    public void SaveToCloud(string savegameId, string serializedSavegame, long overallPlayTimeTicks)
    {
        var upload = new CloudSaveUpload(savegameId, serializedSavegame, overallPlayTimeTicks);
        if (!_auth.IsAuthenticated)
        {
            _logger.Debug("Can't upload savegame to cloud, because backend isn't authenticated!");
            _pending = upload;
            return;
        }
        if (!_connectivity.IsConnected.CurrentValue)
        {
            _logger.Debug("Can't upload savegame to cloud, because there is no internet connection");
            _pending = upload;
            return;
        }
        DoCloudSave(upload);
    }

    /// <summary>
    /// Sign-in and connection are tested when the method is called, not on subscription; a refusal
    /// still reaches the caller as a failed observable, not as a thrown exception.
    /// </summary>
    public Observable<Unit> ForceSaveToCloud(string savegameId, string serializedSavegame, TimeSpan overallPlayTime)
    {
        if (!_auth.IsAuthenticated) return Observable.Throw<Unit>(new InvalidOperationException("Savegame upload unavailable, backend not authenticated"));
        if (!_connectivity.IsConnected.CurrentValue)
            return Observable.Throw<Unit>(new InvalidOperationException("Savegame upload unavailable, due to no internet connection"));
        // Dropped already at the call; otherwise a later sign-in or reconnect could send the older
        // waiting text after the forced one.
        _pending = null;
        return _details.GetCurrentCloudSaveKey().Take(1)
            .Then(key => _data.UploadCloudSave(key, serializedSavegame).Take(1))
            .Then(_ => _details.GetCurrentCloudSaveMetadata().Take(1))
            .Select(metadata =>
            {
                // Compares against the metadata read after the upload, so the flag describes the
                // copy now in the cloud. Ticks gives the unit the periodic path uses: one minute
                // of play is 600,000,000.
                _hasCloudSaveConflict.Value = SavegameConflictComparer.HasConflict(savegameId, overallPlayTime.Ticks, metadata);
                return Unit.Default;
            })
            .Take(1);
    }

    private void DoCloudSave(CloudSaveUpload upload)
    {
        // Both checks return before _pending and _requestDisposer are touched, so an unusable
        // upload does not cut off one that is still running.
        if (string.IsNullOrEmpty(upload.SavegameId))
        {
            _logger.Error("Can't upload savegame to cloud, because savegame id is null or empty");
            return;
        }
        if (string.IsNullOrEmpty(upload.SerializedSavegame))
        {
            _logger.Error("Can't upload savegame to cloud, because serialized savegame is null or empty");
            return;
        }
        // Cleared before the request starts, so a further sign-in or connection change does not
        // send the same text twice.
        _pending = null;
        _requestDisposer.Disposable = _details.GetCurrentCloudSaveMetadata().Take(1)
            .Select(metadata =>
            {
                _logger.Debug("Successfully called got last CloudSave meta data.");
                var conflict = SavegameConflictComparer.HasConflict(upload.SavegameId, upload.OverallPlayTimeTicks, metadata);
                // Set before the filter below, because a conflict ends the chain there without a
                // key request, an upload or a failure; this flag is then what tells the rest of
                // the game.
                _hasCloudSaveConflict.Value = conflict;
                _logger.Debug("Determined conflict: " + (conflict ? "True" : "False"));
                return conflict;
            })
            .Where(conflict => !conflict)
            .Then(_ => _details.GetCurrentCloudSaveKey().Take(1))
            .Then(key =>
            {
                _logger.Debug("Got CloudSaveKey: " + key);
                return _data.UploadCloudSave(key, upload.SerializedSavegame).Take(1);
            })
            .Subscribe(_ => _logger.Trace("CloudSave uploaded successfully!"), result =>
            {
                // Completion also arrives after a success or a conflict, so only a failure is
                // logged as an error.
                if (result.IsFailure) _logger.Error(result.Exception.Message, result.Exception);
            });
    }

    /// <summary>
    /// The upload and the sign-in subscription end before the property is disposed, so neither of
    /// them sets the flag afterwards.
    /// </summary>
    public void Dispose()
    {
        _requestDisposer.Dispose();
        _subscriptions.Dispose();
        _hasCloudSaveConflict.Dispose();
    }
}
