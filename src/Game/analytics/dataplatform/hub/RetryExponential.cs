namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>
/// Waits that grow from the minimum backoff by factor^n, the factor chosen so that the last retry's wait approaches
/// the maximum backoff: ln(max − min) / ln(MaximumRetryCount); at most MaximumRetryCount attempts per send.
/// </summary>
public sealed class RetryExponential : RetryPolicy
{
    public RetryExponential(DataPlatformConfig hubConfig) : base(hubConfig)
    {
        if (hubConfig.DefaultRetryMinimumBackoff < TimeSpan.Zero) throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMinBackoff", "Timeout must be positive");
        if (hubConfig.DefaultRetryMaximumBackoff < TimeSpan.Zero) throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMaxBackoff", "Timeout must be positive");
        MinimumBackoff = hubConfig.DefaultRetryMinimumBackoff;
        MaximumBackoff = hubConfig.DefaultRetryMaximumBackoff;
        var delta = (MaximumBackoff - MinimumBackoff).TotalSeconds;
        RetryFactor = delta <= 0 || hubConfig.MaximumRetryCount < 1 ? 0 : Math.Log(delta) / Math.Log(hubConfig.MaximumRetryCount);
    }

    public double RetryFactor { get; }
    public TimeSpan MinimumBackoff { get; }
    public TimeSpan MaximumBackoff { get; }

    protected override TimeSpan? OnGetNextRetryInterval(string eventId, Exception lastError)
    {
        var n = GetRetryCount(eventId);
        if (n >= HubConfig.MaximumRetryCount || !IsRetryableException(lastError)) return null;
        var p = Math.Pow(RetryFactor, n);
        var s = (long)Math.Truncate(p);
        var m = (long)Math.Truncate((p - s) * 1000);
        return MinimumBackoff + TimeSpan.FromMilliseconds(s * 1000 + m);
    }
}
