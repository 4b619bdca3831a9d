using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Web;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// The game's connection to its backend: sends one JSON request per subscription to an operation's address, with the
/// session token of the last login in the Authorization header (never in the address), and delivers the answer on
/// the main thread through <paramref name="post"/>. A refused or broken connection fails with the backend's code
/// 1123; an error answer fails with the HTTP status and the backend's code and message; the answer's raw text is
/// never logged. A call waits until the backend's address is known.
/// </summary>
public sealed class BackendClient(IWebGetter web, IBackendAddress address, Action<Action> post)
{
    public const string NoConnectionMessage = "No connection to service. Check internet connection.";

    private readonly IWebGetter _web = web ?? throw new ArgumentNullException(nameof(web));
    private readonly IBackendAddress _address = address ?? throw new ArgumentNullException(nameof(address));
    private readonly Action<Action> _post = post ?? throw new ArgumentNullException(nameof(post));
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private string? _sessionToken;

    /// <summary>Whether a login's session is held.</summary>
    public bool IsClientLoggedIn => _sessionToken != null;

    /// <summary>Whether a login's session is held, notifying each change.</summary>
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;

    /// <summary>The account of the session held, or null.</summary>
    public string? AccountId { get; private set; }

    /// <summary>Forgets the session at once and asks the backend to revoke its token (the answer is not waited for).</summary>
    public void ForgetAllCredentials()
    {
        var token = _sessionToken;
        _sessionToken = null;
        AccountId = null;
        _isLoggedIn.Value = false;
        if (token != null) Send(BackendOperations.Logout, new JsonObject(), token).Subscribe(_ => { }, _ => { });
    }

    /// <summary>A call that needs no session (the logins); its answer's session, if it carries one, becomes the client's.</summary>
    public Observable<JsonNode?> Login(string operation, JsonObject request) =>
        Send(operation, request, token: null).Select(data =>
        {
            var token = data?["sessionToken"]?.GetValue<string>();
            var account = data?["accountId"]?.GetValue<string>();
            if (!string.IsNullOrEmpty(token) && !string.IsNullOrEmpty(account))
            {
                _sessionToken = token;
                AccountId = account;
                _isLoggedIn.Value = true;
            }
            return data;
        });

    /// <summary>A call outside the session (the platform services' routes, whose credential travels in the body).</summary>
    public Observable<JsonNode?> Post(string operation, JsonObject request) => Send(operation, request, token: null);

    /// <summary>A call with another service's bearer credential (the social network's access token) in place of the session's.</summary>
    public Observable<JsonNode?> PostWithBearer(string operation, JsonObject request, string bearer) => Send(operation, request, bearer);

    /// <summary>A call on the session; without one it fails at once with 1074 and sends nothing.</summary>
    public Observable<JsonNode?> Call(string operation, JsonObject request) =>
        Observable.Defer(() => _sessionToken == null
            ? Observable.Throw<JsonNode?>(new BackendException(new BackendError(401, BackendErrorCodes.NotAuthenticated), "The client is not signed in."))
            : Send(operation, request, _sessionToken));

    private Observable<JsonNode?> Send(string operation, JsonObject request, string? token)
    {
        var body = request.ToJsonString();
        return Observable.Create<JsonNode?>(observer =>
        {
            var live = true;
            var waitForAddress = new SerialDisposable();
            void Start(Uri baseUrl)
            {
                var headers = new Dictionary<string, string>();
                if (token != null) headers["Authorization"] = "Bearer " + token;
                Task<WebReply> reply;
                try
                {
                    reply = _web.PostJsonAsync(new Uri(baseUrl, operation).AbsoluteUri, body, headers, BackendConfig.MaxReplyBytes, CancellationToken.None);
                }
                catch (Exception e)
                {
                    reply = Task.FromException<WebReply>(e);
                }
                if (reply.IsCompleted) Deliver(reply);
                else reply.ContinueWith(done => _post(() => Deliver(done)), TaskScheduler.Default);
            }
            void Deliver(Task<WebReply> done)
            {
                if (!live) return;
                live = false;
                var outcome = Interpret(done);
                if (outcome.Error != null)
                {
                    observer.OnCompleted(Result.Failure(outcome.Error));
                    return;
                }
                observer.OnNext(outcome.Data);
                observer.OnCompleted();
            }
            if (_address.BaseUrl.CurrentValue is { } known) Start(known);
            else
                waitForAddress.Disposable = _address.BaseUrl.Subscribe(url =>
                {
                    if (url == null || !live || waitForAddress.IsDisposed) return;
                    waitForAddress.Dispose();
                    Start(url);
                });
            return Disposable.Create(() =>
            {
                live = false;
                waitForAddress.Dispose();
            });
        });
    }

    private static (JsonNode? Data, Exception? Error) Interpret(Task<WebReply> done)
    {
        if (!done.IsCompletedSuccessfully)
        {
            var cause = done.Exception?.InnerException ?? new OperationCanceledException();
            return (null, cause is WebReplyTooLargeException
                ? new BackendException(cause.Message, cause)
                : new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable), NoConnectionMessage));
        }
        var reply = done.CompletedResult();
        JsonNode? node;
        try
        {
            node = string.IsNullOrWhiteSpace(reply.Body) ? null : JsonNode.Parse(reply.Body);
        }
        catch (JsonException)
        {
            node = null;
            if (reply.StatusCode is >= 200 and < 300)
                return (null, new BackendException(new BackendError(reply.StatusCode, 0), "The backend's answer is not JSON.") { ReplyText = reply.Body });
        }
        if (reply.StatusCode is >= 200 and < 300)
            return (node, null);
        var error = node as JsonObject;
        var code = ReadInt(error?["code"]) ?? (reply.StatusCode is >= 500 and < 600 ? BackendErrorCodes.ServiceUnavailable : 0);
        var message = ReadText(error?["message"]) ?? $"The backend answered with status {reply.StatusCode}.";
        return (null, new BackendException(new BackendError(reply.StatusCode, code), message));
    }

    private static int? ReadInt(JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<int>(out var i) ? i : null;

    private static string? ReadText(JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
}
