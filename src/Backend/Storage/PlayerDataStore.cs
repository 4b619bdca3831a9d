/*
 * Reads and writes the player_data and cloud_saves tables and the data_version counter on
 * accounts. UpdateAsync does its deletes, upserts and version step inside one WriteAsync callback,
 * sharing that callback's connection and transaction. GetAsync returns entries together with the
 * version they belong to, while GetCloudSaveAsync reads the metadata row alone. Times come from
 * the injected clock as Unix milliseconds.
 */
using System.Data.Common;

namespace Brightworks.Backend.Storage;

/// <summary>
/// Each account's key-value player data, with a data version that grows by one per write. A write of the
/// cloud-save key also stores the envelope's metadata, in the same transaction.
/// </summary>
internal sealed class PlayerDataStore(Database database, TimeProvider time)
{
    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Writes all entries at once (a null value deletes its key) and returns the new data version.</summary>
    public Task<long> UpdateAsync(string accountId, IReadOnlyList<(string Key, string? Value)> entries, CloudSaveMetadata? cloudSave, string cloudSaveKey) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            foreach (var (key, value) in entries)
            {
                // Deleting the cloud-save key also removes its metadata row, so no metadata is
                // left describing a save that is gone.
                if (value == null)
                {
                    await connection.ExecuteAsync("DELETE FROM player_data WHERE account_id = @a AND data_key = @k", transaction, ("@a", accountId), ("@k", key));
                    if (key == cloudSaveKey)
                        await connection.ExecuteAsync("DELETE FROM cloud_saves WHERE account_id = @a", transaction, ("@a", accountId));
                    continue;
                }
                // Entries apply in list order, so when a key appears twice the later one wins.
                await connection.ExecuteAsync("""
                    INSERT INTO player_data (account_id, data_key, value, updated_ms) VALUES (@a, @k, @v, @t)
                    ON CONFLICT (account_id, data_key) DO UPDATE SET value = excluded.value, updated_ms = excluded.updated_ms
                    """, transaction, ("@a", accountId), ("@k", key), ("@v", value), ("@t", Now));
            }
            // This depends on cloudSave alone and is not checked against the entries, so the
            // caller must pass metadata together with the matching save. It runs after the loop,
            // so metadata passed alongside a delete of the key would be stored again.
            if (cloudSave != null) await UpsertCloudSaveAsync(connection, transaction, accountId, cloudSave);
            // The version steps once per call, not per entry: at version 7, a call with three
            // entries returns 8, and so does one with an empty list.
            return Convert.ToInt64(await connection.ScalarAsync(
                "UPDATE accounts SET data_version = data_version + 1 WHERE id = @a RETURNING data_version", transaction, ("@a", accountId)));
        });

    /// <summary>The asked keys (all when none are named) and the current data version.</summary>
    public async Task<(long Version, List<PlayerDataEntry> Entries)> GetAsync(string accountId, IReadOnlyList<string> keys)
    {
        await using var connection = await database.OpenAsync();
        // Version and entries are read in one transaction so that they describe the same state;
        // separate reads could pair an old version with newer entries.
        await using var transaction = await Database.BeginReadAsync(connection);
        var version = Convert.ToInt64(await connection.ScalarAsync("SELECT data_version FROM accounts WHERE id = @a", transaction, ("@a", accountId)));
        List<PlayerDataEntry> entries;
        if (keys.Count == 0)
        {
            entries = await connection.QueryAsync("SELECT data_key, value, updated_ms FROM player_data WHERE account_id = @a ORDER BY data_key",
                Map, transaction, ("@a", accountId));
        }
        else
        {
            // Distinct keeps a repeated key from returning its row twice. Entries follow the order
            // asked, not key order, and a key with no row is simply absent.
            entries = [];
            foreach (var key in keys.Distinct())
                entries.AddRange(await connection.QueryAsync("SELECT data_key, value, updated_ms FROM player_data WHERE account_id = @a AND data_key = @k",
                    Map, transaction, ("@a", accountId), ("@k", key)));
        }
        await transaction.CommitAsync();
        return (version, entries);
    }

    public async Task<CloudSaveMetadata?> GetCloudSaveAsync(string accountId)
    {
        await using var connection = await database.OpenAsync();
        // The account id is the table's primary key, so there is at most one row; null means no
        // metadata is stored.
        return (await connection.QueryAsync("""
            SELECT savegame_id, savegame_version, created_ticks, last_saved_ticks, play_time_ticks, uploaded_ms FROM cloud_saves WHERE account_id = @a
            """, r => new CloudSaveMetadata(r.GetString(0), r.Int64(1), r.Int64(2), r.Int64(3), r.Int64(4), r.Int64(5)), ("@a", accountId))).FirstOrDefault();
    }

    /// <summary>
    /// Reads columns by position, so both SELECT lists in GetAsync must keep the order data_key,
    /// value, updated_ms.
    /// </summary>
    private static PlayerDataEntry Map(DbDataReader r) => new(r.GetString(0), r.GetString(1), r.Int64(2));

    /// <summary>
    /// Each account has one row, and a later save overwrites all of its metadata columns.
    /// </summary>
    private static Task<int> UpsertCloudSaveAsync(DbConnection connection, DbTransaction transaction, string accountId, CloudSaveMetadata m) =>
        connection.ExecuteAsync("""
            INSERT INTO cloud_saves (account_id, savegame_id, savegame_version, created_ticks, last_saved_ticks, play_time_ticks, uploaded_ms)
            VALUES (@a, @i, @v, @c, @l, @p, @u)
            ON CONFLICT (account_id) DO UPDATE SET savegame_id = excluded.savegame_id, savegame_version = excluded.savegame_version,
                created_ticks = excluded.created_ticks, last_saved_ticks = excluded.last_saved_ticks,
                play_time_ticks = excluded.play_time_ticks, uploaded_ms = excluded.uploaded_ms
            """, transaction, ("@a", accountId), ("@i", m.SavegameId), ("@v", m.SavegameVersion), ("@c", m.CreatedTicks),
            ("@l", m.LastSavedTicks), ("@p", m.PlayTimeTicks), ("@u", m.UploadedMs));
}
