using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Boosts.Idle;

/// <summary>
/// A factory's session: when it was last entered and left, and the idle time that has built up since, capped at
/// <see cref="MaxIdleTimeInSeconds"/>. The session end is the moment from which the next time away counts; it never
/// moves back, so a clock that is set back and later forward again does not count the same interval twice.
/// </summary>
public sealed class FactorySessionModel : AbstractModel
{
    private readonly FactorySessionSavegame _session;
    private readonly FactoryIdleCashSavegame _idleCash;
    private readonly ITimeService _timeService;
    private readonly ReactiveProperty<int> _maxIdleTimeInSeconds = new(IdleConstants.DefaultMaxIdleTimeInSeconds);
    private readonly ReactiveProperty<double> _totalUncapped = new(0);

    public FactorySessionModel(FactorySessionSavegame factorySessionSavegame, FactoryIdleCashSavegame factoryIdleCashSavegame, ITimeService timeService)
    {
        _session = factorySessionSavegame ?? throw new ArgumentNullException(nameof(factorySessionSavegame));
        _idleCash = factoryIdleCashSavegame ?? throw new ArgumentNullException(nameof(factoryIdleCashSavegame));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _maxIdleTimeInSeconds.AddTo(Disposer);
        _totalUncapped.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<TimeSpan> TotalUnclaimedIdleCashTime => _idleCash.TotalUnclaimedIdleCashTime;
    public ReadOnlyReactiveProperty<int> MaxIdleTimeInSeconds => _maxIdleTimeInSeconds;

    /// <summary>The time away summed without the cap (in memory only, for display).</summary>
    public ReadOnlyReactiveProperty<double> TotalUncappedUnclaimedIdleCashTimeInSeconds => _totalUncapped;

    public ReadOnlyReactiveProperty<DateTime> SessionStart => _session.SessionStart;
    public ReadOnlyReactiveProperty<DateTime> SessionEnd => _session.SessionEnd;

    public void SetMaxIdleTimeInSeconds(int value) => _maxIdleTimeInSeconds.Value = value;

    /// <summary>Enters the factory at <paramref name="sessionStart"/>: adds the time since it was last left, capped.</summary>
    public void UpdateSessionStartTime(DateTime sessionStart)
    {
        _session.SessionStart.Value = sessionStart;
        AddToTotalUnclaimedIdleCashTime(GetCappedTimeSinceLastSession());
        // A clock earlier than the session end gives a negative span, which the display total does not take.
        var away = GetTimeSinceLastSession().TotalSeconds;
        if (away > 0) AddToTotalUncappedUnclaimedIdleCashTimeInSeconds(away);
    }

    /// <summary>Leaves the factory at <paramref name="sessionEnd"/>; an earlier time than the stored end keeps the stored end.</summary>
    public void UpdateSessionEndTime(DateTime sessionEnd)
    {
        if (sessionEnd > _session.SessionEnd.Value) _session.SessionEnd.Value = sessionEnd;
    }

    public TimeSpan GetTimeSinceLastSession() => _timeService.ClientUtcNow - _session.SessionEnd.Value;

    /// <summary>The time since the session end, clamped to zero and the cap.</summary>
    public TimeSpan GetCappedTimeSinceLastSession()
    {
        var span = GetTimeSinceLastSession();
        if (span.TotalSeconds >= _maxIdleTimeInSeconds.Value) return TimeSpan.FromSeconds(_maxIdleTimeInSeconds.Value);
        return span < TimeSpan.Zero ? TimeSpan.Zero : span;
    }

    public void AddToTotalUnclaimedIdleCashTime(TimeSpan span) => SetTotalUnclaimedIdleCashTime(TotalUnclaimedIdleCashTime.CurrentValue + span);

    /// <summary>Stores the unclaimed time; a total at or above the cap is stored as exactly the cap.</summary>
    public void SetTotalUnclaimedIdleCashTime(TimeSpan span)
    {
        var cap = TimeSpan.FromSeconds(_maxIdleTimeInSeconds.Value);
        _idleCash.TotalUnclaimedIdleCashTime.Value = span >= cap ? cap : span;
    }

    public void AddToTotalUncappedUnclaimedIdleCashTimeInSeconds(double seconds) => _totalUncapped.Value += seconds;

    public void SetTotalUncappedUnclaimedIdleCashTimeInSeconds(double seconds) => _totalUncapped.Value = seconds;

    public void ResetTotalUnclaimedIdleCashTime()
    {
        SetTotalUnclaimedIdleCashTime(TimeSpan.Zero);
        SetTotalUncappedUnclaimedIdleCashTimeInSeconds(0);
    }
}
