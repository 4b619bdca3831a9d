using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>
/// How the answers write the texts they give back (README "How a request goes through"): as they are, but for the
/// characters JSON must escape and those beyond the Basic Multilingual Plane, which are written as \u escapes of their
/// two UTF-16 halves; either way a JSON reader reads back the text that was sent.
/// </summary>
public sealed class AnswerTextTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    [Theory]
    [InlineData("Gutschein-Ärger", "Gutschein-Ärger")]
    [InlineData("コード", "コード")]
    [InlineData("код", "код")]
    [InlineData("<b>&'+", "<b>&'+")]
    [InlineData("tab\there \"q\" \\", "tab\\there \\\"q\\\" \\\\")]
    [InlineData("gift 🎁", "gift \\uD83C\\uDF81")]
    public async Task The_coupon_answer_gives_back_the_code_as_sent(string text, string written)
    {
        var b = shared.Backend;
        var (token, _) = await b.LoginDeviceAsync("answer-text-" + Guid.NewGuid().ToString("N"));
        var coupon = (await b.PostAsync("/api/Coupon", new JsonObject { ["token"] = text }.ToJsonString(), token)).Ok();
        Assert.Contains($"\"couponCode\":\"{written}\"", coupon.Text);
        Assert.Equal(text, coupon.Str("couponCode"));
    }
}
