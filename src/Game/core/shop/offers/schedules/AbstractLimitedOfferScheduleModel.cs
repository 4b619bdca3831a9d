using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using R3;

namespace _Scripts.Core.Shop.Offers.Schedules;

/// <summary>
/// The schedule of one family of limited offers: the start and end of the current window live in the save game; a
/// check decides from the clock whether a window runs or a new one opens, and publishes whether the current offer is
/// valid, of which family it is and how long it has left. What a window sells and whether an offer may be made are
/// the choosers' answers.
///
/// Rules of a check (every 0.25 s once <see cref="Setup"/> ran):
/// - a window with time left stays valid while its chooser has an offer;
/// - else a new window opens when the chooser has an offer and <see cref="ShouldScheduleNewOffer"/> holds: now is past
///   the stored end, now's date is later than the stored start's date (one window per date) and it is an offer day;
///   the window ends at the sooner of the chooser's longest window and <see cref="GetNextExpirationDateTimeFromNow"/>
///   (23:59:59.999 of today unless overridden); then the chooser's end-of-window hook runs;
/// - else no offer.
/// "Now" is the time service's local time with its debug offset, unless a schedule reads another clock.
/// </summary>
public abstract class AbstractLimitedOfferScheduleModel : AbstractModel, ILimitedOfferScheduleModel
{
    public static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(0.25);

    private readonly ReactiveProperty<DateTime> _start;
    private readonly ReactiveProperty<DateTime> _end;
    private readonly ReadOnlyReactiveProperty<DateTime> _savegameCreatedDate;
    private readonly IReadOnlyDictionary<LimitedOfferType, IOfferChooser> _choosers;
    private readonly ReactiveProperty<bool> _isCurrentOfferValid = new(false);
    private readonly ReactiveProperty<LimitedOfferType> _currentOfferType = new(LimitedOfferType.SuperCash);
    private readonly ReactiveProperty<TimeSpan> _currentOfferTimeLeft = new(TimeSpan.Zero);
    private bool _isSetUp;

    protected AbstractLimitedOfferScheduleModel(ReactiveProperty<DateTime> offerStartTime, ReactiveProperty<DateTime> offerExpirationTime,
        ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers, ITimeService time,
        TimeProvider clock)
    {
        _start = offerStartTime ?? throw new ArgumentNullException(nameof(offerStartTime));
        _end = offerExpirationTime ?? throw new ArgumentNullException(nameof(offerExpirationTime));
        _savegameCreatedDate = savegameCreatedDate ?? throw new ArgumentNullException(nameof(savegameCreatedDate));
        _choosers = offerChoosers ?? throw new ArgumentNullException(nameof(offerChoosers));
        Time = time ?? throw new ArgumentNullException(nameof(time));
        Clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _isCurrentOfferValid.AddTo(Disposer);
        _currentOfferType.AddTo(Disposer);
        _currentOfferTimeLeft.AddTo(Disposer);
    }

    protected ITimeService Time { get; }
    protected TimeProvider Clock { get; }

    public ReadOnlyReactiveProperty<bool> IsCurrentOfferValid => _isCurrentOfferValid;
    public ReadOnlyReactiveProperty<LimitedOfferType> CurrentOfferType => _currentOfferType;
    public ReadOnlyReactiveProperty<TimeSpan> CurrentOfferTimeLeft => _currentOfferTimeLeft;
    public ReadOnlyReactiveProperty<DateTime> StartExpirationTime => _start;
    public ReadOnlyReactiveProperty<DateTime> EndExpirationTime => _end;
    public IOfferChooser CurrentOfferTypeChooser => ChooserOf(_currentOfferType.Value);
    protected IReadOnlyDictionary<LimitedOfferType, IOfferChooser> Choosers => _choosers;

    /// <summary>The clock this schedule reads: local time with the debug offset.</summary>
    protected virtual DateTime Now => Time.ClientLocalNow;

    /// <summary>The save game's creation stamp (stored in UTC) as a local date, the basis of the day counts.</summary>
    protected DateTime SavegameCreatedLocalDate => OfferClock.LocalDateOfUtc(_savegameCreatedDate.CurrentValue, Clock.LocalTimeZone);

