using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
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
        var leaderboard = app.MapGroup("/v1/platform/leaderboard");

        leaderboard.MapPost("/submit", async Task<Results<Ok<ScoreAnswer>, ApiProblem>> (ScoreSubmitRequest body) =>
        {
            if (await s.Platform.UserOfRefreshAsync(body.RefreshToken!) is not { } user) return PlatformEndpoints.UnknownRefresh;
            var kept = await s.Leaderboards.SubmitAsync(body.LeaderboardId!, user.PlayerId, body.Score!.Value);
            return TypedResults.Ok(new ScoreAnswer(body.LeaderboardId!, kept));
        });

        leaderboard.MapPost("", async Task<Results<Ok<LeaderboardAnswer>, ApiProblem>> (LeaderboardRequest body) =>
        {
            if (await s.Platform.UserOfRefreshAsync(body.RefreshToken!) is not { } user) return PlatformEndpoints.UnknownRefresh;
            var (top, player) = await s.Leaderboards.TopAsync(body.LeaderboardId!, user.PlayerId, (int)(body.MaxResults ?? DefaultMaxResults));
            return TypedResults.Ok(new LeaderboardAnswer(body.LeaderboardId!, top, player));
        });
    }
}

internal sealed record ScoreSubmitRequest(string? RefreshToken, string? LeaderboardId, long? Score)
    : IJsonRequest<ScoreSubmitRequest>, IValidatedRequest
{
    public void Validate()
    {
        Require.Text(RefreshToken, "refreshToken");
        Require.Identifier(LeaderboardId, "leaderboardId", 64);
        if (Require.Present(Score, "score") < 0) throw new ApiException(ApiError.InvalidRequest, "'score' must be 0 or more.");
    }
}

internal sealed record LeaderboardRequest(string? RefreshToken, string? LeaderboardId, long? MaxResults)
    : IJsonRequest<LeaderboardRequest>, IValidatedRequest
{
    public void Validate()
    {
        Require.Text(RefreshToken, "refreshToken");
        Require.Identifier(LeaderboardId, "leaderboardId", 64);
        if (MaxResults is < 1 or > PlatformLeaderboardEndpoints.MaxResultsLimit)
            throw new ApiException(ApiError.InvalidRequest, $"'maxResults' must be 1 to {PlatformLeaderboardEndpoints.MaxResultsLimit}.");
    }
}

internal sealed record ScoreAnswer(string LeaderboardId, long Score);

/// <summary>The list (entries as <see cref="LeaderboardEntry"/>: rank, displayName, score, isPlayer) and the asking player's own entry.</summary>
internal sealed record LeaderboardAnswer(string LeaderboardId, IReadOnlyList<LeaderboardEntry> Entries, LeaderboardEntry? Player);
