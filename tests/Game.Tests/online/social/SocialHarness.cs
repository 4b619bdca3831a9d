using System.Text.Json.Nodes;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social;
using Engine.Runtime;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>
/// The social services' collaborators over a scripted backend on the frame clock: answers arrive when the script's
/// task completes (at once for a completed one), so a test can also hold an answer back and release it later.
/// </summary>
internal sealed class SocialHarness
{
    public FrameClock Clock { get; } = new(new DateTimeOffset(2026, 12, 28, 8, 0, 0, TimeSpan.Zero));
    public FakeConnectivity Connectivity { get; } = new();
    public ListLogger Log { get; } = new();
    public ScriptedWeb Web { get; }
    public BackendClient Client { get; }
    public FakeAuth Auth { get; } = new();
    public FakeLinks Links { get; } = new();
    public StoredSettingsManager Settings { get; } = new(new InMemoryStoredSettingsStore(), new SessionCredentialStore(), isDebugBuild: true);
    public ClockTime Time { get; }

    /// <summary>Seconds on the clock at each request, with its path and body.</summary>
    public List<(double At, string Path, JsonObject Body)> Sent { get; } = new();

    public SocialHarness(Func<string, JsonObject, Task<WebReply>> backend)
    {
        Web = new ScriptedWeb((path, body) =>
        {
            Sent.Add((Clock.Elapsed.TotalSeconds, path, body));
            return backend(path, body);
        });
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        // An answer that arrives later is handed over here, as the host's dispatcher would, and delivered by DeliverPosted.
        Client = new BackendClient(Web, address, work =>
        {
            _posted.Enqueue(work);
            _handedOver.Release();
        });
        Time = new ClockTime(Clock);
    }

    /// <summary>Signs the client in so that calls on the session are sent.</summary>
    public void SignIn() => Client.Login(BackendOperations.LoginWithDeviceId, new JsonObject()).Subscribe();

    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> _posted = new();
    private readonly SemaphoreSlim _handedOver = new(0);

    /// <summary>
    /// Waits for an answer released by the test to be handed over, then delivers what was handed over on this thread.
    /// The hand-over runs as a thread-pool continuation, which a busy machine can hold back for seconds, so the wait
    /// is by condition; only a lost hand-over reaches the 60-second deadline.
    /// </summary>
    public void DeliverPosted()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (_posted.IsEmpty)
        {
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !_handedOver.Wait(left)) throw new Xunit.Sdk.XunitException("No answer was handed over within 60 s.");
        }
        while (_posted.TryDequeue(out var work)) work();
    }

    public void Advance(double seconds)
    {
        for (var i = 0; i < seconds * 10; i++) Clock.Advance(TimeSpan.FromSeconds(0.1));
    }

    public int CountOf(string path) => Sent.Count(s => s.Path == "/" + path);

    public static Task<WebReply> Ok(JsonNode body) => ScriptedWeb.Ok(body);

    public static Task<WebReply> LoginAnswer() => Ok(new JsonObject { ["sessionToken"] = "session", ["accountId"] = "A1" });
}

internal sealed class FakeAuth : IBackendAuthService
{
    private readonly BehaviorSubject<BackendAuthState> _status = new(BackendAuthState.None);
    private readonly ReactiveProperty<string> _id = new("");

    public Observable<BackendAuthState> AuthenticationStatus => _status;
    public BackendAuthState CurrentStatus => _status.Value;
    public bool IsAuthenticated => _status.Value != BackendAuthState.None;
    public ReadOnlyReactiveProperty<string> AuthenticationId => _id;
    public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Return(Unit.Default);

    public void Complete(BackendAuthState state, string id = "A1")
    {
        _id.Value = id;
        _status.OnNext(state);
    }
}

internal sealed class FakeLinks : ISocialAccountLinkService
{
    public ReactiveProperty<bool> Linked { get; } = new(false);
    public ReadOnlyReactiveProperty<bool> IsLinkedWithSocialNetwork => Linked;
    public Observable<Unit> LinkSocialAccount() => Observable.Return(Unit.Default).Do(_ => Linked.Value = true);
    public Observable<Unit> UnlinkSocialAccount() => Observable.Return(Unit.Default).Do(_ => Linked.Value = false);
}

internal sealed class ClockTime(TimeProvider clock) : ITimeService
{
    public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime;
    public DateTime ClientLocalNow => clock.GetLocalNow().DateTime;
}
