namespace _Scripts.Services.Online.SignIn;

/// <summary>The waits before automatic login retries: 3, 5, 10, 20, 30 s, then 60 s each time, from 3 s again after a success.</summary>
public sealed class BackendAuthRetrySchedule
{
    public static readonly IReadOnlyList<int> RetryDelaySeconds = [3, 5, 10, 20, 30, 60];

    private int _attempt;

    public TimeSpan GetNextDelay() => TimeSpan.FromSeconds(RetryDelaySeconds[Math.Min(_attempt++, RetryDelaySeconds.Count - 1)]);

    public void Reset() => _attempt = 0;
}
