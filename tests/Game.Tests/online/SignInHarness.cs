/*
 * Builds the sign-in service, both logins and the account links by hand over one scripted web, one
 * clock and one log. A request goes through the client to the scripted web, which notes its time
 * and path in Sent before the test's backend delegate answers it. The constructor initializes the
 * device login first and the auth service last; after it a test calls StartGame, moves time with
 * Advance and reads Sent or the fakes. Dispose ends the auth service.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Linking;
using _Scripts.Services.Online.SignIn;
using Engine.Runtime;

namespace Game.Tests.Online;

/// <summary>
/// The real sign-in flow, logins and links over a scripted backend on the frame clock: answers arrive at once, so a
/// test moves time with <see cref="Advance"/> and reads what was sent.
/// </summary>
internal sealed class SignInHarness : IDisposable
{
    public FrameClock Clock { get; } = new(new DateTimeOffset(2026, 12, 28, 8, 0, 0, TimeSpan.Zero));
    public ReactiveEventBus Bus { get; } = new();
    public FakeConnectivity Connectivity { get; } = new();
    public ListLogger Log { get; } = new();
    public ScriptedWeb Web { get; }
    public BackendClient Client { get; }
    public FakePlatform Platform { get; }
    public BackendAuthService Auth { get; }
    public RecordedHistory History { get; } = new();

    /// <summary>Seconds on the clock at each request, by path.</summary>
    public List<(double At, string Path)> Sent { get; } = new();

    public SignInHarness(Func<string, JsonObject, Task<WebReply>> backend, bool platformSignedIn = false, IAccountSwitchConfirmation? confirmation = null)
    {
        // The request is noted before the delegate runs, so one whose answer throws or never
        // completes is still in Sent.
        Web = new ScriptedWeb((path, body) =>
        {
            Sent.Add((Clock.Elapsed.TotalSeconds, path));
            return backend(path, body);
        });
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        // The last argument runs the work it is given at once on the calling thread, so no frame
        // has to pass for it.
        Client = new BackendClient(Web, address, work => work());
        Platform = new FakePlatform(platformSignedIn);
        var requests = new BackendRequestFactory();
        var calls = new BackendCallLogger(Log, new DebugBuild());
        var login = new BackendLoginConnection(Client, calls);
        var device = DeviceLogin = new DeviceAuthService(login, requests, Client, new FixedDevice(), Connectivity, Clock, Log);
        device.Initialize();
        var platformLogin = PlatformLogin = new PlatformAccountAuthService(login, requests, Client, Platform, Connectivity, Clock, Log);
        var links = new AccountLinkService(Client, requests, calls, new FixedDevice(), Platform, Clock, Log);
        Auth = new BackendAuthService(Bus, Connectivity, new NoSessions(), Platform, device, platformLogin, links, History,
            confirmation ?? new AnsweringConfirmation(true), Client, Clock, Log);
        Auth.Initialize();
    }

    public const string DeviceId = "device-0123456789abcdef";

    public DeviceAuthService DeviceLogin { get; }
    public PlatformAccountAuthService PlatformLogin { get; }

    /// <summary>Both start-up scenes announce themselves, which starts the first automatic login.</summary>
    public void StartGame()
    {
        Bus.Publish(new OnInitSceneInitializedEvent());
        Bus.Publish(new OnGameSceneIntializedEvent());
    }

    public void Advance(double seconds)
    {
        // Time moves in tenths so that timers due in between fire at their own step. A started
        // tenth counts as a whole one: 0.25 gives the bound 2.5, hence three steps and 0.3
        // seconds. Zero or less moves nothing.
        for (var i = 0; i < seconds * 10; i++) Clock.Advance(TimeSpan.FromSeconds(0.1));
    }

    /// <summary>
    /// The token is derived from the account, so "a" gets "token-of-a" and a test can tell whose
    /// session a request carries.
    /// </summary>
    public static JsonObject LoginAnswer(string accountId) => new() { ["sessionToken"] = "token-of-" + accountId, ["accountId"] = accountId };

    public void Dispose() => Auth.Dispose();

    private sealed class FixedDevice : IDevicePlatformService
    {
        public string DeviceId => SignInHarness.DeviceId;
    }

    private sealed class DebugBuild : IDebugService
    {
        public bool IsDebugBuild => true;
        public bool IsSandboxed => false;
    }
}
