/*
 * Derives a duration's length, end, remaining seconds and active flag from its stored start and
 * reduction, the table length and the boost total. UpdateState recomputes all of them, after a
 * start and when a boost or the reduction changes; the controller's tick calls
 * UpdateRemainingSeconds, which only rereads the clock against the known end.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Models;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>
/// A persisted duration: its start and its reduction live in the save game. The length comes from the table and
/// shrinks with the additive boost total: D − max(0, D × (A − 1)), then minus the stored reduction, never below 0.
/// </summary>
public sealed class DurationModel : AbstractBoostableModel, IDurationModel
{
    private readonly ReactiveProperty<DateTime> _startAt;
    private readonly ReactiveProperty<double> _reduceBySeconds;
    /// <summary>
    /// Not written to the savegame here, so a new model begins with the default it is given.
    /// </summary>
    private int _currentDataIdentifier;
    private readonly IDurationData _durationData;
    private readonly ITimeService _timeService;
    private readonly ReactiveProperty<DateTime> _endAt = new(default);
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _durationSeconds = new(0);
    private readonly ReactiveProperty<double> _remainingSeconds = new(0);

    /// <summary>
    /// Arguments are evaluated left to right, so ValidSavegame refuses null before ReduceBySeconds
    /// is read.
    /// </summary>
    public DurationModel(IDurationSavegame durationSavegame, int defaultDataIdentifier, IDurationData durationData, ITimeService timeService)
        : this(ValidSavegame(durationSavegame).StartAt, durationSavegame.ReduceBySeconds, defaultDataIdentifier, durationData, timeService) { }

    private static IDurationSavegame ValidSavegame(IDurationSavegame savegame)
    {
        savegame.ThrowIfNull("durationSavegame");
        return savegame;
    }

    internal DurationModel(ReactiveProperty<DateTime> storedStartAt, ReactiveProperty<double> storedReduceBySeconds, int defaultDataIdentifier,
        IDurationData durationData, ITimeService timeService)
    {
        storedStartAt.ThrowIfNull(nameof(storedStartAt));
        storedReduceBySeconds.ThrowIfNull(nameof(storedReduceBySeconds));
        durationData.ThrowIfNull(nameof(durationData));
        _startAt = storedStartAt;
        _reduceBySeconds = storedReduceBySeconds;
        _currentDataIdentifier = defaultDataIdentifier;
        _durationData = durationData;
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        UpdateState();
        // Both merged sources emit their current value on subscribing; Skip(2) drops these, as
        // UpdateState has just run.
        TotalMultiplicativeBoostFactor.AsUnitObservable().Merge(_reduceBySeconds.AsUnitObservable()).Skip(2).Subscribe(_ => UpdateState()).AddTo(Disposer);
        TotalAdditiveBoostFactor.AsUnitObservable().Merge(_reduceBySeconds.AsUnitObservable()).Skip(2).Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<DateTime> StartTime => _startAt;
    public ReadOnlyReactiveProperty<DateTime> EndTime => _endAt;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<double> DurationModifiedBySeconds => _reduceBySeconds;

    private DateTime Now => _timeService.ClientUtcNow;

    /// <summary>
    /// With 100 s and a boost total of 1.2 this gives 80; a total below 1 leaves 100. Above 2 it
    /// turns negative, which GetModifiedDuration cuts to 0.
    /// </summary>
    public double GetMaxDuration()
    {
        var d = _durationData.GetDurationInSeconds(_currentDataIdentifier);
        return d - Math.Max(0, d * (TotalAdditiveBoostFactor.CurrentValue - 1));
    }

    public double GetModifiedDuration() => Math.Max(0, GetMaxDuration() - _reduceBySeconds.Value);

    /// <summary>
    /// A reduction counts as time passed: at the start of 80 s reduced by 30, 50 remain and 30 have
    /// passed.
    /// </summary>
    public double GetPassedSeconds() => GetMaxDuration() - _remainingSeconds.Value;

    public float GetRelativeProgress() => DurationProgress.Of(GetPassedSeconds(), GetMaxDuration());

    /// <summary>
    /// UpdateState still uses the old reduction and may clear the active flag again.
    /// DurationController therefore resets the reduction next, which recalculates, and starts its
    /// timer last.
    /// </summary>
    public void StartAt(DateTime startTime)
    {
        _startAt.Value = startTime;
        _isActive.Value = true;
        UpdateState();
    }

    public void SetDurationModifiedBySeconds(double seconds) => _reduceBySeconds.Value = seconds;
    public void AddTimeReductionSeconds(double seconds) => _reduceBySeconds.Value += seconds;
    /// <summary>
    /// A negative total is allowed and lengthens the duration: 80 s with -30 stored runs 110.
    /// </summary>
    public void AddTimeExtensionSeconds(double seconds) => _reduceBySeconds.Value -= seconds;

    /// <summary>Takes effect at the next recalculation.</summary>
    public void SetDataIdentifier(int dataIdentifier) => _currentDataIdentifier = dataIdentifier;

    public void UpdateState()
    {
        _durationSeconds.Value = GetModifiedDuration();
        _endAt.Value = _startAt.Value.AddSeconds(_durationSeconds.Value);
        UpdateRemainingSeconds();
    }

    public void UpdateRemainingSeconds()
    {
        // A default start means not started. The value is not cut at 0, so it can end slightly
        // negative.
        _remainingSeconds.Value = _startAt.Value == default ? 0 : (_endAt.Value - Now).TotalSeconds;
        _isActive.Value = _remainingSeconds.Value > 0;
    }
}
