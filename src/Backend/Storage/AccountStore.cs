using System.Data.Common;
using Brightworks.Backend.Security;

namespace Brightworks.Backend.Storage;

/// <summary>
/// Accounts, the credentials that sign in to them (device ids, platform players, social identities, each
/// kept only as a hash) and their sessions. A session remembers the credential it was issued for, so taking
/// that credential away from the account revokes the session.
/// </summary>
internal sealed class AccountStore(Database database, TimeProvider time, TimeSpan sessionLifetime)
{
    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public static string CredentialHash(string kind, string value) => Secrets.Hash("credential-" + kind, value);

    /// <summary>Signs in with a credential; null when it belongs to no account and none may be created.</summary>
    public Task<SessionGrant?> LoginAsync(string kind, string credential, bool createAccount)
    {
        var hash = CredentialHash(kind, credential);
        var token = Secrets.NewToken();
        return database.WriteAsync<SessionGrant?>(async (connection, transaction) =>
        {
            var accountId = await FindAccountAsync(connection, transaction, kind, hash);
            var created = false;
            if (accountId == null)
            {
                if (!createAccount) return null;
                var fresh = Secrets.NewHexId(8);
                await connection.ExecuteAsync("INSERT INTO accounts (id, created_ms) VALUES (@a, @c)", transaction, ("@a", fresh), ("@c", Now));
                // A concurrent login of the same credential (PostgreSQL) may have claimed it first: then that account is the one.
                await connection.ExecuteAsync("""
                    INSERT INTO credentials (kind, key_hash, account_id, created_ms) VALUES (@k, @h, @a, @c) ON CONFLICT (kind, key_hash) DO NOTHING
                    """, transaction, ("@k", kind), ("@h", hash), ("@a", fresh), ("@c", Now));
                accountId = await FindAccountAsync(connection, transaction, kind, hash)
                    ?? throw new InvalidOperationException("The new credential was not stored.");
                if (accountId == fresh) created = true;
                else await connection.ExecuteAsync("DELETE FROM accounts WHERE id = @a", transaction, ("@a", fresh));
            }
            var expires = Now + (long)sessionLifetime.TotalMilliseconds;
            // Sessions this credential let expire go now; the credential index makes this cheap.
            await connection.ExecuteAsync("DELETE FROM sessions WHERE credential_kind = @k AND credential_hash = @h AND expires_ms <= @n", transaction,
                ("@k", kind), ("@h", hash), ("@n", Now));
            await connection.ExecuteAsync(
                "INSERT INTO sessions (token_hash, account_id, credential_kind, credential_hash, created_ms, expires_ms) VALUES (@t, @a, @k, @h, @c, @e)",
                transaction, ("@t", Secrets.Hash("session", token)), ("@a", accountId), ("@k", kind), ("@h", hash), ("@c", Now), ("@e", expires));
            return new SessionGrant(token, expires, accountId, created);
        });
    }

    /// <summary>The account of a live session token, or null for an unknown, expired or revoked one.</summary>
    public async Task<string?> AccountOfSessionAsync(string token)
    {
        await using var connection = await database.OpenAsync();
        var rows = await connection.QueryAsync("SELECT account_id, expires_ms FROM sessions WHERE token_hash = @t",
            r => (Account: r.GetString(0), Expires: r.Int64(1)), ("@t", Secrets.Hash("session", token)));
        if (rows.Count == 0 || rows[0].Expires <= Now) return null;
        return rows[0].Account;
    }

    public Task RevokeSessionAsync(string token) =>
        database.WriteAsync((connection, transaction) =>
            connection.ExecuteAsync("DELETE FROM sessions WHERE token_hash = @t", transaction, ("@t", Secrets.Hash("session", token))));