    public abstract IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; }

    public abstract LimitedOfferType GetCurrentOfferType();

    /// <summary>Whether <paramref name="now"/> falls on a day on which this schedule may open a window.</summary>
    public abstract bool GetIsDayWithScheduledOffer(DateTime now);

    /// <summary>Starts the schedule: a first check now, then one every 0.25 s until disposed. A new save game (its creation date changed) resets the window.</summary>
    public void Setup()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        _savegameCreatedDate.Skip(1).Subscribe(_ =>
        {
            _isCurrentOfferValid.Value = false;
            _currentOfferTimeLeft.Value = TimeSpan.Zero;
            _start.Value = DateTime.MinValue;
            _end.Value = DateTime.MinValue;
            CheckOfferValidity(Now);
        }).AddTo(Disposer);
        _currentOfferType.Value = GetCurrentOfferType();
        CheckOfferTimeLeft();
        CheckOfferValidity(Now);
        Observable.Interval(CheckInterval, Clock).Subscribe(_ =>
        {
            CheckOfferTimeLeft();
            CheckOfferValidity(Now);
        }).AddTo(Disposer);
    }

    public void CheckOfferValidity() => CheckOfferValidity(Now);

    public void CheckOfferValidity(DateTime now)
    {
        _currentOfferType.Value = GetCurrentOfferType();
        var chooser = ChooserOf(_currentOfferType.Value);
        var hasOffer = chooser.HasOffer();
        if (_currentOfferTimeLeft.Value > TimeSpan.Zero && hasOffer)
        {
            _isCurrentOfferValid.Value = true;
            return;
        }
        // Evaluated even without an offer, as overrides may read state on the way.
        var schedule = ShouldScheduleNewOffer(now);
        if (hasOffer && schedule)
        {
            SelectNewOffer(now);
            _isCurrentOfferValid.Value = true;
            // The chooser's end-of-window hook runs once the new window has started.
            OnOfferExpired();
            return;
        }
        _isCurrentOfferValid.Value = false;
    }

    /// <summary>Tells the current chooser its offer was bought and checks again.</summary>
    public void SetCurrentOfferBought()
    {
        CurrentOfferTypeChooser.SetBought();
        CheckOfferTimeLeft();
        CheckOfferValidity(Now);
    }

    /// <summary>Ends the current window at once (its end becomes now minus 1 ms) and checks again.</summary>
    public void SetExpirationTimeToNow()
    {
        _end.OnNext(Now.AddMilliseconds(-1));
        CheckOfferTimeLeft();
        CheckOfferValidity(Now);
    }

    public virtual bool ShouldScheduleNewOffer(DateTime now) =>
        now > _end.Value && now.Date > _start.Value.Date && GetIsDayWithScheduledOffer(now);

    private void SelectNewOffer(DateTime now)
    {
        var type = GetCurrentOfferType();
        _currentOfferType.Value = type;
        if (!ScheduledOfferTypes.Contains(type))
            throw new InvalidOperationException($"Scheduler is not responsible for this type of offer! Was {type} in {GetType().Name}");
        StartNewOffer(now);
    }

    public virtual void StartNewOffer(DateTime now)
    {
        // The sooner of the chooser's longest window and the schedule's latest end, compared as times (not hours) so the end is exact.
        var longest = now.AddHours(CurrentOfferTypeChooser.GetOfferDurationInHours());
        var latest = GetNextExpirationDateTimeFromNow(now);
        StoreWindow(now, latest < longest ? latest : longest);
    }

    /// <summary>Stores a window's end, then its start, and recomputes the time left.</summary>
    protected void StoreWindow(DateTime start, DateTime end)
    {
        _end.Value = end;
        _start.Value = start;
        CheckOfferTimeLeft();
    }

    /// <summary>The latest end of a window opened at <paramref name="now"/>: 23:59:59.999 of its day.</summary>
    public virtual DateTime GetNextExpirationDateTimeFromNow(DateTime now) => now.Date.AddDays(1).AddMilliseconds(-1);

    public virtual void CheckOfferTimeLeft() => _currentOfferTimeLeft.Value = TimeLeftAt(Now);

    /// <summary>
    /// The time the window has left at <paramref name="now"/>, never more than the window's own length: a save written
    /// while the clock stood ahead of this machine's holds a window that starts later than now, and that window shows
    /// its length, not its length plus however far the clocks differ.
    /// </summary>
    protected virtual TimeSpan TimeLeftAt(DateTime now)
    {
        var left = _end.Value - now;
        var length = _end.Value - _start.Value;
        return length >= TimeSpan.Zero && left > length ? length : left;
    }

    public virtual void OnOfferExpired() => CurrentOfferTypeChooser.OnOfferExpired();

    /// <summary>Writes a window directly (the pop-ups that open their own window) and checks again.</summary>
    public void SetWindow(DateTime start, DateTime end)
    {
        StoreWindow(start, end);
        CheckOfferValidity(Now);
    }

    private IOfferChooser ChooserOf(LimitedOfferType type) =>
        _choosers.TryGetValue(type, out var chooser) ? chooser : throw new KeyNotFoundException($"{GetType().Name} has no offer chooser for {type}.");

    public override string ToString() =>
        string.Format("{0}:{1} with offer {2} time left. Is Valid: {3}", _currentOfferType.Value, _isCurrentOfferValid.Value, _currentOfferTimeLeft.Value,
            _isCurrentOfferValid.Value);
}
