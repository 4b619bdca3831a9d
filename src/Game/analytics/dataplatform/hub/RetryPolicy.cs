namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>
/// Whether and when a failed post is tried again: per-event retry counts (kept until an answer resets them), and a
/// retry only while the attempt's window has more time left than both the wait and the tolerance.
/// </summary>
public abstract class RetryPolicy(DataPlatformConfig hubConfig)
{
    private readonly Dictionary<string, int> _counts = new();
    private readonly object _intervalLock = new();

    protected DataPlatformConfig HubConfig { get; } = hubConfig ?? throw new ArgumentNullException(nameof(hubConfig));

    public void IncrementRetryCount(string eventId)
    {
        lock (_counts) _counts[eventId] = GetRetryCount(eventId) + 1;
    }

    public void ResetRetryCount(string eventId)
    {
        lock (_counts) _counts.Remove(eventId);
    }

    public int GetRetryCount(string eventId)
    {
        lock (_counts) return _counts.GetValueOrDefault(eventId);
    }

    public static bool IsRetryableException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception, nameof(exception));
        return exception switch
        {
            EventHubsException hub => hub.IsTransient,
            OperationCanceledException => true,
            _ => false,
        };
    }

    public TimeSpan? GetNextRetryInterval(string eventId, Exception lastError, TimeSpan remainingTime)
    {
        var interval = OnGetNextRetryInterval(eventId, lastError);
        lock (_intervalLock)
        {
            if (interval == null) return null;
            if (remainingTime.TotalSeconds < Math.Max(interval.Value.TotalSeconds, HubConfig.TimerToleranceSeconds)) return null;
            return interval;
        }
    }

    protected abstract TimeSpan? OnGetNextRetryInterval(string eventId, Exception lastError);
}
