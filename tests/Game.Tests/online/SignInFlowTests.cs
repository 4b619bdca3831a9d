/*
 * Plays the automatic and manual sign-in through SignInHarness with scripted backend replies, and
 * checks retry times, account moves and what gets recorded or logged. StartGame sets off the
 * automatic login, and Advance moves the harness's time so that waits of minutes pass without real
 * waiting. Many tests flip a local flag that their script reads at each request, which turns the
 * backend on or off in mid-flow. The outcome is read from the auth status, the sent requests and
 * the fakes.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Web;
using _Scripts.Services.Online.SignIn;
using R3;

namespace Game.Tests.Online;

public class SignInFlowTests
{
    /// <summary>
    /// Written with the leading slash, since the script is given the absolute path of the URL,
    /// while calls on the client leave it out.
    /// </summary>
    private const string LoginDevice = "/v1/login/device";
    private const string LoginPlatform = "/v1/login/platform";
    private const string LinkPlatform = "/v1/link/platform";
    private const string LinkDevice = "/v1/link/device";
    private const string Logout = "/v1/logout";

    [Fact]
    public void Failed_logins_wait_3_5_10_20_30_60_60_seconds_and_3_again_after_a_success()
    {
        var up = false;
        using var game = new SignInHarness((path, _) => up ? ScriptedWeb.Ok(SignInHarness.LoginAnswer("A1")) : ScriptedWeb.Refused());
        game.StartGame();
        // The seven waits make 188 s and the second sends of seven logins 21 s, so the eighth
        // login starts at 209 s. The extra half second lets it start but ends before its own
        // second send.
        game.Advance(3 + 3 + 5 + 3 + 10 + 3 + 20 + 3 + 30 + 3 + 60 + 3 + 60 + 3 + 0.5);

        // Each automatic login is one send and one more 3 s later; the waits lie between a login's last send and the next login.
        var starts = game.Sent.Where((_, i) => i % 2 == 0).Select(s => s.At).ToList();
        var ends = game.Sent.Where((_, i) => i % 2 == 1).Select(s => s.At).ToList();
        // The first login has no wait before it and is skipped. For example, a login sent at 6 s
        // and 9 s and the next at 14 s give a wait of 5.
        var waits = starts.Skip(1).Zip(ends, (start, end) => Math.Round(start - end, 1)).ToList();
        Assert.Equal([3.0, 5, 10, 20, 30, 60, 60], waits);
        Assert.Equal(BackendAuthState.None, game.Auth.CurrentStatus);

        up = true;
        game.Advance(60);
        Assert.Equal(BackendAuthState.DeviceId, game.Auth.CurrentStatus);
        Assert.Equal("A1", game.History.MostRecentBackendId.CurrentValue);

        // After the success the ladder starts again at 3 s.
        up = false;
        // Without this the client would still be logged in and the returning connection would have
        // no reason to log in again.
        game.Client.ForgetAllCredentials();
        var before = game.Sent.Count;
        // The change from offline to online starts a login at once, without waiting for a timer.
        game.Connectivity.Connected.Value = false;
        game.Connectivity.Connected.Value = true;
        // Sends fall at 0 s, 3 s and, after the first wait of 3 s, at 6 s. Stopping at 6.5 s
        // leaves out the one at 9 s, hence three sends with 6 s from first to last.
        game.Advance(3.5 + 3);
        Assert.Equal([LoginDevice, LoginDevice, LoginDevice], game.Sent.Skip(before).Select(s => s.Path).Where(p => p == LoginDevice));
        Assert.Equal(6.0, Math.Round(game.Sent[^1].At - game.Sent[before].At, 1));
    }

    [Fact]
    public void A_retry_that_falls_due_offline_sends_nothing_and_the_return_of_the_connection_logs_in_at_once()
    {
        var up = false;
        using var game = new SignInHarness((_, _) => up ? ScriptedWeb.Ok(SignInHarness.LoginAnswer("A1")) : ScriptedWeb.Refused());
        game.StartGame();
        // The first login's two sends are over and the next login is due at about 6 s, which falls
        // in the offline time below.
        game.Advance(3.5);
        game.Connectivity.Connected.Value = false;
        var sent = game.Sent.Count;
        game.Advance(30);
        Assert.Equal(sent, game.Sent.Count);

        up = true;
        // The status is checked with no Advance in between, so the login must come from the
        // connection's return and not from a retry timer.
        game.Connectivity.Connected.Value = true;
        Assert.Equal(BackendAuthState.DeviceId, game.Auth.CurrentStatus);
    }

    /// <summary>
    /// The conflict decides whether the platform login may create an account: yes for
    /// AccountAlreadyLinked, no for LinkedAccountAlreadyClaimed.
    /// </summary>
    [Theory]
    [InlineData(BackendErrorCodes.AccountAlreadyLinked, true)]
    [InlineData(BackendErrorCodes.LinkedAccountAlreadyClaimed, false)]
    public void A_platform_account_of_another_backend_account_moves_the_device_there_once_the_player_agrees(int conflict, bool createsAccount)
    {
        var statuses = new List<BackendAuthState>();
        var confirmation = new AnsweringConfirmation(agree: true);
        JsonObject? platformLogin = null;
        JsonObject? deviceLink = null;
        string? deviceLinkToken = null;
        // The device link answer needs the harness, but game cannot be used inside its own
        // initializer; this second variable can, and is filled before any request is sent.
        SignInHarness? harness = null;
        using var game = harness = new SignInHarness((path, body) => path switch
        {
            LoginDevice => ScriptedWeb.Ok(SignInHarness.LoginAnswer("OWN")),
            LinkPlatform => ScriptedWeb.Error(409, conflict),
            LoginPlatform => Capture(ref platformLogin, body, ScriptedWeb.Ok(SignInHarness.LoginAnswer("PLATFORM"))),
            LinkDevice => CaptureDeviceLink(body),
            _ => ScriptedWeb.Ok(new JsonObject()),
        }, platformSignedIn: true, confirmation);
        // Subscribed before the start, so the list also holds the initial None.
        game.Auth.AuthenticationStatus.Subscribe(statuses.Add);

        game.StartGame();
        game.Advance(4);

        Assert.Equal([conflict], confirmation.Asked);
        Assert.Equal(createsAccount, platformLogin!["createAccount"]!.GetValue<bool>());
        Assert.Equal([BackendAuthState.None, BackendAuthState.DeviceId, BackendAuthState.DevicePlatform], statuses);
        Assert.True(deviceLink!["forceLink"]!.GetValue<bool>());
        Assert.Equal(SignInHarness.DeviceId, deviceLink["deviceId"]!.GetValue<string>());
        // The token of the new account shows that the device was linked to PLATFORM and not back
        // to OWN.
        Assert.Equal("Bearer token-of-PLATFORM", deviceLinkToken);
        Assert.Equal("PLATFORM", game.History.MostRecentBackendId.CurrentValue);
        // The old session was given back before the platform login.
        Assert.True(game.Sent.FindIndex(s => s.Path == Logout) < game.Sent.FindIndex(s => s.Path == LoginPlatform));
        // The link is tried twice (each with a fresh auth code) before the conflict is acted on.
        Assert.Equal(2, game.Web.CountOf(LinkPlatform));

        Task<WebReply> CaptureDeviceLink(JsonObject body)
        {
            deviceLink = body;
            // The web records a request before it asks for the answer, so the last post is this
            // very request.
            deviceLinkToken = harness!.Web.Posts[^1].Headers["Authorization"];
            return ScriptedWeb.Ok(new JsonObject());
        }
    }

    [Fact]
    public void A_declined_move_keeps_the_device_on_its_account_and_is_not_asked_again_this_run()
    {
        var confirmation = new AnsweringConfirmation(agree: false);
        using var game = new SignInHarness((path, _) => path switch
        {
            LoginDevice => ScriptedWeb.Ok(SignInHarness.LoginAnswer("OWN")),
            LinkPlatform => ScriptedWeb.Error(409, BackendErrorCodes.LinkedAccountAlreadyClaimed),
            _ => ScriptedWeb.Ok(new JsonObject()),
        }, platformSignedIn: true, confirmation);
        game.StartGame();
        game.Advance(4);
        // Signals a platform sign-in again although the id is unchanged, which gives the flow a
        // second chance to ask; Asked must still hold a single entry.
        game.Platform.SignInNow();
        game.Advance(4);

        Assert.Equal([BackendErrorCodes.LinkedAccountAlreadyClaimed], confirmation.Asked);
        Assert.Equal(BackendAuthState.DeviceId, game.Auth.CurrentStatus);
        Assert.True(game.Client.IsClientLoggedIn);
        // Neither path was called: the old session is not given up unless the player agrees.
        Assert.Equal(0, game.Web.CountOf(LoginPlatform) + game.Web.CountOf(Logout));
    }

    [Fact]
    public void The_manual_sign_in_fails_at_once_while_signed_out_of_the_platform_and_keeps_the_session()
    {
        using var game = new SignInHarness((_, _) => ScriptedWeb.Ok(SignInHarness.LoginAnswer("OWN")));
        game.StartGame();
        Exception? failure = null;
        // No time is advanced, so the failure must come straight from the call and not after
        // retries.
        game.Auth.AttemptDevicePlatformAuthFlow().Subscribe(_ => { }, r => failure = r.Exception);

        Assert.Equal(BackendErrorCodes.ServiceUnavailable, Assert.IsType<BackendException>(failure).ErrorCode);
        Assert.True(game.Client.IsClientLoggedIn);
    }

    [Fact]
    public void A_failed_manual_sign_in_leaves_the_automatic_login_armed()
    {
        var up = false;
        // Platform calls stay refused even when up is true, so the final DeviceId status can only
        // come from the device login.
        using var game = new SignInHarness((path, _) => path == LoginDevice && up ? ScriptedWeb.Ok(SignInHarness.LoginAnswer("OWN")) : ScriptedWeb.Refused(),
            platformSignedIn: true);
        Exception? failure = null;
        // StartGame is not called here; the manual attempt comes first, and the automatic login
        // must still follow it.
        game.Auth.AttemptDevicePlatformAuthFlow().Subscribe(_ => { }, r => failure = r.Exception);
        // Long enough for the manual attempt to use up its tries and report the failure.
        game.Advance(3.5);
        Assert.NotNull(failure);

        up = true;
        game.Advance(4);
        Assert.Equal(BackendAuthState.DeviceId, game.Auth.CurrentStatus);
    }

    [Fact]
    public void A_refused_connection_is_the_backends_unavailable_code_and_the_device_id_and_token_never_reach_the_log()
    {
        using var game = new SignInHarness((path, _) => path == LoginDevice ? ScriptedWeb.Ok(SignInHarness.LoginAnswer("OWN")) : ScriptedWeb.Refused());
        game.StartGame();
        Exception? failure = null;
        game.Client.Call("v1/data/get", new JsonObject()).Subscribe(_ => { }, r => failure = r.Exception);

        Assert.Equal(BackendErrorCodes.ServiceUnavailable, Assert.IsType<BackendException>(failure).ErrorCode);
        // The last post is the data call. Its token may travel only in the Authorization header,
        // not in the URL or body.
        var (url, body, headers) = game.Web.Posts[^1];
        Assert.DoesNotContain("token-of-OWN", url + body);
        Assert.Equal("Bearer token-of-OWN", headers["Authorization"]);
        Assert.DoesNotContain(SignInHarness.DeviceId, game.Log.All);
        Assert.DoesNotContain("token-of", game.Log.All);
    }

    [Fact]
    public void Only_an_id_a_login_gave_is_recorded_as_the_most_recent()
    {
        using var game = new SignInHarness((_, _) => ScriptedWeb.Ok(SignInHarness.LoginAnswer("A1")));
        // Building the services records nothing, not even an empty id.
        Assert.Empty(game.History.Recorded);

        game.StartGame();
        Assert.Equal(["A1"], game.History.Recorded);
    }

    [Fact]
    public void A_failed_login_clears_the_id_it_gave_the_device_login_to_empty_text_and_the_platform_login_to_no_value()
    {
        var up = true;
        using var game = new SignInHarness((_, _) => up ? ScriptedWeb.Ok(SignInHarness.LoginAnswer("A1")) : ScriptedWeb.Refused(), platformSignedIn: true);
        var failures = 0;
        // Runs both logins side by side and counts only those that end in failure, so the 2
        // expected at the end also proves that the first round succeeded.
        void LogInBoth() =>
            new[] { game.DeviceLogin.Authenticate(createAccount: false), game.PlatformLogin.Authenticate(createAccount: false) }
                .ToList().ForEach(login => login.Subscribe(_ => { }, r => { if (r.IsFailure) failures++; }));

        LogInBoth();
        game.Advance(1);
        Assert.Equal(("A1", "A1"), (game.DeviceLogin.AuthenticationId.CurrentValue, game.PlatformLogin.AuthenticationId.CurrentValue));

        up = false;
        LogInBoth();
        // Covers the repeated sends of both logins, so each has given up by now.
        game.Advance(8);
        Assert.Equal(2, failures);
        // The two cleared values differ: code that checks for "no id" must expect empty text from
        // the device login and null from the platform login.
        Assert.Equal("", game.DeviceLogin.AuthenticationId.CurrentValue);
        Assert.Null(game.PlatformLogin.AuthenticationId.CurrentValue);
    }

    /// <summary>
    /// Stores the request body and passes the reply through, so that a switch arm can do both in
    /// one expression.
    /// </summary>
    private static Task<WebReply> Capture(ref JsonObject? into, JsonObject body, Task<WebReply> reply)
    {
        into = body;
        return reply;
    }
}
