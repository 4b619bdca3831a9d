using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>
/// Base of the duration controllers: ticks <see cref="OnTimePassed"/> once a second while the duration is
/// active, stops when it ends, and reads "now" from the time service.
/// </summary>
public abstract class AbstractTickingDurationController : AbstractController
{
    public const double TimerIntervalSeconds = 1.0;
    private readonly ITimeService _timeService;
    private readonly TimeProvider _timerProvider;
    private readonly SerialDisposable _intervalTimer = new();

    protected AbstractTickingDurationController(ReadOnlyReactiveProperty<bool> isActive, ITimeService timeService, TimeProvider timerProvider)
    {
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _timerProvider = timerProvider ?? throw new ArgumentNullException(nameof(timerProvider));
        _intervalTimer.AddTo(Disposer);
        if (isActive.CurrentValue) StartTimer();
        isActive.IfFalse().Subscribe(_ => StopTimer()).AddTo(Disposer);
    }

    /// <summary>Refuses a missing model before the base subscribes to it.</summary>
    protected static T Checked<T>(T model, string name) where T : class
    {
        model.ThrowIfNull(name);
        return model;
    }

    protected DateTime Now => _timeService.ClientUtcNow;

    public abstract void OnTimePassed();

    public void StartTimer() =>
        _intervalTimer.Disposable = Observable.Interval(TimeSpan.FromSeconds(TimerIntervalSeconds), _timerProvider)
            .Subscribe(_ => OnTimePassed());

    public void StopTimer() => _intervalTimer.Disposable = null;
}
