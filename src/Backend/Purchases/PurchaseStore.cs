/*
 * Keeps purchases as rows of store_transactions, writing through Database.WriteAsync and reading
 * through QueryAsync on a connection of its own. A row starts with no cancel or acknowledge time,
 * and each of these is set at most once. Every statement on existing rows filters by account id,
 * so another account's transaction looks the same as a missing one. Acknowledging moves a row from
 * what PendingAsync lists to what OwnedAsync considers.
 */
using System.Data.Common;
using Brightworks.Backend.Security;
using Brightworks.Backend.Storage;

namespace Brightworks.Backend.Purchases;

/// <summary>The store transactions: recorded on purchase, acknowledged once the game has delivered them.</summary>
internal sealed class PurchaseStore(Database database, TimeProvider time)
{
    /// <summary>
    /// Map reads these by position, so a change of order or a new column must be made in both
    /// places.
    /// </summary>
    private const string Columns = "transaction_id, store_id, product_type, period_days, purchased_ms, cancelled_ms, acknowledged_ms";

    public long NowMs => time.GetUtcNow().ToUnixTimeMilliseconds();

    public Task<StoreTransaction> RecordAsync(string accountId, StoreProduct product) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            // The period is copied into the row, so a later catalogue change does not alter the
            // expiry of subscriptions already sold.
            var record = new StoreTransaction(Secrets.NewHexId(16), product.StoreId, product.ProductType, product.PeriodDays, NowMs, null, null);
            await connection.ExecuteAsync(
                "INSERT INTO store_transactions (transaction_id, account_id, store_id, product_type, period_days, purchased_ms) VALUES (@t, @a, @s, @p, @d, @m)",
                transaction, ("@t", record.TransactionId), ("@a", accountId), ("@s", record.StoreId), ("@p", record.ProductType),
                ("@d", (long)record.PeriodDays), ("@m", record.PurchasedMs));
            return record;
        });

    public async Task<StoreTransaction?> GetAsync(string accountId, string transactionId) =>
        (await QueryAsync("WHERE account_id = @a AND transaction_id = @t", ("@a", accountId), ("@t", transactionId))).FirstOrDefault();

    /// <summary>Marks the transaction delivered; false when the account has no such transaction. A second call changes nothing.</summary>
    public Task<bool> AcknowledgeAsync(string accountId, string transactionId) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            // Looked up separately because the update below touches no row when the transaction is
            // already acknowledged, and that case must still return true.
            var exists = await connection.ScalarAsync("SELECT 1 FROM store_transactions WHERE account_id = @a AND transaction_id = @t", transaction,
                ("@a", accountId), ("@t", transactionId));
            if (exists == null) return false;
            // The IS NULL condition keeps the first acknowledgement time when the call is
            // repeated.
            await connection.ExecuteAsync("UPDATE store_transactions SET acknowledged_ms = @m WHERE account_id = @a AND transaction_id = @t AND acknowledged_ms IS NULL",
                transaction, ("@m", NowMs), ("@a", accountId), ("@t", transactionId));
            return true;
        });

    /// <summary>Stops a subscription's renewal at the end of its current period; false when the account has no such subscription.</summary>
    public Task<bool> CancelAsync(string accountId, string transactionId) =>
        database.WriteAsync(async (connection, transaction) =>
            await connection.ExecuteAsync("UPDATE store_transactions SET cancelled_ms = @m WHERE account_id = @a AND transaction_id = @t AND period_days > 0 AND cancelled_ms IS NULL",
                transaction, ("@m", NowMs), ("@a", accountId), ("@t", transactionId)) == 1
            || await connection.ScalarAsync("SELECT 1 FROM store_transactions WHERE account_id = @a AND transaction_id = @t AND period_days > 0", transaction,
                ("@a", accountId), ("@t", transactionId)) != null);

    /// <summary>Transactions not yet acknowledged, oldest first.</summary>
    public Task<List<StoreTransaction>> PendingAsync(string accountId) =>
        QueryAsync("WHERE account_id = @a AND acknowledged_ms IS NULL ORDER BY purchased_ms, transaction_id", ("@a", accountId));

    /// <summary>What a restore lists: delivered non-consumables and subscriptions still running, oldest first.</summary>
    public async Task<List<StoreTransaction>> OwnedAsync(string accountId)
    {
        // Read once, so all rows are judged against the same moment.
        var now = NowMs;
        var rows = await QueryAsync("WHERE account_id = @a AND acknowledged_ms IS NOT NULL AND product_type <> @c ORDER BY purchased_ms, transaction_id",
            ("@a", accountId), ("@c", StoreProduct.Consumable));
        // Non-consumables have no end and stay. An uncancelled subscription's end is always after
        // now, so only cancelled ones drop out: bought on day 0 for 30 days and cancelled on day
        // 10, it is listed until just before day 30.
        return rows.Where(r => r.ExpiresMs(now) is not { } end || end > now).ToList();
    }

    /// <summary>
    /// The where text goes into the SQL as it stands, so pass only constant clauses and put values
    /// in parameters.
    /// </summary>
    private async Task<List<StoreTransaction>> QueryAsync(string where, params (string, object?)[] parameters)
    {
        await using var connection = await database.OpenAsync();
        // Awaited here rather than returned as a task, so the connection is not disposed before
        // the rows are read.
        return await connection.QueryAsync($"SELECT {Columns} FROM store_transactions {where}", Map, parameters);
    }

    private static StoreTransaction Map(DbDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), (int)r.Int64(3), r.Int64(4),
        r.IsDBNull(5) ? null : r.Int64(5), r.IsDBNull(6) ? null : r.Int64(6));
}
