using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// One stored event: its values over the save game, and its state, worked out from its stored start and end against the
/// time service (debug offset included). The state is decided once at construction; a scheduled or running event then
/// ticks every half second, moving <see cref="RemainingSeconds"/> and turning running at its start and completed at its
/// end. A model built completed has no timer. The state is not stored: each new model works it out again.
/// </summary>
public sealed class EventFactoryDataModel : AbstractModel, ITicketDoublerEvent
{
    public const double EliteBadgeRequiredSeconds = 86400;
    public static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(0.5);

    private readonly EventSavegame _savegame;
    private readonly ITimeService _time;
    private readonly ILogger? _logger;
    private readonly ReactiveProperty<TimeSpan> _remainingSeconds = new(TimeSpan.Zero);
    private readonly ReactiveProperty<EventFactoryState> _eventState;

    public EventFactoryDataModel(EventSavegame savegame, ITimeService time, TimeProvider clock, ILogger? logger = null)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(clock);
        _logger = logger;
        Factory = _savegame.EventTheme.Select(t => t.ToEventFactory()).ToReadOnlyReactiveProperty(_savegame.EventTheme.Value.ToEventFactory()).AddTo(Disposer);
        var initial = GetTimeToStart() > TimeSpan.Zero ? EventFactoryState.Scheduled
            : GetTimeToEnd() > TimeSpan.Zero ? EventFactoryState.Running
            : EventFactoryState.Completed;
        _eventState = new ReactiveProperty<EventFactoryState>(initial).AddTo(Disposer);
        Disposer.Add(_remainingSeconds);
        if (initial != EventFactoryState.Completed)
            Observable.Interval(TickInterval, clock).Subscribe(_ => Tick()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<Factory> Factory { get; }
    public ReadOnlyReactiveProperty<TimeSpan> RemainingSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<EventFactoryState> EventState => _eventState;

    public bool IsActive => _savegame.IsActive.Value;
    public DateTime StartTime => _savegame.StartTime.ExpirationTime.Value;
    public DateTime EndTime => _savegame.EndTime.ExpirationTime.Value;
    public int EventId => _savegame.EventId.Value;
    public ReactiveProperty<EventTheme> EventTheme => _savegame.EventTheme;
    public ReadOnlyReactiveProperty<bool> HasClickedBubble => _savegame.HasClickedBubble;
    public ReadOnlyReactiveProperty<bool> HasSeenEventStartScreen => _savegame.HasSeenEventStartScreen;
    public ReadOnlyReactiveProperty<bool> HasSeenEventEndScreen => _savegame.HasSeenEventEndScreen;
    public ReadOnlyReactiveProperty<EventBadgeTier> UnlockedBadgeTier => _savegame.UnlockedBadgeTier;
    public ReadOnlyReactiveProperty<DateTime> EventEnteredTime => _savegame.EventEnteredTime.ExpirationTime;
    public ReadOnlyReactiveProperty<DateTime> EventCompletedTime => _savegame.EventCompletedTime.ExpirationTime;
    public ReadOnlyReactiveProperty<bool> HasBoughtEventTicketDoubler => _savegame.TicketDoublerOwnershipSavegame.IsPurchased;
    public ReadOnlyReactiveProperty<int> EventTicketsReceivedCount => _savegame.ReceivedEventTicketsCountSavegame.Count;

    public bool HasSeenEventTicketDoublerPopup
    {
        get => _savegame.HasSeenEventTicketDoublerPopup.IsPurchased.Value;
        set => _savegame.HasSeenEventTicketDoublerPopup.IsPurchased.Value = value;
    }

    /// <summary>
    /// Seconds from the first entry into the event's factory to now; huge for an event never entered. A clock set back
    /// before the entry counts as no time played, never as less.
    /// </summary>
    public double EventPlayTime => Math.Max(0, (_time.ClientUtcNow - new DateTime(EventEnteredTime.CurrentValue.Ticks, DateTimeKind.Utc)).TotalSeconds);

    /// <summary>The elite badge can still be won: within the first 24 hours after entering, and not won yet.</summary>
    public bool CanUnlockEliteBadge => EventEnteredTime.CurrentValue.Ticks != 0 && EventPlayTime < EliteBadgeRequiredSeconds
        && UnlockedBadgeTier.CurrentValue.IsLowerThan(EventBadgeTier.Elite);

    /// <summary>What is left of the elite window, which closes 24 hours after entering or at the event's end if that comes first.</summary>
    public double TimeLeftForEliteBadgeInSeconds =>
        Math.Min((EndTime - EventEnteredTime.CurrentValue).TotalSeconds, EliteBadgeRequiredSeconds) - EventPlayTime;

    public TimeSpan GetTimeToStart() => Utc(StartTime) - _time.ClientUtcNow;
    public TimeSpan GetTimeToEnd() => Utc(EndTime) - _time.ClientUtcNow;
    public bool HasFinished() => GetTimeToEnd() <= TimeSpan.Zero;

    public void SetEventEnteredTime(DateTime time) => _savegame.EventEnteredTime.ExpirationTime.Value = time;
    public void SetEventCompletedTime(DateTime time) => _savegame.EventCompletedTime.ExpirationTime.Value = time;
    public void SetStartTutorialComplete() => _savegame.HasSeenEventStartScreen.Value = true;
    public void SetEndTutorialComplete() => _savegame.HasSeenEventEndScreen.Value = true;
    public void SetBubbleClicked() => _savegame.HasClickedBubble.Value = true;
    public void ResetBubbleClicked() => _savegame.HasClickedBubble.Value = false;

    /// <summary>Raises the stored tier; a tier never falls.</summary>
    public void SetUnlockedBadgeTier(EventBadgeTier tier)
    {
        if (_savegame.UnlockedBadgeTier.Value.IsLowerThan(tier)) _savegame.UnlockedBadgeTier.Value = tier;
    }

    public void SetHasBoughtEventTicketDoubler(bool bought) => _savegame.TicketDoublerOwnershipSavegame.IsPurchased.Value = bought;
    public void AddRecievedEventTickets(int amount) => _savegame.ReceivedEventTicketsCountSavegame.Count.Value += amount;

    public void OnEventStart() => _eventState.Value = EventFactoryState.Running;
    public void OnEventComplete() => _eventState.Value = EventFactoryState.Completed;

    private void Tick()
    {
        switch (_eventState.Value)
        {
            case EventFactoryState.Running:
                var toEnd = GetTimeToEnd();
                // A clock set back behind the event's start would show more than the whole event: never more than its length.
                _remainingSeconds.Value = toEnd > EndTime - StartTime ? EndTime - StartTime : toEnd;
                _logger?.Debug("[EventFactory] Seconds remaining till end {0}", toEnd.TotalSeconds);
                if (toEnd.Ticks <= 0) OnEventComplete();
                break;
            case EventFactoryState.Scheduled:
                var toStart = GetTimeToStart();
                _remainingSeconds.Value = toStart;
                _logger?.Debug("[EventFactory] Seconds remaining till start {0}", toStart.TotalSeconds);
                if (toStart.Ticks <= 0) OnEventStart();
                break;
        }
    }

    private static DateTime Utc(DateTime stored) => new(stored.Ticks, DateTimeKind.Utc);
}
