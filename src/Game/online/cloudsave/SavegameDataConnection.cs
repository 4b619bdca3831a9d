using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>Reads and writes the cloud save's player-data entry: 10 s per call, no retry; the save-game text itself is never logged.</summary>
public sealed class SavegameDataConnection : AbstractBackendConnection
{
    public SavegameDataConnection(BackendClient client, BackendRequestFactory requestFactory, IBackendCallLogger logger, TimeProvider time)
        : base(client, requestFactory, logger, time) => Logger.LogLevel = LogLevel.Trace;

    /// <summary>The text stored under the key, or the empty text when there is none.</summary>
    public Observable<string> GetCloudSave(string cloudSaveKey) =>
        Logged("GetUserData", $"Data: {{{cloudSaveKey}}}",
                () => Client.Call(BackendOperations.GetUserData, RequestFactory.CreateGetUserDataRequest(cloudSaveKey)))
            .Select(result => result?["data"]?[cloudSaveKey]?["value"] is JsonValue v && v.TryGetValue<string>(out var text) ? text : "");

    /// <summary>The user-data entry that marks an upload from a game whose cheats were used.</summary>
    public const string DebugMarkKey = "DebugMark";

    /// <summary>Whether uploads carry <see cref="DebugMarkKey"/>; only a debug build's cheats turn it on.</summary>
    public Func<bool> DebugMark { get; set; } = static () => false;

    public Observable<Unit> UploadCloudSave(string key, string serializedSavegame) =>
        Logged("UpdateUserData", $"Data: {{{key}=({serializedSavegame.Length} characters)}}",
                () => Client.Call(BackendOperations.UpdateUserData, WithDebugMark(RequestFactory.CreateUpdateUserDataRequest(key, serializedSavegame))))
            .Select(_ => Unit.Default);

    private JsonObject WithDebugMark(JsonObject request)
    {
        if (DebugMark() && request["data"] is JsonObject data) data[DebugMarkKey] = "1";
        return request;
    }

    private Observable<JsonNode?> Logged(string call, string description, Func<Observable<JsonNode?>> send) =>
        Observable.Defer(() =>
            {
                Logger.LogRequest(call, description);
                return send();
            })
            .TimeoutAfter(BackendConfig.Timeout, Time, "the backend's cloud save")
            .FailIfEmpty(() => new BackendException($"{call} ended without an answer."))
            .Do(onNext: value => Logger.LogResult(call, DescribeSize(value)), onErrorResume: _ => { }, onCompleted: r =>
            {
                if (r.IsFailure) Logger.LogError(call, r.Exception);
            });
}
