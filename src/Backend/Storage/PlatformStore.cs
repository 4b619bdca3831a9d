/*
 * Keeps platform users and the two kinds of secret they are issued: a refresh token that can be
 * used repeatedly for 90 days, and an auth code that works once within a minute. Registration or a
 * password check yields a PlatformUser, whose player id is then used to issue either secret.
 * Tokens and codes are stored as hashes, so the clear value exists just in the issuing call's
 * return value. Changes go through Database.WriteAsync; lookups open their own connection.
 */
using Brightworks.Backend.Security;

namespace Brightworks.Backend.Storage;

/// <summary>
/// The platform game-services stand-in: users with salted PBKDF2 password hashes, refresh credentials for
/// silent sign-in, and single-use auth codes that prove the player to the backend's login and link.
/// </summary>
internal sealed class PlatformStore(Database database, TimeProvider time)
{
    public static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);
    public static readonly TimeSpan AuthCodeLifetime = TimeSpan.FromMinutes(1);
    public const string GuestUserName = "guest";

    /// <summary>
    /// Read afresh on each use, in Unix milliseconds like the stored expiry columns it is compared
    /// with.
    /// </summary>
    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Creates the user; null when the name is taken.</summary>
    public Task<PlatformUser?> RegisterAsync(string userName, string displayName, string password)
    {
        // Hashing is slow by design, so it runs before the write is queued; inside the delegate it
        // would hold up the other writes waiting on SQLite's single writer.
        var (salt, hash) = Secrets.HashPassword(password);
        var user = new PlatformUser("g" + Secrets.NewHexId(8), userName, displayName);
        return database.WriteAsync<PlatformUser?>(async (connection, transaction) =>
        {
            var inserted = await connection.ExecuteAsync("""
                INSERT INTO platform_users (player_id, user_name, display_name, password_salt, password_hash, password_iterations, created_ms)
                VALUES (@p, @u, @d, @s, @h, @i, @c) ON CONFLICT (user_name) DO NOTHING
                """, transaction, ("@p", user.PlayerId), ("@u", userName), ("@d", displayName), ("@s", salt), ("@h", hash),
                ("@i", (long)Secrets.PasswordIterations), ("@c", Now));
            // A taken name makes the insert do nothing and report 0 rows, so of two simultaneous
            // registrations one gets the user and the other null.
            return inserted == 1 ? user : null;
        });
    }

    /// <summary>
    /// The answer can be outdated by the time it is used; RegisterAsync's insert is what decides
    /// whether a name is free.
    /// </summary>
    public async Task<bool> UserExistsAsync(string userName)
    {
        await using var connection = await database.OpenAsync();
        return await connection.ScalarAsync("SELECT player_id FROM platform_users WHERE user_name = @u", ("@u", userName)) != null;
    }

    /// <summary>The user when the password matches, else null (an unknown name costs the same hash work).</summary>
    public async Task<PlatformUser?> VerifyPasswordAsync(string userName, string password)
    {
        await using var connection = await database.OpenAsync();
        var rows = await connection.QueryAsync(
            "SELECT player_id, display_name, password_salt, password_hash, password_iterations FROM platform_users WHERE user_name = @u",
            r => (Id: r.GetString(0), Name: r.GetString(1), Salt: r.GetString(2), Hash: r.GetString(3), Iterations: (int)r.Int64(4)), ("@u", userName));
        if (rows.Count == 0)
        {
            Secrets.HashPassword(password);
            return null;
        }
        var row = rows[0];
        // The row's own iteration count is used, so existing passwords still verify after
        // Secrets.PasswordIterations changes.
        return Secrets.VerifyPassword(password, row.Salt, row.Hash, row.Iterations) ? new PlatformUser(row.Id, userName, row.Name) : null;
    }

    public async Task<(string Token, long ExpiresMs)> IssueRefreshAsync(string playerId)
    {
        var token = Secrets.NewToken();
        // 90 days is 7,776,000,000 ms, more than an int can hold, hence the long.
        var expires = Now + (long)RefreshLifetime.TotalMilliseconds;
        await database.WriteAsync((connection, transaction) =>
            connection.ExecuteAsync("INSERT INTO platform_refresh (token_hash, player_id, expires_ms) VALUES (@t, @p, @e)", transaction,
                ("@t", Secrets.Hash("platform-refresh", token)), ("@p", playerId), ("@e", expires)));
        return (token, expires);
    }

    /// <summary>
    /// Looking a token up neither consumes it nor extends its expiry. The label given to
    /// Secrets.Hash must match the one used at issue, or no row is found.
    /// </summary>
    public async Task<PlatformUser?> UserOfRefreshAsync(string token)
    {
        await using var connection = await database.OpenAsync();
        var rows = await connection.QueryAsync("""
            SELECT u.player_id, u.user_name, u.display_name, r.expires_ms FROM platform_refresh r
            JOIN platform_users u ON u.player_id = r.player_id WHERE r.token_hash = @t
            """, r => (User: new PlatformUser(r.GetString(0), r.GetString(1), r.GetString(2)), Expires: r.Int64(3)),
            ("@t", Secrets.Hash("platform-refresh", token)));
        // A token is already expired at the exact millisecond of its expiry.
        return rows.Count == 0 || rows[0].Expires <= Now ? null : rows[0].User;
    }

    /// <summary>
    /// Revoking an unknown token deletes no row and raises no error.
    /// </summary>
    public Task RevokeRefreshAsync(string token) =>
        database.WriteAsync((connection, transaction) =>
            connection.ExecuteAsync("DELETE FROM platform_refresh WHERE token_hash = @t", transaction, ("@t", Secrets.Hash("platform-refresh", token))));

    public async Task<(string Code, long ExpiresMs)> IssueAuthCodeAsync(string playerId)
    {
        var code = Secrets.NewToken();
        var expires = Now + (long)AuthCodeLifetime.TotalMilliseconds;
        await database.WriteAsync(async (connection, transaction) =>
        {
            // Codes that were never redeemed are cleared out here, whichever player they belonged
            // to.
            await connection.ExecuteAsync("DELETE FROM platform_codes WHERE expires_ms <= @n", transaction, ("@n", Now));
            await connection.ExecuteAsync("INSERT INTO platform_codes (code_hash, player_id, expires_ms) VALUES (@c, @p, @e)", transaction,
                ("@c", Secrets.Hash("platform-code", code)), ("@p", playerId), ("@e", expires));
        });
        return (code, expires);
    }

    /// <summary>Uses the code up and returns its player, or null for an unknown, used or expired code.</summary>
    public Task<string?> RedeemAuthCodeAsync(string code) =>
        database.WriteAsync<string?>(async (connection, transaction) =>
        {
            // Deleting and reading in one statement lets a single caller get the row, even when
            // two redeem the same code at once.
            var rows = await connection.QueryAsync("DELETE FROM platform_codes WHERE code_hash = @c RETURNING player_id, expires_ms",
                r => (Player: r.GetString(0), Expires: r.Int64(1)), transaction, ("@c", Secrets.Hash("platform-code", code)));
            // Returning null still commits the delete, so an expired code is used up as well.
            return rows.Count == 0 || rows[0].Expires <= Now ? null : rows[0].Player;
        });
}
