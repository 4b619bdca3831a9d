/*
 * Keeps the CloudSaveStatusModel in line with connectivity, sign-in state and the two metadata
 * snapshots. The status is derived from what the model already holds, so snapshots must be written
 * before UpdateCloudSaveState is called. A connectivity change recomputes the status without any
 * request, while RequestManualSavegameRestore runs sign-in, metadata and download in turn and then
 * refreshes the model. The metadata answer itself is not used; its failure stops the chain before
 * the download, and the comparison uses the metadata inside the downloaded copy.
 */
using _Scripts.Core.Services.Device;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Works out the cloud-save status (offline, signed out of the platform, signed out of the backend, a newer cloud
/// version, differing copies, or in step) and runs the manual restore: sign in, read the cloud metadata, download and
/// check the cloud copy. Only a copy that passed the check is kept for the download button.
/// </summary>
public sealed class CloudSaveStatusController : IDisposable
{
    private readonly CloudSaveStatusModel _model;
    private readonly MetaSavegame _meta;
    private readonly IConnectivityService _connectivity;
    private readonly IDevicePlatformAuthService _platform;
    private readonly IBackendAuthService _backend;
    private readonly ISavegameDetailsService _details;
    private readonly ISavegameDownloadService _download;
    private readonly IDisposable _connectivityWatch;

    public CloudSaveStatusController(CloudSaveStatusModel model, MetaSavegame meta, IConnectivityService connectivity, IDevicePlatformAuthService platform,
        IBackendAuthService backend, ISavegameDetailsService details, ISavegameDownloadService download)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _meta = meta ?? throw new ArgumentNullException(nameof(meta));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _details = details ?? throw new ArgumentNullException(nameof(details));
        _download = download ?? throw new ArgumentNullException(nameof(download));
        // Has to precede the subscription: a reactive property emits its current value on
        // subscribing, and UpdateCloudSaveState then reads the local snapshot without a null
        // check.
        UpdateLocalSavegameMetaDataDto();
        _connectivityWatch = _connectivity.IsConnected.Subscribe(_ => UpdateCloudSaveState());
    }

    /// <summary>
    /// The first unmet condition wins, in the order connection, platform, backend; the copies are
    /// compared only when all three hold. Without remote metadata there is no conflict, so the
    /// status is Synced.
    /// </summary>
    public void UpdateCloudSaveState()
    {
        if (!_connectivity.IsConnected.CurrentValue) _model.Status.Value = CloudSaveStatus.NotConnected;
        else if (!_platform.IsAuthenticated) _model.Status.Value = CloudSaveStatus.DevicePlatformNotAuthenticated;
        else if (!_backend.IsAuthenticated) _model.Status.Value = CloudSaveStatus.BackendNotAuthenticated;
        else
        {
            var local = _model.LocalSavegameMetaDataDto.Value!;
            var remote = _model.RemoteSavegameMetaDataDto.Value;
            _model.Status.Value = SavegameConflictComparer.HasConflict(local, remote) ? CloudSaveStatus.SavegameContentConflict : CloudSaveStatus.Synced;
            // Comes last so that a newer cloud version outranks the comparison above: local
            // version 5 against remote version 6 gives SavegameVersionConflict even if ids and
            // play times match.
            if (remote != null && remote.Version > local.Version) _model.Status.Value = CloudSaveStatus.SavegameVersionConflict;
        }
    }

    /// <summary>
    /// Takes a fixed snapshot that does not follow later changes of the save game, and does not
    /// recompute the status.
    /// </summary>
    public void UpdateLocalSavegameMetaDataDto() => _model.LocalSavegameMetaDataDto.Value = new SavegameMetaDataDto(_meta.SavegameId.Value ?? "", _meta.SavegameVersion.Value,
        _meta.SavegameCreatedTimestamp.Value, _meta.SavegameLastSavedTimestamp.Value, _meta.OverallPlaytime.Value);

    /// <summary>Signs in, fetches the cloud copy and updates the status; yields once, or fails.</summary>
    public Observable<Unit> RequestManualSavegameRestore() => Observable.Defer(() =>
    {
        // Runs at every subscription, so play time gained since the last snapshot counts in the
        // comparison.
        UpdateLocalSavegameMetaDataDto();
        return _backend.AttemptDevicePlatformAuthFlow().Take(1)
            .Then(_ => _details.GetCurrentCloudSaveMetadata().Take(1))
            .Then(_ => _download.DownloadFromCloud().Take(1))
            .Select(dto =>
            {
                ProcessCloudSaveDto(dto);
                UpdateCloudSaveState();
                return Unit.Default;
            })
            .Take(1);
    });

    /// <summary>
    /// Null clears both remote values. A copy that is not restorable still delivers its metadata
    /// for the comparison, but its text is kept empty.
    /// </summary>
    public void ProcessCloudSaveDto(CloudSaveDto? dto)
    {
        _model.RemoteSavegameMetaDataDto.Value = dto == null ? null : GetDtoFromMetaSavegameData(dto.MetaSavegameData);
        _model.RemoteSavegameData.Value = dto is { IsRestorable: true } ? dto.SerializedSavegame : "";
    }

    /// <summary>
    /// A missing id becomes the empty text, which the comparer treats as the local id; negative
    /// play time becomes zero.
    /// </summary>
    public static SavegameMetaDataDto GetDtoFromMetaSavegameData(MetaSavegameData data) => new(data.SavegameId ?? "", data.SavegameVersion,
        Date(data.SavegameCreatedTimestampInTicks), Date(data.SavegameLastSavedTimestampInTicks), TimeSpan.FromTicks(Math.Max(0, data.OverallPlayTimeTicks)));

    /// <summary>
    /// The DateTime constructor throws on ticks outside its range, so -1 becomes 0 and an oversized
    /// number becomes the latest possible date.
    /// </summary>
    private static DateTime Date(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));

    public void Dispose() => _connectivityWatch.Dispose();
}
