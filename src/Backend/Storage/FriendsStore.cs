using System.Data.Common;
using Brightworks.Backend.Social;

namespace Brightworks.Backend.Storage;

/// <summary>
/// Per-account statistics and friendships. An account's friends are the accounts it added, and the accounts linked
/// to the social-network identities its own linked identity is friends with in the stand-in network.
/// </summary>
internal sealed class FriendsStore(Database database, TimeProvider time)
{
    private static readonly IReadOnlyDictionary<string, SocialIdentity> IdentitiesByHash =
        SocialIdentities.All.ToDictionary(i => AccountStore.CredentialHash(CredentialKind.Social, i.Id));

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Writes the account's values (names already checked); a name written before takes the new value.</summary>
    public Task UpdateStatisticsAsync(string accountId, IReadOnlyList<(string Name, int Value)> values) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            foreach (var (name, value) in values)
                await connection.ExecuteAsync("""
                    INSERT INTO statistics (account_id, name, value, updated_ms) VALUES (@a, @n, @v, @t)
                    ON CONFLICT (account_id, name) DO UPDATE SET value = excluded.value, updated_ms = excluded.updated_ms
                    """, transaction, ("@a", accountId), ("@n", name), ("@v", (long)value), ("@t", Now));
        });

    /// <summary>Adds <paramref name="friendId"/> to the account's friends: true when made now, false when it was a friend already, null for no such account.</summary>
    public Task<bool?> AddFriendAsync(string accountId, string friendId, bool bothWays) =>
        database.WriteAsync<bool?>(async (connection, transaction) =>
        {
            if (await connection.ScalarAsync("SELECT id FROM accounts WHERE id = @a", transaction, ("@a", friendId)) == null) return null;
            var created = await InsertFriendshipAsync(connection, transaction, accountId, friendId);
            if (bothWays) await InsertFriendshipAsync(connection, transaction, friendId, accountId);
            return created;
        });

    /// <summary>The friends' ids (added ones first, then those of the social network), each once, never the account itself.</summary>
    public async Task<List<string>> FriendIdsAsync(string accountId)
    {
        await using var connection = await database.OpenAsync();
        var ids = await connection.QueryAsync("SELECT friend_id FROM friendships WHERE account_id = @a ORDER BY created_ms, friend_id", r => r.GetString(0), ("@a", accountId));
        var own = await connection.QueryAsync("SELECT key_hash FROM credentials WHERE account_id = @a AND kind = @k", r => r.GetString(0),
            ("@a", accountId), ("@k", CredentialKind.Social));
        var friendHashes = own.Where(IdentitiesByHash.ContainsKey)
            .SelectMany(h => IdentitiesByHash[h].Friends)
            .Select(f => AccountStore.CredentialHash(CredentialKind.Social, f)).Distinct().ToList();
        if (friendHashes.Count > 0)
        {
            var (list, parameters) = InList("@h", friendHashes);
            ids.AddRange(await connection.QueryAsync($"SELECT account_id FROM credentials WHERE kind = @k AND key_hash IN ({list}) ORDER BY account_id",
                r => r.GetString(0), [("@k", CredentialKind.Social), .. parameters]));
        }
        return ids.Where(id => id != accountId).Distinct().ToList();
    }

    /// <summary>Display name, avatar path and statistics of each account, in the order asked.</summary>
    public async Task<List<FriendProfile>> ProfilesAsync(IReadOnlyList<string> accountIds)
    {
        if (accountIds.Count == 0) return [];
        await using var connection = await database.OpenAsync();
        var (list, parameters) = InList("@a", accountIds);
        var accounts = (await connection.QueryAsync($"SELECT id, display_name, avatar_path FROM accounts WHERE id IN ({list})",
            r => (Id: r.GetString(0), Name: r.GetString(1), Avatar: r.GetString(2)), parameters)).ToDictionary(a => a.Id);
        var statistics = (await connection.QueryAsync($"SELECT account_id, name, value FROM statistics WHERE account_id IN ({list}) ORDER BY name",
                r => (Account: r.GetString(0), Name: r.GetString(1), Value: (int)r.Int64(2)), parameters))
            .GroupBy(s => s.Account).ToDictionary(g => g.Key, g => g.Select(s => (s.Name, s.Value)).ToList());
        return accountIds.Where(accounts.ContainsKey).Select(id => new FriendProfile(id, accounts[id].Name, accounts[id].Avatar,
            statistics.TryGetValue(id, out var own) ? own : [])).ToList();
    }

    private async Task<bool> InsertFriendshipAsync(DbConnection connection, DbTransaction transaction, string accountId, string friendId) =>
        await connection.ExecuteAsync("INSERT INTO friendships (account_id, friend_id, created_ms) VALUES (@a, @f, @t) ON CONFLICT (account_id, friend_id) DO NOTHING",
            transaction, ("@a", accountId), ("@f", friendId), ("@t", Now)) == 1;

    private static (string List, (string, object?)[] Parameters) InList(string prefix, IReadOnlyList<string> values)
    {
        var parameters = values.Select((v, i) => ($"{prefix}{i}", (object?)v)).ToArray();
        return (string.Join(", ", parameters.Select(p => p.Item1)), parameters);
    }
}

/// <summary>What a friend's profile shows: display name, avatar path and statistics, nothing else.</summary>
internal sealed record FriendProfile(string AccountId, string DisplayName, string AvatarPath, List<(string Name, int Value)> Statistics);
