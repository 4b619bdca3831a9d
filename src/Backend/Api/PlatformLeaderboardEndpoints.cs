using System.Text.Json.Nodes;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>
/// The platform game-services stand-in's leaderboards: a signed-in platform player (known by the refresh credential,
/// as the other platform routes) reports a score and reads the list. Scores are whole numbers from 0.
/// </summary>
internal static class PlatformLeaderboardEndpoints
{
    public const int DefaultMaxResults = 25;
    public const int MaxResultsLimit = 100;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/platform/leaderboard/submit", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var user = await UserAsync(body, s);
            var leaderboard = LeaderboardId(body);
            var score = body.OptionalInt64("score") ?? throw new ApiException(ApiError.InvalidRequest, "'score' is required.");
            if (score < 0) throw new ApiException(ApiError.InvalidRequest, "'score' must be 0 or more.");
            var kept = await s.Leaderboards.SubmitAsync(leaderboard, user.PlayerId, score);
            await JsonBody.WriteAsync(context, new JsonObject { ["leaderboardId"] = leaderboard, ["score"] = kept });
        });

        app.MapPost("/v1/platform/leaderboard", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var user = await UserAsync(body, s);
            var leaderboard = LeaderboardId(body);
            var max = body.OptionalInt64("maxResults") ?? DefaultMaxResults;
            if (max is < 1 or > MaxResultsLimit) throw new ApiException(ApiError.InvalidRequest, $"'maxResults' must be 1 to {MaxResultsLimit}.");
            var (top, player) = await s.Leaderboards.TopAsync(leaderboard, user.PlayerId, (int)max);
            var entries = new JsonArray();
            foreach (var e in top) entries.Add((JsonNode)Entry(e));
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["leaderboardId"] = leaderboard,
                ["entries"] = entries,
                ["player"] = player == null ? null : Entry(player),
            });
        });
    }

    private static JsonObject Entry(LeaderboardEntry e) =>
        new() { ["rank"] = e.Rank, ["displayName"] = e.DisplayName, ["score"] = e.Score, ["isPlayer"] = e.IsPlayer };

    private static string LeaderboardId(JsonObject body)
    {
        var id = body.RequiredString("leaderboardId", 1, 64);
        if (!id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            throw new ApiException(ApiError.InvalidRequest, "'leaderboardId' must have 1 to 64 of the characters A-Z a-z 0-9 . _ -.");
        return id;
    }

    private static async Task<PlatformUser> UserAsync(JsonObject body, BackendServices s) =>
        await s.Platform.UserOfRefreshAsync(body.RequiredString("refreshToken"))
            ?? throw new ApiException(ApiError.InvalidCredentials, "The refresh credential is unknown, expired or revoked.");
}
