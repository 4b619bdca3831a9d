/*
 * Issues, resolves and revokes tokens kept in social_tokens. IssueAsync returns the raw token but
 * stores its hash, so ResolveAsync and RevokeAsync must hash the given token with the same
 * "social-token" label to find the row.
 */
using Brightworks.Backend.Security;

namespace Brightworks.Backend.Storage;

/// <summary>Access tokens of the social-network stand-in: hashed, with their identity, granted permissions and expiry.</summary>
internal sealed class SocialStore(Database database, TimeProvider time, TimeSpan lifetime)
{
    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public async Task<(string Token, long ExpiresMs)> IssueAsync(string identityId, IReadOnlyList<string> permissions)
    {
        var token = Secrets.NewToken();
        var expires = Now + (long)lifetime.TotalMilliseconds;
        await database.WriteAsync(async (connection, transaction) =>
        {
            // Expired rows are cleared here, on each issue; no timer is involved.
            await connection.ExecuteAsync("DELETE FROM social_tokens WHERE expires_ms <= @n", transaction, ("@n", Now));
            await connection.ExecuteAsync("INSERT INTO social_tokens (token_hash, identity_id, permissions, expires_ms) VALUES (@t, @i, @p, @e)", transaction,
                ("@t", Secrets.Hash("social-token", token)), ("@i", identityId), ("@p", string.Join(",", permissions)), ("@e", expires));
        });
        return (token, expires);
    }

    /// <summary>The identity and permissions of a live token, or null.</summary>
    public async Task<(string IdentityId, string[] Permissions)?> ResolveAsync(string token)
    {
        await using var connection = await database.OpenAsync();
        var rows = await connection.QueryAsync("SELECT identity_id, permissions, expires_ms FROM social_tokens WHERE token_hash = @t",
            r => (Id: r.GetString(0), Permissions: r.GetString(1), Expires: r.Int64(2)), ("@t", Secrets.Hash("social-token", token)));
        // A token expires at the exact millisecond stored, matching the <= in the cleanup. Expired
        // rows may still exist, hence this check.
        if (rows.Count == 0 || rows[0].Expires <= Now) return null;
        // Reverses the comma join in IssueAsync, so a permission name must not contain a comma.
        // Dropping empty parts turns an empty list back into an empty array.
        return (rows[0].Id, rows[0].Permissions.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    public Task RevokeAsync(string token) =>
        database.WriteAsync((connection, transaction) =>
            connection.ExecuteAsync("DELETE FROM social_tokens WHERE token_hash = @t", transaction, ("@t", Secrets.Hash("social-token", token))));
}
