using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>
/// A duration model that shows another one, chosen after it was handed out: the workstations are built before the
/// worker whose effect timer they must read, so they get this relay and the timer is plugged in once it exists.
/// Without a source it reads as a timer that never ran.
/// </summary>
public sealed class DurationModelRelay : AbstractModel, IDurationModel
{
    private readonly ReactiveProperty<DateTime> _startTime = new(default);
    private readonly ReactiveProperty<DateTime> _endTime = new(default);
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _durationSeconds = new(0);
    private readonly ReactiveProperty<double> _remainingSeconds = new(0);
    private readonly SerialDisposable _source = new();
    private IDurationModel? _current;

    public DurationModelRelay()
    {
        Disposer.Add(_startTime);
        Disposer.Add(_endTime);
        Disposer.Add(_isActive);
        Disposer.Add(_durationSeconds);
        Disposer.Add(_remainingSeconds);
        Disposer.Add(_source);
    }

    public ReadOnlyReactiveProperty<DateTime> StartTime => _startTime;
    public ReadOnlyReactiveProperty<DateTime> EndTime => _endTime;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;

    public float GetRelativeProgress() => _current?.GetRelativeProgress() ?? 0;

    /// <summary>Shows <paramref name="source"/> from now on (none: a timer that never ran).</summary>
    public void SetSource(IDurationModel? source)
    {
        _current = source;
        if (source == null)
        {
            _source.Disposable = null;
            _startTime.Value = _endTime.Value = default;
            _durationSeconds.Value = _remainingSeconds.Value = 0;
            _isActive.Value = false;
            return;
        }
        _source.Disposable = Disposable.Combine(
            source.StartTime.Subscribe(v => _startTime.Value = v),
            source.EndTime.Subscribe(v => _endTime.Value = v),
            source.DurationSeconds.Subscribe(v => _durationSeconds.Value = v),
            source.RemainingSeconds.Subscribe(v => _remainingSeconds.Value = v),
            source.IsActive.Subscribe(v => _isActive.Value = v));
    }
}
