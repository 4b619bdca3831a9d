namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// A reusable one-shot timer on the game clock. One underlying timer is created once and re-armed for every wait,
/// so a transporter's thousands of steps allocate nothing. A new start replaces a pending one; a duration that is
/// negative or not finite is refused (the caller's state does not advance) and reported as false.
/// </summary>
public sealed class FrameTimer : IDisposable
{
    private readonly ITimer _timer;
    private Action? _onComplete;
    private bool _disposed;

    public FrameTimer(TimeProvider timeProvider)
    {
        ArgumentNullException.ThrowIfNull(timeProvider);
        _timer = timeProvider.CreateTimer(static s => ((FrameTimer)s!).Fire(), this, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool IsRunning { get; private set; }

    public bool Start(double seconds, Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (_disposed || !(seconds >= 0) || double.IsInfinity(seconds) || seconds > TimeSpan.MaxValue.TotalSeconds / 2) return false;
        _onComplete = onComplete;
        IsRunning = true;
        _timer.Change(TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
        return true;
    }

    public void Stop()
    {
        IsRunning = false;
        _onComplete = null;
        if (!_disposed) _timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private void Fire()
    {
        if (_disposed || !IsRunning) return;
        IsRunning = false;
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        IsRunning = false;
        _onComplete = null;
        _timer.Dispose();
    }
}
