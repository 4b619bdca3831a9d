using _Scripts.Core;
using _Scripts.Services.Time;
using _Scripts.Utils.Rx;
using _Scripts.Utils;
using R3;

namespace _Scripts.Entities.Core;

/// <summary>Starts, shortens and extends a persisted duration and ticks it once a second while it runs.</summary>
public sealed class DurationController : AbstractController
{
    public const double TimerIntervalSeconds = 1.0;
    private readonly DurationModel _durationModel;
    private readonly ITimeService? _timeService;
    private readonly TimeProvider? _timerProvider;
    private IDisposable? _intervalTimer;

    public DurationController(DurationModel durationModel, ITimeService? timeService = null, TimeProvider? timerProvider = null)
    {
        durationModel.ThrowIfNull(nameof(durationModel));
        _durationModel = durationModel;
        _timeService = timeService;
        _timerProvider = timerProvider;
        if (_durationModel.IsActive.CurrentValue) StartTimer();
        _durationModel.IsActive.IfFalse().Subscribe(_ => StopTimer()).AddTo(Disposer);
    }

    private DateTime Now => (_timeService ?? TimeService.GetInstance()).ClientUtcNow;

    public void StartNow() => StartAt(Now);

    public void StartIn(double seconds) => StartAt(Now.AddSeconds(seconds));

    public void StartAt(DateTime startTime)
    {
        _durationModel.StartAt(startTime);
        _durationModel.SetDurationModifiedBySeconds(0);
        StartTimer();
    }

    /// <summary>Ends the duration at the moment of the last update of its remaining time.</summary>
    public void SkipToEnd() => _durationModel.AddTimeReductionSeconds(_durationModel.RemainingSeconds.CurrentValue);

    public void SetEndInSeconds(double seconds) => _durationModel.AddTimeReductionSeconds(_durationModel.RemainingSeconds.CurrentValue - seconds);

    public void ReduceTimeBySeconds(double seconds) => _durationModel.AddTimeReductionSeconds(seconds);

    public void ExtendTimeBySeconds(double seconds) => _durationModel.AddTimeExtensionSeconds(seconds);

    public void SetDataIdentifier(int dataIdentifier) => _durationModel.SetDataIdentifier(dataIdentifier);

    public void OnTimePassed() => _durationModel.UpdateRemainingSeconds();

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
