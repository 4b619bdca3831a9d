namespace Brightworks.Backend.Storage;

/// <summary>The seeded coupon codes, and which account has redeemed which code (each at most once).</summary>
internal sealed class CouponStore(Database database, TimeProvider time)
{
    /// <summary>
    /// Redeems <paramref name="code"/> (already folded to upper case) for the account: its amount the first
    /// time, null for an unknown code or one this account has redeemed before.
    /// </summary>
    public Task<long?> RedeemAsync(string accountId, string code) =>
        database.WriteAsync<long?>(async (connection, transaction) =>
        {
            var amount = await connection.ScalarAsync("SELECT super_cash FROM coupons WHERE code = @c", transaction, ("@c", code));
            if (amount == null) return null;
            var inserted = await connection.ExecuteAsync(
                "INSERT INTO coupon_redemptions (account_id, code, redeemed_ms) VALUES (@a, @c, @t) ON CONFLICT (account_id, code) DO NOTHING",
                transaction, ("@a", accountId), ("@c", code), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds()));
            return inserted == 1 ? Convert.ToInt64(amount) : null;
        });
}
