/*
 * Logs devices in, posts codes to the coupon route and compares the status and amount in the
 * answer. The tests share one backend, so redemptions persist between them; each test therefore
 * uses its own device names, and the two paying tests redeem different codes.
 */
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>Coupon redemption over HTTP: a seeded code pays once per account; anything else is an invalid code.</summary>
public sealed class CouponTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private static string Body(string code) => new System.Text.Json.Nodes.JsonObject { ["token"] = code }.ToJsonString();

    /// <summary>
    /// Requires a successful reply first: an invalid code is still an HTTP success and shows up as
    /// status 0 with amount 0, whereas a redeemed one gives status 1 and the sum.
    /// </summary>
    private static (int Status, double Amount) Answer(Reply reply)
    {
        reply.Ok();
        return (reply.Json!["status"]!.GetValue<int>(), reply.Json["superCashAmount"]!.GetValue<double>());
    }

    [Fact]
    public async Task A_seeded_code_pays_once_per_account()
    {
        var b = shared.Backend;
        var (first, _) = await b.LoginDeviceAsync("coupon-device-one");
        var (second, _) = await b.LoginDeviceAsync("coupon-device-two");

        Assert.Equal((1, 500d), Answer(await b.PostAsync("/api/Coupon", Body("FACTORY500"), first)));
        // Lower case and a trailing space do not make it a new code: it matches the one just
        // redeemed, so this account gets (0, 0).
        Assert.Equal((0, 0d), Answer(await b.PostAsync("/api/Coupon", Body("factory500 "), first)));
        // Another account still gets it; the code is matched without regard to case or surrounding spaces.
        var other = await b.PostAsync("/api/Coupon", Body(" factory500"), second);
        Assert.Equal((1, 500d), Answer(other));
        // The answer echoes the text as sent, leading space included, not the normalized form used
        // for matching.
        Assert.Equal(" factory500", other.Str("couponCode"));
    }

    /// <summary>
    /// Covers an unknown code, an empty one, and a real code followed by SQL text, which has to be
    /// compared as plain text and match nothing.
    /// </summary>
    [Theory]
    [InlineData("NOSUCHCODE")]
    [InlineData("")]
    [InlineData("WELCOME100' OR '1'='1")]
    public async Task Unknown_codes_are_invalid(string code)
    {
        var b = shared.Backend;
        var (token, _) = await b.LoginDeviceAsync("coupon-device-unknown");
        Assert.Equal((0, 0d), Answer(await b.PostAsync("/api/Coupon", Body(code), token)));
    }

    [Fact]
    public async Task Redeeming_needs_a_session_and_a_code()
    {
        var b = shared.Backend;
        (await b.PostAsync("/api/Coupon", Body("WELCOME100"))).Fails(401, 1074);
        (await b.PostAsync("/api/Coupon", Body("WELCOME100"), "not-a-session")).Fails(401, 1074);
        // A valid session isolates the body check: a numeric token and a missing one are errors,
        // unlike the empty string above, which is merely an invalid code.
        var (token, _) = await b.LoginDeviceAsync("coupon-device-bad-body");
        (await b.PostAsync("/api/Coupon", """{"token":5}""", token)).Fails(400, 1000);
        (await b.PostAsync("/api/Coupon", "{}", token)).Fails(400, 1000);
        // The refused requests used nothing up.
        Assert.Equal((1, 100d), Answer(await b.PostAsync("/api/Coupon", Body("WELCOME100"), token)));
    }
}
