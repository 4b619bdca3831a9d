/*
 * Replaces the logger, web, connectivity, platform sign-in and other services around the online
 * code with versions held in memory. A test sets a fake's state or script, lets the code under
 * test call it, and then reads what the fake recorded. Their answers come at once, without a clock
 * or a network, so any delay a test sees comes from the code under test or from the task its own
 * script returns.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Session;
using _Scripts.Core.Web;
using _Scripts.Services.Online.SignIn;
using R3;

namespace Game.Tests.Online;

/// <summary>Every line written, with its level.</summary>
internal sealed class ListLogger : ILogger
{
    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;

    /// <summary>
    /// Keeps every line whatever LogLevel says; an exception adds only its message on a new line,
    /// and the stack trace is dropped.
    /// </summary>
    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) =>
        Lines.Add((level, message + (exception == null ? "" : "\n" + exception.Message)));

    public bool LogEnabled(LogLevel level) => level >= LogLevel;

    /// <summary>
    /// The texts without their levels, for searching the whole log for something that must not be
    /// in it.
    /// </summary>
    public string All => string.Join("\n", Lines.Select(l => l.Text));
}

/// <summary>A web that answers each POST with what the script says and remembers what was sent.</summary>
internal sealed class ScriptedWeb(Func<string, JsonObject, Task<WebReply>> answer) : IWebGetter
{
    public List<(string Url, string Body, IReadOnlyDictionary<string, string> Headers)> Posts { get; } = new();

    public static Task<WebReply> Ok(JsonNode body) => Task.FromResult(new WebReply(200, body.ToJsonString()));

    /// <summary>
    /// The status appears both as the HTTP status and inside the JSON body, next to the backend's
    /// own code.
    /// </summary>
    public static Task<WebReply> Error(int status, int code, string message = "refused") =>
        Task.FromResult(new WebReply(status, new JsonObject { ["status"] = status, ["code"] = code, ["name"] = "X", ["message"] = message }.ToJsonString()));

    /// <summary>
    /// The failure sits in the returned task, as with a real refused connection, and is not thrown
    /// by the call itself.
    /// </summary>
    public static Task<WebReply> Refused() => Task.FromException<WebReply>(new HttpRequestException("Connection refused"));

    public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken) => throw new NotSupportedException();

    public Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes, CancellationToken cancellationToken)
    {
        // Recorded before the script runs, so an answer function can find its own request as the
        // last entry of Posts.
        Posts.Add((url, body, headers));
        // The script sees only the path, with its leading slash and without host or query. The
        // body must be a JSON object, or parsing throws.
        return answer(new Uri(url).AbsolutePath, JsonNode.Parse(body)!.AsObject());
    }

    public int CountOf(string path) => Posts.Count(p => new Uri(p.Url).AbsolutePath == path);
}

/// <summary>
/// Writing Connected tells the subscribers of IsConnected at once, as both are the same property;
/// writing the value it already holds tells nobody.
/// </summary>
internal sealed class FakeConnectivity(bool connected = true) : IConnectivityService
{
    public ReactiveProperty<bool> Connected { get; } = new(connected);

    public ReadOnlyReactiveProperty<bool> IsConnected => Connected;

    public bool CheckIfConnected() => Connected.Value;
}

/// <summary>A platform sign-in that is signed in or not as told, and hands out numbered auth codes.</summary>
internal sealed class FakePlatform(bool signedIn) : IDevicePlatformAuthService
{
    /// <summary>
    /// The only sign-in state: null means signed out, and IsAuthenticated follows from it.
    /// </summary>
    private readonly ReactiveProperty<string?> _id = new(signedIn ? "g-player" : null);
    private readonly Subject<Unit> _changed = new();
    private int _codes;

    public ReadOnlyReactiveProperty<string?> AuthenticationId => _id;
    public bool IsAuthenticated => _id.Value != null;
    public Observable<Unit> OnAuthStateChanged => _changed;

    /// <summary>
    /// The id is set before the signal, so listeners already find the player signed in. A repeated
    /// call leaves the id as it is but still raises the signal.
    /// </summary>
    public void SignInNow()
    {
        _id.Value = "g-player";
        _changed.OnNext(Unit.Default);
    }

    /// <summary>
    /// Reports the current state and never signs anyone in.
    /// </summary>
    public void Authenticate(Action<bool>? callback, bool silent) => callback?.Invoke(IsAuthenticated);
    public void Logout() => _id.Value = null;
    public bool GetHasUserOptedOut() => false;
    /// <summary>
    /// The number goes up with each call, not each subscription: "code-1", then "code-2".
    /// </summary>
    public Observable<string> GetServerAuthCode() => Observable.Return("code-" + ++_codes);
    public void SignIn(bool silent) => SignInNow();
    public void SignOut() => Logout();
}

/// <summary>
/// Gives the same answer every time and keeps the error codes it was asked about, so a test can
/// count the questions.
/// </summary>
internal sealed class AnsweringConfirmation(bool agree) : IAccountSwitchConfirmation
{
    public List<int> Asked { get; } = new();

    public Observable<bool> Confirm(int errorCode)
    {
        Asked.Add(errorCode);
        return Observable.Return(agree);
    }
}

internal sealed class RecordedHistory : IBackendPersistence
{
    private readonly ReactiveProperty<string> _id = new("");

    public ReadOnlyReactiveProperty<string> MostRecentBackendId => _id;

    /// <summary>Every id recorded, in order.</summary>
    public List<string> Recorded { get; } = new();

    /// <summary>
    /// Recorded also keeps an id that is set twice in a row, while the property signals only a
    /// change.
    /// </summary>
    public void SetMostRecentBackendId(string backendId)
    {
        Recorded.Add(backendId);
        _id.Value = backendId;
    }
}

/// <summary>
/// All times stay zero; a session starts only when a test pushes a value into Started.
/// </summary>
internal sealed class NoSessions : ISessionService
{
    public Subject<SessionStartedType> Started { get; } = new();
    public Observable<SessionStartedType> OnSessionStarted => Started;
    public TimeSpan LastOfflineTime => TimeSpan.Zero;
    public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; } = new ReactiveProperty<TimeSpan>();
    public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; } = new ReactiveProperty<TimeSpan>();
    public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; } = new ReactiveProperty<TimeSpan>();
}
