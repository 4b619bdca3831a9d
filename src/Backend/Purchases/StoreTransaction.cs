namespace Brightworks.Backend.Purchases;

/// <summary>
/// One purchase of one account: what was bought when, whether the game has acknowledged its delivery, and for a
/// subscription when it was cancelled (renewal stops at the end of that period).
/// </summary>
internal sealed record StoreTransaction(string TransactionId, string StoreId, string ProductType, int PeriodDays, long PurchasedMs, long? CancelledMs, long? AcknowledgedMs)
{
    /// <summary>
    /// The end of a subscription's current period: it renews every period until cancelled, so an uncancelled one runs
    /// to the end of the period holding <paramref name="nowMs"/>, a cancelled one to the end of the period holding the
    /// cancel. Null for other products.
    /// </summary>
    public long? ExpiresMs(long nowMs)
    {
        if (PeriodDays <= 0) return null;
        var period = PeriodDays * 86_400_000L;
        var until = CancelledMs ?? nowMs;
        var periods = Math.Max(0, (until - PurchasedMs) / period) + 1;
        return PurchasedMs + periods * period;
    }
}
