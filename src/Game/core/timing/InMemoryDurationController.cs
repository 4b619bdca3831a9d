using _Scripts.Core;
using _Scripts.Services.Time;
using _Scripts.Utils.Rx;
using _Scripts.Utils;
using R3;

namespace _Scripts.Entities.Core;

/// <summary>Starts an in-memory duration and ticks it once a second while it runs.</summary>
public sealed class InMemoryDurationController : AbstractController
{
    public const double TimerIntervalSeconds = 1.0;
    private readonly InMemoryDurationModel _model;
    private readonly ITimeService? _timeService;
    private readonly TimeProvider? _timerProvider;
    private IDisposable? _intervalTimer;

    public InMemoryDurationController(InMemoryDurationModel model, ITimeService? timeService = null, TimeProvider? timerProvider = null)
    {
        model.ThrowIfNull(nameof(model));
        _model = model;
        _timeService = timeService;
        _timerProvider = timerProvider;
        if (_model.IsActive.CurrentValue) StartTimer();
        _model.IsActive.IfFalse().Subscribe(_ => StopTimer()).AddTo(Disposer);
    }

    private DateTime Now => (_timeService ?? TimeService.GetInstance()).ClientUtcNow;

    public void Start()
    {
        _model.StartDurationAt(Now);
        StartTimer();
    }

    public void StartWithDuration(double durationSeconds)
    {
        _model.SetDuration(durationSeconds);
        _model.StartDurationAt(Now);
        StartTimer();
    }

    public void SkipToEnd()
    {
        _model.StartDurationAt(Now);
        _model.SetDuration(0);
    }

    public void OnTimePassed() => _model.UpdateRemainingSeconds();

    public void StartTimer()
    {
        StopTimer();
        _intervalTimer = Observable.Interval(TimeSpan.FromSeconds(TimerIntervalSeconds), _timerProvider ?? ObservableSystem.DefaultTimeProvider)
            .Subscribe(_ => OnTimePassed())
            .AddTo(Disposer);
    }

    public void StopTimer()
    {
        _intervalTimer?.Dispose();
        _intervalTimer = null;
    }
}
