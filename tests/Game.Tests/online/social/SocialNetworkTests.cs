/*
 * Runs the social-network login and the account link against a scripted backend, then checks the
 * economy queries and the time-out retry without a connection. Most login tests go through Start,
 * which builds a signed-in harness and two services that know each other, and returns them ready
 * for Login. A login asks the dialog for an identity, fetches the network's token, links the
 * account with it and copies the profile. Time passes only when a test advances the harness clock,
 * so retries can be counted and placed exactly. The harness keeps the sent requests, and the tests
 * read paths, bodies and send times from it.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Economy;
using _Scripts.Services.Online.Social;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>The social login over the dialog, the link after it, the stale-token refusal, and the economy queries offline.</summary>
public sealed class SocialNetworkTests
{
    /// <summary>
    /// Stands in for the player at the login dialog: it answers at once with the fixed identity id,
    /// and a null answer counts as the player cancelling.
    /// </summary>
    private sealed class Dialog(string? answer) : ISocialLoginDialog
    {
        public List<string> Offered { get; } = new();

        public Observable<string?> Ask(IReadOnlyList<SocialIdentityChoice> identities)
        {
            Offered.AddRange(identities.Select(i => i.Name));
            // Return emits during Subscribe, so a login can run to its end inside the test's
            // Subscribe call without any clock time.
            return Observable.Return(answer);
        }
    }

    /// <summary>
    /// The link hook sees every request first, not just the link call, so it must return null for
    /// each path it leaves alone; null falls through to the default answers below.
    /// </summary>
    private static (SocialHarness H, SocialNetworkService Social, SocialAccountLinkService Links) Start(string? chosen, Func<string, JsonObject, Task<WebReply>?>? link = null)
    {
        var h = new SocialHarness((path, body) => (link?.Invoke(path, body)) ?? path switch
        {
            "/v1/login/device" => SocialHarness.LoginAnswer(),
            "/v1/social/identities" => SocialHarness.Ok(JsonNode.Parse("""{"identities":[{"id":"sn-ada","name":"Ada Lindqvist"},{"id":"sn-bruno","name":"Bruno Okafor"}]}""")!),
            "/v1/social/login" => SocialHarness.Ok(new JsonObject
            {
                ["accessToken"] = "social-token-" + body["identityId"], ["expiresAtUtc"] = "2026-12-28T10:00:00.000Z", ["userId"] = body["identityId"]!.GetValue<string>(),
                ["permissions"] = new JsonArray("public_profile", "user_friends"),
            }),
            "/v1/social/me" => SocialHarness.Ok(JsonNode.Parse("""{"id":"sn-ada","name":"Ada Lindqvist","picture":{"data":{"url":"http://127.0.0.1:9/v1/avatars/sn-ada.png"}}}""")!),
            _ => SocialHarness.Ok(new JsonObject()),
        });
        h.SignIn();
        var social = new SocialNetworkService(h.Client, new Dialog(chosen), h.Settings, h.Log);
        var links = new SocialAccountLinkService(h.Client, social, h.Clock, h.Log);
        // The link service needs the social service in its constructor, so the reference back can
        // only be set afterwards. It is set before either service is initialized.
        social.AttachLinks(links);
        links.Initialize();
        social.Initialize();
        return (h, social, links);
    }

    [Fact]
    public void A_login_stores_the_token_links_the_account_and_copies_the_profile()
    {
        var (h, social, links) = Start("sn-ada");
        var done = false;
        social.Login().Subscribe(_ => done = true);

        // The clock has not been advanced, so the dialog, login, link and profile steps all had to
        // finish within Subscribe.
        Assert.True(done);
        Assert.True(social.IsLoggedIn.CurrentValue);
        Assert.True(links.IsLinkedWithSocialNetwork.CurrentValue);
        Assert.Equal("social-token-sn-ada", social.AccessToken);
        // The link request does carry the token in its body, as accessToken. The header-only rule
        // checked next is about the profile request, /v1/social/me. Single also fails the test if
        // the link was sent twice.
        Assert.Equal("social-token-sn-ada", h.Sent.Single(s => s.Path == "/v1/link/social").Body["accessToken"]!.GetValue<string>());
        // The network's token travels in the header only, never in a body or the log.
        var me = h.Web.Posts.Single(p => p.Url.EndsWith("/v1/social/me"));
        Assert.Equal("Bearer social-token-sn-ada", me.Headers["Authorization"]);
        Assert.DoesNotContain("social-token", me.Body);
        Assert.DoesNotContain("social-token", h.Log.All);
        // Name and picture address come from the /v1/social/me answer and go to the backend as two
        // separate requests, each expected once.
        Assert.Equal("Ada Lindqvist", h.Sent.Single(s => s.Path == "/v1/profile/display-name").Body["displayName"]!.GetValue<string>());
        Assert.Equal("http://127.0.0.1:9/v1/avatars/sn-ada.png", h.Sent.Single(s => s.Path == "/v1/profile/avatar-url").Body["avatarUrl"]!.GetValue<string>());

        // Logged in already: a second login only links (here: nothing, it is linked).
        social.Login().Subscribe();
        Assert.Equal(1, h.CountOf(SocialOperations.Login));
    }

    [Fact]
    public void A_cancelled_dialog_fails_the_login_and_sends_no_login()
    {
        var (h, social, _) = Start(null);
        Exception? failure = null;
        // A failed login arrives as the completion result, not as a value, so the exception is
        // taken from the second handler.
        social.Login().Subscribe(_ => { }, r => failure = r.Exception);
        Assert.Equal(SocialErrorReason.UserCanceled, Assert.IsType<SocialNetworkException>(failure).Reason);
        Assert.False(social.IsLoggedIn.CurrentValue);
        // The cancel has to stop the flow before the network is asked for a token.
        Assert.Equal(0, h.CountOf(SocialOperations.Login));
    }

    [Fact]
    public void A_stale_token_is_not_sent_again_the_player_is_logged_out_and_the_login_fails()
    {
        // Just the link path is refused. The token request still gets its default answer, so the
        // player is logged in to the network when the refusal comes.
        var (h, social, links) = Start("sn-ada", (path, _) => path == "/v1/link/social" ? ScriptedWeb.Error(400, BackendErrorCodes.InvalidSocialNetworkToken) : null);
        Exception? failure = null;
        social.Login().Subscribe(_ => { }, r => failure = r.Exception);
        // Thirty seconds would show the repeats at 10 and 20 seconds that other refusals get, so a
        // count of one below means that this error code is not retried.
        h.Advance(30);

        Assert.Equal(BackendErrorCodes.InvalidSocialNetworkToken, Assert.IsType<BackendException>(failure).ErrorCode);
        Assert.Equal(1, h.CountOf(SocialOperations.Link));
        Assert.False(social.IsLoggedIn.CurrentValue);
        Assert.False(links.IsLinkedWithSocialNetwork.CurrentValue);
        Assert.Equal("", social.AccessToken);
        // Nothing was linked, and the log-out happens without an unlink request to the backend.
        Assert.Equal(0, h.CountOf(SocialOperations.Unlink));
    }

    [Fact]
    public void Another_link_refusal_is_tried_three_times_ten_seconds_apart()
    {
        var (h, social, _) = Start("sn-ada", (path, _) => path == "/v1/link/social" ? ScriptedWeb.Error(503, BackendErrorCodes.ServiceUnavailable) : null);
        social.Login().Subscribe(_ => { }, _ => { });
        h.Advance(30);
        // Comparing the whole list checks the count and the spacing together: attempts at 0, 10
        // and 20 seconds. The send times are doubles, so they are rounded first.
        Assert.Equal([0d, 10d, 20d], h.Sent.Where(s => s.Path == "/v1/link/social").Select(s => Math.Round(s.At)));
        Assert.False(social.IsLoggedIn.CurrentValue);
    }

    [Fact]
    public void Login_before_the_service_started_throws_at_once()
    {
        var h = new SocialHarness((_, _) => SocialHarness.Ok(new JsonObject()));
        // Initialize is deliberately not called here, although the constructor alone gives a
        // usable object.
        var social = new SocialNetworkService(h.Client, new Dialog("sn-ada"), h.Settings, h.Log);
        // Nobody subscribes, so the exception must come from the Login call itself and not through
        // the observable.
        Assert.Equal(SocialNetworkService.NotInitializedMessage, Assert.Throws<InvalidOperationException>(() => social.Login()).Message);
    }

    [Fact]
    public void Economy_queries_fail_offline_with_the_connection_error_and_time_outs_are_retried_a_bounded_number_of_times()
    {
        // The device login succeeds and every other path is refused as a connection, so the player
        // is signed in but the economy calls cannot get through.
        var h = new SocialHarness((path, _) => path == "/v1/login/device" ? SocialHarness.LoginAnswer() : ScriptedWeb.Refused());
        h.SignIn();
        var economy = new EconomyConnection(h.Client);
        Exception? offline = null;
        economy.GetStoreItems("main").Subscribe(_ => { }, r => offline = r.Exception);
        var failed = Assert.IsType<BackendAuthenticationException>(offline);
        Assert.False(failed.ErrorEvent!.Success);
        // The message names the factory method of the failed event, which tells a reader of the
        // log which query it was.
        Assert.Contains("CreateGotStoreItemsEvent", failed.Message);

        var stream = new BackendEventStream();
        var published = 0;
        stream.Receive<GotCatalogItemsEvent>().Subscribe(_ => published++);
        // The weights 1 and 100 let one counter tell the two event types apart: one catalog event
        // gives 1, one store event gives 100.
        stream.Receive<GotStoreItemsEvent>().Subscribe(_ => published += 100);
        var attempts = 0;
        Exception? timedOut = null;
        // Defer runs its body on each subscription, so attempts counts the first try and every
        // retry. Never gives no value and no end, so an attempt can finish by time-out only.
        Observable.Defer(() => { attempts++; return Observable.Never<GotCatalogItemsEvent>(); })
            .AddLogAndTimeoutRetry(stream, h.Clock).Subscribe(_ => { }, r => timedOut = r.Exception);
        // The span has to cover all the attempts and their time-outs; with a shorter one the final
        // TimeoutException would not have arrived yet.
        h.Advance(120);
        Assert.Equal(BackendEventExtensions.TimeoutAttempts, attempts);
        Assert.IsType<TimeoutException>(timedOut);

        stream.Publish(BackendEventFactory.CreateGotCatalogItemsEvent([]));
        // A total of 1 shows that the catalog event reached its own subscriber alone, and that the
        // timed-out attempts had published neither of the two event types.
        Assert.Equal(1, published);
    }
}
