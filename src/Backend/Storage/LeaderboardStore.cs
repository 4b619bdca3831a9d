namespace Brightworks.Backend.Storage;

/// <summary>One row of a platform leaderboard as it is listed: rank (equal scores share one), name, score, and whether it is the asking player's.</summary>
internal sealed record LeaderboardEntry(int Rank, string DisplayName, long Score, bool IsPlayer);

/// <summary>
/// The platform game-services stand-in's leaderboards: per leaderboard and platform player the best score reported
/// (a lower report keeps the best, as the platform's leaderboards do).
/// </summary>
internal sealed class LeaderboardStore(Database database, TimeProvider time)
{
    /// <summary>Reports <paramref name="score"/> for the player; the best score kept is returned.</summary>
    public Task<long> SubmitAsync(string leaderboardId, string playerId, long score) =>
        database.WriteAsync<long>(async (connection, transaction) =>
        {
            await connection.ExecuteAsync("""
                INSERT INTO platform_leaderboard_scores (leaderboard_id, player_id, score, updated_ms) VALUES (@l, @p, @s, @t)
                ON CONFLICT (leaderboard_id, player_id) DO UPDATE SET score = excluded.score, updated_ms = excluded.updated_ms
                WHERE excluded.score > platform_leaderboard_scores.score
                """, transaction, ("@l", leaderboardId), ("@p", playerId), ("@s", score), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds()));
            return Convert.ToInt64(await connection.ScalarAsync(
                "SELECT score FROM platform_leaderboard_scores WHERE leaderboard_id = @l AND player_id = @p", transaction, ("@l", leaderboardId), ("@p", playerId)));
        });

    /// <summary>The best <paramref name="maxResults"/> rows, highest score first (equal scores by name), and the player's own row wherever it stands.</summary>
    public async Task<(List<LeaderboardEntry> Top, LeaderboardEntry? Player)> TopAsync(string leaderboardId, string playerId, int maxResults)
    {
        await using var connection = await database.OpenAsync();
        var rows = await connection.QueryAsync("""
            SELECT s.player_id, u.display_name, s.score FROM platform_leaderboard_scores s
            JOIN platform_users u ON u.player_id = s.player_id WHERE s.leaderboard_id = @l
            ORDER BY s.score DESC, u.display_name, s.player_id
            """, r => (Player: r.GetString(0), Name: r.GetString(1), Score: r.Int64(2)), ("@l", leaderboardId));
        var ranked = new List<LeaderboardEntry>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var rank = i > 0 && rows[i].Score == rows[i - 1].Score ? ranked[i - 1].Rank : i + 1;
            ranked.Add(new LeaderboardEntry(rank, rows[i].Name, rows[i].Score, rows[i].Player == playerId));
        }
        return (ranked.Take(maxResults).ToList(), ranked.FirstOrDefault(e => e.IsPlayer));
    }
}