    /// <summary>
    /// Makes the credential one of this account's. <paramref name="singlePerAccount"/>: an account holds at most
    /// one credential of the kind (platform, social), so a different one already there blocks an unforced link.
    /// A forced link takes the credential from its other account and revokes that account's sessions made with it.
    /// </summary>
    public Task<LinkOutcome> LinkAsync(string accountId, string kind, string credential, bool force, bool singlePerAccount)
    {
        var hash = CredentialHash(kind, credential);
        return database.WriteAsync(async (connection, transaction) =>
        {
            var owner = await FindAccountAsync(connection, transaction, kind, hash);
            if (owner == accountId) return LinkOutcome.Linked;
            if (owner != null && !force) return LinkOutcome.ClaimedByAnother;
            if (singlePerAccount)
            {
                var mine = await CredentialsOfKindAsync(connection, transaction, accountId, kind);
                if (mine.Count > 0 && !force) return LinkOutcome.AccountHasAnother;
                foreach (var other in mine) await RemoveCredentialAsync(connection, transaction, accountId, kind, other);
            }
            if (owner != null) await RemoveCredentialAsync(connection, transaction, owner, kind, hash);
            await connection.ExecuteAsync("INSERT INTO credentials (kind, key_hash, account_id, created_ms) VALUES (@k, @h, @a, @c)", transaction,
                ("@k", kind), ("@h", hash), ("@a", accountId), ("@c", Now));
            return LinkOutcome.Linked;
        });
    }

    public Task UnlinkAllAsync(string accountId, string kind) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            foreach (var hash in await CredentialsOfKindAsync(connection, transaction, accountId, kind)) await RemoveCredentialAsync(connection, transaction, accountId, kind, hash);
        });

    public async Task<AccountInfo> GetInfoAsync(string accountId)
    {
        await using var connection = await database.OpenAsync();
        var account = (await connection.QueryAsync("SELECT created_ms, display_name, avatar_path FROM accounts WHERE id = @a",
            r => (Created: r.Int64(0), Name: r.GetString(1), Avatar: r.GetString(2)), ("@a", accountId))).Single();
        var kinds = await connection.QueryAsync("SELECT DISTINCT kind FROM credentials WHERE account_id = @a", r => r.GetString(0), ("@a", accountId));
        return new AccountInfo(accountId, account.Created, account.Name, account.Avatar,
            kinds.Contains(CredentialKind.Device), kinds.Contains(CredentialKind.Platform), kinds.Contains(CredentialKind.Social));
    }

    public Task SetProfileAsync(string accountId, string? displayName, string? avatarPath) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            if (displayName != null)
                await connection.ExecuteAsync("UPDATE accounts SET display_name = @n WHERE id = @a", transaction, ("@n", displayName), ("@a", accountId));
            if (avatarPath != null)
                await connection.ExecuteAsync("UPDATE accounts SET avatar_path = @p WHERE id = @a", transaction, ("@p", avatarPath), ("@a", accountId));
        });

    private static async Task<string?> FindAccountAsync(DbConnection connection, DbTransaction? transaction, string kind, string hash) =>
        (await connection.QueryAsync("SELECT account_id FROM credentials WHERE kind = @k AND key_hash = @h", r => r.GetString(0), transaction,
            ("@k", kind), ("@h", hash))).FirstOrDefault();

    private static Task<List<string>> CredentialsOfKindAsync(DbConnection connection, DbTransaction transaction, string accountId, string kind) =>
        connection.QueryAsync("SELECT key_hash FROM credentials WHERE account_id = @a AND kind = @k", r => r.GetString(0), transaction,
            ("@a", accountId), ("@k", kind));

    private static async Task RemoveCredentialAsync(DbConnection connection, DbTransaction transaction, string accountId, string kind, string hash)
    {
        await connection.ExecuteAsync("DELETE FROM credentials WHERE kind = @k AND key_hash = @h AND account_id = @a", transaction,
            ("@k", kind), ("@h", hash), ("@a", accountId));
        await connection.ExecuteAsync("DELETE FROM sessions WHERE credential_kind = @k AND credential_hash = @h AND account_id = @a", transaction,
            ("@k", kind), ("@h", hash), ("@a", accountId));
    }
}
