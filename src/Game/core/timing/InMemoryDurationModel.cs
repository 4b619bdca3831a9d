/*
 * Holds a countdown as a start time and a length, from which UpdateState derives the end and
 * UpdateRemainingSeconds the seconds left. A subscription made in the constructor turns each
 * published remainder into the active flag. Nothing here ticks, so the remainder stands still
 * until a caller updates it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>A duration held in memory only; it publishes its remaining time at every update, also when unchanged.</summary>
public sealed class InMemoryDurationModel : AbstractModel, IDurationModel
{
    private readonly ReactiveProperty<DateTime> _startTime = new(default);
    private readonly ReactiveProperty<DateTime> _endTime = new(default);
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _durationSeconds;
    private readonly ReactiveProperty<double> _remainingSeconds = new(0);
    private readonly ITimeService _timeService;

    public InMemoryDurationModel(double durationSeconds, ITimeService timeService)
    {
        _durationSeconds = new ReactiveProperty<double>(durationSeconds);
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _remainingSeconds.Subscribe(remaining => _isActive.Value = remaining > 0).AddTo(Disposer);
        UpdateState();
    }

    public ReadOnlyReactiveProperty<DateTime> StartTime => _startTime;
    public ReadOnlyReactiveProperty<DateTime> EndTime => _endTime;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;

    private DateTime Now => _timeService.ClientUtcNow;

    /// <summary>
    /// With a length of 60 and 45 left this is 15 / 60 = 0.25. Before the first start the remainder
    /// is 0, so the progress reads 1.
    /// </summary>
    public float GetRelativeProgress() => DurationProgress.Of(_durationSeconds.Value - _remainingSeconds.Value, _durationSeconds.Value);

    public void StartDurationAt(DateTime startTime)
    {
        _startTime.Value = startTime;
        // Raised before the remainder is known; with a length of 0 the update below publishes 0 or
        // less and clears it again.
        _isActive.Value = true;
        UpdateState();
    }

    public void SetDuration(double durationSeconds)
    {
        _durationSeconds.Value = durationSeconds;
        UpdateState();
    }

    public void UpdateState()
    {
        _endTime.Value = _startTime.Value.AddSeconds(_durationSeconds.Value);
        UpdateRemainingSeconds();
    }

    /// <summary>
    /// A default start means never started and reads as 0. Otherwise the value is not clamped: 12
    /// seconds into a 10 second duration it is -2.
    /// </summary>
    public void UpdateRemainingSeconds() =>
        _remainingSeconds.OnNext(_startTime.Value == default ? 0 : (_endTime.Value - Now).TotalSeconds);
}
