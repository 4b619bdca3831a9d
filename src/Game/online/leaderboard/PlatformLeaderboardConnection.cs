/*
 * Turns score reports and list requests into backend posts that carry the stored refresh
 * credential, and maps the JSON answer to a page of entries. Each call reads the credential again,
 * so a sign-in or sign-out takes effect at the next call. Without a credential a report is dropped
 * silently, while a list request fails through its observable.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.AchievementTracking;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>
/// The platform's leaderboards as this machine serves them: the backend's platform accounts, reached with the refresh
/// credential of the platform sign-in (never logged). Signed in only while the game services are and a credential is kept.
/// </summary>
public sealed class PlatformLeaderboardConnection(BackendClient client, PlatformCredentialFile credential, IPlatformAchievementsService services, ILogger logger)
    : IPlatformLeaderboardService
{
    public const string SubmitOperation = "v1/platform/leaderboard/submit";
    public const string ListOperation = "v1/platform/leaderboard";

    public bool IsSignedIn => services.IsSignedIn && credential.Read() != null;

    /// <summary>
    /// The caller gets no result: success and failure reach only the log, and a failed report is
    /// not repeated here.
    /// </summary>
    public void ReportScore(string leaderboardId, long score)
    {
        var refresh = credential.Read();
        if (refresh == null) return;
        client.Post(SubmitOperation, new JsonObject { ["refreshToken"] = refresh, ["leaderboardId"] = leaderboardId, ["score"] = score })
            .Subscribe(_ => logger.Info("Leaderboard score {0} reported.", score),
                result => { if (result.IsFailure) logger.Warning("Reporting the leaderboard score failed: " + result.Exception.Message); });
    }

    /// <summary>
    /// Deferred, so the credential is read and the post made at each subscription, not when this
    /// method is called.
    /// </summary>
    public Observable<PlatformLeaderboardPage> LoadScores(string leaderboardId) => Observable.Defer(() =>
    {
        var refresh = credential.Read();
        if (refresh == null) return Observable.Throw<PlatformLeaderboardPage>(new InvalidOperationException("Not signed in to the game services."));
        return client.Post(ListOperation, new JsonObject { ["refreshToken"] = refresh, ["leaderboardId"] = leaderboardId })
            .Select(answer => new PlatformLeaderboardPage(
                (answer?["entries"] as JsonArray ?? []).Select(e => Entry(e!)).ToList(),
                answer?["player"] is JsonObject player ? Entry(player) : null));
    });

    /// <summary>
    /// Absent or null fields take defaults: an entry with only rank 3 and score 50 gets an empty
    /// name and is not marked as the player's.
    /// </summary>
    private static PlatformLeaderboardEntry Entry(JsonNode e) => new(
        e["rank"]?.GetValue<int>() ?? 0, e["displayName"]?.GetValue<string>() ?? "", e["score"]?.GetValue<long>() ?? 0, e["isPlayer"]?.GetValue<bool>() ?? false);
}
