using R3;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>The platform game services as the leaderboard uses them: whether the player is signed in, reporting a score, the list.</summary>
public interface IPlatformLeaderboardService
{
    bool IsSignedIn { get; }

    /// <summary>Reports <paramref name="score"/> to the leaderboard <paramref name="leaderboardId"/>; the outcome is only logged.</summary>
    void ReportScore(string leaderboardId, long score);

    /// <summary>The leaderboard as its screen lists it; fails when the services cannot be reached.</summary>
    Observable<PlatformLeaderboardPage> LoadScores(string leaderboardId);
}

/// <summary>One listed row: rank (equal scores share one), the name as the platform gives it, the score, and whether it is the player's.</summary>
public sealed record PlatformLeaderboardEntry(int Rank, string DisplayName, long Score, bool IsPlayer);

/// <summary>The best rows, and the player's own row wherever it stands (null before a first report).</summary>
public sealed record PlatformLeaderboardPage(IReadOnlyList<PlatformLeaderboardEntry> Entries, PlatformLeaderboardEntry? Player);
