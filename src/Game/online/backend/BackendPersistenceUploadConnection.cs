using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>Writes the account-id history under its fixed player-data key; 10 s time-out, no retry.</summary>
public sealed class BackendPersistenceUploadConnection : AbstractBackendConnection, IBackendPersistenceUploadConnection
{
    /// <summary>The one player-data key under which every account receives the history.</summary>
    public const string BackendIdHistoryKey = "BackendIdHistory";

    public BackendPersistenceUploadConnection(BackendClient client, BackendRequestFactory requestFactory, IBackendCallLogger logger, TimeProvider time)
        : base(client, requestFactory, logger, time) => Logger.LogLevel = LogLevel.Trace;

    public Observable<Unit> UploadBackendIds(string serializedHistory)
    {
        const string call = "UpdateUserData";
        return Observable.Defer(() =>
            {
                Logger.LogRequest(call, $"Data: {{{BackendIdHistoryKey}=({serializedHistory.Length} characters)}}");
                return Client.Call(BackendOperations.UpdateUserData, RequestFactory.CreateUpdateUserDataRequest(BackendIdHistoryKey, serializedHistory));
            })
            .TimeoutAfter(BackendConfig.Timeout, Time, "the backend's user-data update")
            .Do(onNext: _ => Logger.LogResult(call, ""), onErrorResume: _ => { }, onCompleted: r =>
            {
                if (r.IsFailure) Logger.LogError(call, r.Exception);
            })
            .Select(_ => Unit.Default);
    }
}
