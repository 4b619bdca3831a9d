/*
 * Derives a season's state, remaining time and duration from its stored start and end and the game
 * clock. The constructor resolves the state, links duration and activity to their sources, then
 * repeats UpdateRemainingSeconds on a timer. That timer only sets the pace; each pass subtracts
 * the clock from the stored times, so late ticks add no drift. The savegame is read and written
 * through but not disposed here.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>
/// One stored season, judged against the game's time service (debug offset included): its state and remaining
/// seconds are recomputed at construction and every second for the model's whole life; the stored values are read
/// through. Scheduled while the start is ahead, Running from the start instant until the end, then Completed.
/// </summary>
public sealed class EventSeasonDataModel : AbstractModel, IDurationModel
{
    private readonly ITimeService _time;
    private readonly ReactiveProperty<EventSeasonState> _state;
    private readonly ReactiveProperty<double> _remaining = new(0);
    private readonly ReactiveProperty<double> _duration = new(0);
    /// <summary>
    /// Follows the remaining time alone, so it is already true while the season is still Scheduled.
    /// </summary>
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public EventSeasonDataModel(EventSeasonSavegame savegame, ITimeService time, TimeProvider timer)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(timer);
        // Needs Savegame and _time assigned above; starting with the resolved state means no
        // subscriber sees a placeholder first.
        _state = new ReactiveProperty<EventSeasonState>(ResolveState());
        Disposer.Add(_state);
        Disposer.Add(_remaining);
        Disposer.Add(_duration);
        Disposer.Add(_isActive);
        // Recomputed when either stored time changes, and once on subscribing.
        Savegame.EventSeasonStartTime.DateTime.CombineLatest(Savegame.EventSeasonEndTime.DateTime, (s, e) => (e - s).TotalSeconds)
            .Subscribe(v => _duration.Value = v).AddTo(Disposer);
        _remaining.Subscribe(r => _isActive.Value = r > 0).AddTo(Disposer);
        // Fills the values now, as the interval's first tick comes a full period later.
        UpdateRemainingSeconds();
        Observable.Interval(TimeConstants.TimerUpdateInterval, timer).Subscribe(_ => UpdateRemainingSeconds()).AddTo(Disposer);
    }

    public EventSeasonSavegame Savegame { get; }

    public ReadOnlyReactiveProperty<EventSeasonState> CurrentEventSeasonState => _state;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remaining;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public int EventSeasonId => Savegame.EventSeasonId.Value;
    public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentEventSeasonTheme => Savegame.EventSeasonTheme;
    public ReadOnlyReactiveProperty<DateTime> StartTime => Savegame.EventSeasonStartTime.DateTime;
    public ReadOnlyReactiveProperty<DateTime> EndTime => Savegame.EventSeasonEndTime.DateTime;
    public ReadOnlyReactiveProperty<bool> IsSeasonPassOwned => Savegame.SeasonPassOwnershipSavegame.IsPurchased;

    public TimeSpan GetTimeToStart() => StartTime.CurrentValue - _time.ClientUtcNow;
    public TimeSpan GetTimeToEnd() => EndTime.CurrentValue - _time.ClientUtcNow;
    /// <summary>
    /// Asks the clock directly, so it can turn true shortly before CurrentEventSeasonState becomes
    /// Completed at the next tick.
    /// </summary>
    public bool HasFinished() => GetTimeToEnd().Ticks <= 0;

    /// <summary>
    /// Not clamped: for a two-hour season it is -0.5 an hour before the start, 0 at the start, 0.5
    /// halfway, 1 at the end and above 1 afterwards.
    /// </summary>
    public float GetRelativeProgress() => (float)((DurationSeconds.CurrentValue - RemainingSeconds.CurrentValue) / DurationSeconds.CurrentValue);

    /// <summary>
    /// Writes the stored value that IsSeasonPassOwned exposes, so its observers are notified.
    /// </summary>
    public void SetIsSeasonPassOwned(bool owned) => Savegame.SeasonPassOwnershipSavegame.IsPurchased.Value = owned;

    public void UpdateRemainingSeconds()
    {
        // Goes below zero after the end. It is set before the state, so a state observer already
        // reads the matching remaining time.
        _remaining.Value = GetTimeToEnd().TotalSeconds;
        _state.Value = ResolveState();
    }

    private EventSeasonState ResolveState()
    {
        // The start is tested first, and both tests are strict: exactly at the start the season is
        // Running, exactly at the end Completed.
        if (GetTimeToStart().TotalSeconds > 0) return EventSeasonState.Scheduled;
        return GetTimeToEnd().TotalSeconds > 0 ? EventSeasonState.Running : EventSeasonState.Completed;
    }
}
