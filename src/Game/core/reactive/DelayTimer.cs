using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Core.Reactive;

/// <summary>
/// One-shot waits on a time provider (the host's frame clock in the game). A new start does not cancel a running wait;
/// disposing stops the latest wait and makes the timer inert.
/// </summary>
public class DelayTimer : IDelayTimer, IDisposable
{
    private Action? _onComplete;
    private IDisposable? _timerSubscription;
    private readonly TimeProvider _scheduler;
    private readonly ILogger _logger;
    private readonly IDisposable _subjectSubscription;
    private readonly Subject<TimeSpan> _timeSubject = new();

    public DelayTimer(TimeProvider scheduler, ILogger logger)
    {
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _subjectSubscription = _timeSubject.Subscribe(CreateTimer);
    }

    public virtual void Start(TimeSpan time, Action onComplete)
    {
        if (time < TimeSpan.Zero)
        {
            _logger.Error("Ticks smaller than 0");
            return;
        }
        _onComplete = onComplete;
        _timeSubject.OnNext(time);
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing) return;
        _timerSubscription?.Dispose();
        _subjectSubscription.Dispose();
    }

    private void CreateTimer(TimeSpan span)
    {
        var callback = _onComplete;
        _timerSubscription = Observable.Timer(span, _scheduler)
            .Subscribe(static _ => { }, _ => callback?.Invoke());
    }
}
