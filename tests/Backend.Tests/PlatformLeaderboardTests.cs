using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>The platform stand-in's leaderboards over HTTP: the best score is kept, ranks share ties, bad requests change nothing.</summary>
public sealed class PlatformLeaderboardTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private static string Submit(string refresh, string board, object score) =>
        new JsonObject { ["refreshToken"] = refresh, ["leaderboardId"] = board, ["score"] = JsonValue.Create(score) }.ToJsonString();

    private static string List(string refresh, string board, int? max = null)
    {
        var body = new JsonObject { ["refreshToken"] = refresh, ["leaderboardId"] = board };
        if (max != null) body["maxResults"] = max;
        return body.ToJsonString();
    }

    private async Task<string> PlayerAsync(string name)
    {
        var reply = (await shared.Backend.PostAsync("/v1/platform/register", $$"""{"userName":"{{name}}","password":"a long password"}""")).Ok();
        return reply.Str("refreshToken");
    }

    [Fact]
    public async Task A_lower_report_keeps_the_best_score()
    {
        var b = shared.Backend;
        var refresh = await PlayerAsync("lb-best");
        Assert.Equal(12, (await b.PostAsync("/v1/platform/leaderboard/submit", Submit(refresh, "slots", 12))).Ok().Json!["score"]!.GetValue<long>());
        Assert.Equal(12, (await b.PostAsync("/v1/platform/leaderboard/submit", Submit(refresh, "slots", 9))).Ok().Json!["score"]!.GetValue<long>());
        Assert.Equal(30, (await b.PostAsync("/v1/platform/leaderboard/submit", Submit(refresh, "slots", 30))).Ok().Json!["score"]!.GetValue<long>());
        // Another leaderboard is kept apart.
        var other = (await b.PostAsync("/v1/platform/leaderboard", List(refresh, "other-board"))).Ok().Json!;
        Assert.Empty(other["entries"]!.AsArray());
        Assert.Null(other["player"]);
    }

    [Fact]
    public async Task Equal_scores_share_a_rank_and_the_player_sees_the_own_row_past_the_top()
    {
        var b = shared.Backend;
        var scores = new[] { ("lb-ann", 9), ("lb-bea", 7), ("lb-cem", 7), ("lb-dov", 4) };
        var refreshes = new List<string>();
        foreach (var (name, score) in scores)
        {
            var refresh = await PlayerAsync(name);
            refreshes.Add(refresh);
            (await b.PostAsync("/v1/platform/leaderboard/submit", Submit(refresh, "ranks", score))).Ok();
        }

        var all = (await b.PostAsync("/v1/platform/leaderboard", List(refreshes[2], "ranks"))).Ok().Json!;
        Assert.Equal([(1, "lb-ann", 9L, false), (2, "lb-bea", 7L, false), (2, "lb-cem", 7L, true), (4, "lb-dov", 4L, false)],
            all["entries"]!.AsArray().Select(e => (e!["rank"]!.GetValue<int>(), e["displayName"]!.GetValue<string>(), e["score"]!.GetValue<long>(), e["isPlayer"]!.GetValue<bool>())));
        Assert.DoesNotContain("playerId", all.ToJsonString());

        var top = (await b.PostAsync("/v1/platform/leaderboard", List(refreshes[3], "ranks", 2))).Ok().Json!;
        Assert.Equal(2, top["entries"]!.AsArray().Count);
        Assert.Equal(4, top["player"]!["rank"]!.GetValue<int>());
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_change_nothing()
    {
        var b = shared.Backend;
        var refresh = await PlayerAsync("lb-bad");
        (await b.PostAsync("/v1/platform/leaderboard/submit", Submit(refresh, "refused", 5))).Ok();

        (await b.PostAsync("/v1/platform/leaderboard/submit", Submit("no-such-credential", "refused", 50))).Fails(401, 1006);
        (await b.PostAsync("/v1/platform/leaderboard", List("no-such-credential", "refused"))).Fails(401, 1006);
        foreach (var body in new[]
                 {
                     Submit(refresh, "refused", -1), Submit(refresh, "refused", 2.5), Submit(refresh, "refused", "50"),
                     Submit(refresh, "bad id'; --", 50), Submit(refresh, "", 50), Submit(refresh, new string('x', 65), 50),
                     $$"""{"refreshToken":"{{refresh}}","leaderboardId":"refused"}""",
                 })
            (await b.PostAsync("/v1/platform/leaderboard/submit", body)).Fails(400, 1000);
        (await b.PostAsync("/v1/platform/leaderboard", List(refresh, "refused", 0))).Fails(400, 1000);
        (await b.PostAsync("/v1/platform/leaderboard", List(refresh, "refused", 101))).Fails(400, 1000);

        var kept = (await b.PostAsync("/v1/platform/leaderboard", List(refresh, "refused"))).Ok().Json!;
        Assert.Equal(5, kept["player"]!["score"]!.GetValue<long>());
    }
}
