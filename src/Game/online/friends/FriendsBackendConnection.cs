using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social;
using R3;

namespace _Scripts.Services.Online.Friends;

/// <summary>
/// The friends list (also counted, the count stored for the next run), add-friend (which fails with code 1 when the
/// friendship existed) and the development-only cloud function that befriends both accounts. The adds wait for the next
/// sign-in; the waits belong to this connection, not to the caller's subscription.
/// </summary>
public sealed class FriendsBackendConnection(BackendClient client, BackendRequestFactory requests, IBackendCallLogger callLogger, IBackendAuthService auth,
    StoredSettingsManager settings, TimeProvider time) : AbstractBackendConnection(client, requests, callLogger, time), IFriendsBackendConnection, IDisposable
{
    private readonly IBackendAuthService _auth = auth ?? throw new ArgumentNullException(nameof(auth));
    private readonly StoredSettingsManager _settings = settings ?? throw new ArgumentNullException(nameof(settings));
    private readonly CompositeDisposable _waits = new();

    public Observable<List<FriendRecord>> GetFriendsList() =>
        Observable.Defer(() => Client.Call(SocialOperations.FriendsList, new JsonObject()))
            .Select(answer => (answer?["friends"] as JsonArray ?? []).OfType<JsonObject>().Select(FriendRecord.Read).ToList());

    public Observable<int> GetFriendsCount() =>
        GetFriendsList().Select(list =>
        {
            _settings.LastFetchedFriendsCount = list.Count;
            return list.Count;
        });

    public Observable<Unit> AddFriendUnidirectional(string friendBackendId) =>
        AfterSignIn(() => Client.Call(SocialOperations.AddFriend, new JsonObject { ["friendPlayerId"] = friendBackendId }).Select(answer =>
        {
            if (answer?["created"] is JsonValue v && v.TryGetValue<bool>(out var created) && created) return Unit.Default;
            throw new BackendException(new BackendError(200, 1), "The friend was not added.");
        }));

    public Observable<Unit> AddFriendBidirectional(string friendBackendId) =>
        AfterSignIn(() => Client.Call(BackendOperations.Function(SocialOperations.AddFriendFunction), RequestFactory.CreateExecuteCloudScriptRequest(JsonValue.Create(friendBackendId)))
            .Select(answer =>
            {
                if (answer?["scriptError"] is JsonObject error)
                    throw new BackendException($"Backend error for {SocialOperations.AddFriendFunction}:{error["message"]}\n{error["stackTrace"]}");
                return Unit.Default;
            }));

    /// <summary>Sends the call at the next moment the player is signed in (at once when signed in now).</summary>
    private Observable<Unit> AfterSignIn(Func<Observable<Unit>> call)
    {
        var answer = new ReplaySubject<Unit>();
        var wait = new SerialDisposable();
        wait.Disposable = _auth.AuthenticationStatus.Where(_ => _auth.IsAuthenticated).Take(1)
            .Subscribe(_ => call().Subscribe(answer.OnNext, answer.OnErrorResume, answer.OnCompleted).AddTo(_waits));
        wait.AddTo(_waits);
        return answer;
    }

    public void Dispose() => _waits.Dispose();
}
