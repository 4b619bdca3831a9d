/*
 * Checks that a reply the coupon service cannot read ends as an invalid code and leaves one short
 * error line in the log. A scripted web answers the login and the coupon request, so nothing goes
 * over the network. The result is read from the event bus and the log after a single validation
 * call.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Web;
using _Scripts.Entities.Shop.Coupons;
using _Scripts.Services.Online.Backend;
using Game.Tests.Online;
using R3;

namespace Game.Tests.Shop;

/// <summary>What the coupon service logs of a reply it cannot read.</summary>
public sealed class CouponServiceTests
{
    /// <summary>
    /// Carriage return and line feed each become a space, which is why two spaces stand between the
    /// lines. JSON without the expected fields counts as unreadable too. A reply of 1000 characters
    /// is cut to the logged length and its full length is appended.
    /// </summary>
    public static TheoryData<string, string> UnreadableReplies => new()
    {
        // reply, the logged text after "Invalid API Response:\n "
        { "<html>Bad gateway</html>", "<html>Bad gateway</html>" },
        { "line one\r\nline two", "line one  line two" },
        { """{"unexpected":true}""", """{"unexpected":true}""" },
        { new string('x', 1000), new string('x', CouponService.LoggedReplyLength) + "... (1000 characters)" },
    };

    [Theory]
    [MemberData(nameof(UnreadableReplies))]
    public void An_unreadable_reply_is_logged_with_its_text_cut_to_one_short_line_and_counts_as_an_invalid_code(string reply, string logged)
    {
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        var web = new ScriptedWeb((url, _) => url.EndsWith(CouponService.CouponValidationEndpoint, StringComparison.Ordinal)
            ? Task.FromResult(new WebReply(200, reply))
            : ScriptedWeb.Ok(SignInHarness.LoginAnswer("X")));
        // Work is run inline and the scripted replies are already complete, so the event and the
        // log line exist once the validation call returns and no waiting is needed.
        var client = new BackendClient(web, address, work => work());
        client.Login("v1/login/device", new JsonObject()).Subscribe();
        var bus = new ReactiveEventBus(new MessageBroker());
        var answers = new List<CouponRedeemSucceededEvent>();
        using var _ = bus.Receive<CouponRedeemSucceededEvent>().Subscribe(answers.Add);
        var log = new ListLogger();
        using var service = new CouponService(client, bus, log);

        service.ValidateCouponOnServer("SOMECODE");

        // Despite its name, the event also carries refusals, so subscribers have to look at the
        // status. Exactly one is expected per validation.
        Assert.Equal(CouponValidationStatus.Invalid, Assert.Single(answers).Status);
        Assert.Equal([(LogLevel.Error, "Invalid API Response:\n " + logged)], log.Lines);
    }
}
