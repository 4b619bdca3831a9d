/*
 * Asks the backend for the cloud save's key and metadata. Both requests follow the same path:
 * Offline supplies a ready-made failure without a connection, otherwise SendRequest runs the cloud
 * function, the answer's shape is checked, and an empty sequence is turned into an error.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Runs the cloud functions "getCloudSaveKey" and "getLastCloudSaveMetadata" (10 s, no retry). Offline, both fail at
/// once with 1123 "Not connected to the internet!". A call that ends without an answer fails instead of ending quietly,
/// so no chain built on it hangs.
/// </summary>
public sealed class SavegameDetailsService : AbstractBackendConnection, ISavegameDetailsService
{
    public const string GetCloudSaveKeyFunctionName = "getCloudSaveKey";
    /// <summary>
    /// Names the metadata function, although the constant speaks of an id.
    /// </summary>
    public const string GetLastSavegameIdFunctionName = "getLastCloudSaveMetadata";
    public const string ErrorServiceUnavailable = "Not connected to the internet!";

    private readonly IConnectivityService _connectivity;

    public SavegameDetailsService(BackendClient client, BackendRequestFactory requestFactory, IBackendCallLogger logger, TimeProvider time,
        IConnectivityService connectivity) : base(client, requestFactory, logger, time)
    {
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        Logger.LogLevel = LogLevel.Trace;
    }

    public static BackendException NotConnected() => new(new BackendError(0, BackendErrorCodes.ServiceUnavailable), ErrorServiceUnavailable);

    /// <summary>
    /// An answer that is not a string, or is an empty one, raises the same error as no answer at
    /// all.
    /// </summary>
    public Observable<string> GetCurrentCloudSaveKey() => Offline() ?? SendRequest(GetCloudSaveKeyFunctionName)
        .Select(result => result is JsonValue v && v.TryGetValue<string>(out var key) && key.Length > 0
            ? key
            : throw new BackendException("The backend named no cloud-save key."))
        .FailIfEmpty(() => new BackendException("The backend named no cloud-save key."));

    /// <summary>
    /// Connectivity is read when the method is called, not on subscription, so an observable
    /// obtained offline keeps failing after the connection returns; call again to retry.
    /// </summary>
    public Observable<JsonObject> GetCurrentCloudSaveMetadata() =>
        Offline<JsonObject>() ?? SendRequest(GetLastSavegameIdFunctionName)
            .Select(result => result as JsonObject ?? throw new BackendException("The backend sent no cloud-save metadata."))
            .FailIfEmpty(() => new BackendException("The backend sent no cloud-save metadata."));

    private Observable<string>? Offline() => Offline<string>();

    /// <summary>
    /// Null means connected and lets the callers' ?? go on to the request.
    /// </summary>
    private Observable<T>? Offline<T>() => _connectivity.IsConnected.CurrentValue ? null : Observable.Throw<T>(NotConnected());
}
