using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The current event and the last finished one, each as a data model over its stored event, and the current event's
/// state and badge tier. The current event is the stored event running now if there is one, else the last one stored:
/// while the next event is announced (27 hours before it starts) the event still running stays current, so badges,
/// tickets and doublers land on the event being played; when it ends the announced one becomes current.
/// Every rebuild replaces both models by new objects.
/// </summary>
public sealed class EventFactorySelectorModel : AbstractModel, ICurrentEventFactoryState, ITicketDoublerEventSelector
{
    private readonly AllEventsSavegame _allEvents;
    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly ILogger? _logger;
    private readonly ReactiveProperty<EventFactoryDataModel?> _currentEvent = new(null);
    private readonly ReactiveProperty<EventFactoryDataModel?> _lastFinishedEvent = new(null);
    private readonly ReactiveProperty<EventFactoryState> _currentEventState = new(EventFactoryState.None);
    private readonly ReactiveProperty<EventBadgeTier> _currentEventBadge = new(EventBadgeTier.None);
    private readonly SerialDisposable _currentSubscriptions = new();

    public EventFactorySelectorModel(AllEventsSavegame allEventsSavegame, ITimeService time, TimeProvider clock, ILogger? logger = null)
    {
        _allEvents = allEventsSavegame ?? throw new ArgumentNullException(nameof(allEventsSavegame));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger;
        Disposer.Add(_currentSubscriptions);
        Disposer.Add(_currentEvent);
        Disposer.Add(_lastFinishedEvent);
        Disposer.Add(_currentEventState);
        Disposer.Add(_currentEventBadge);
        Disposable.Create(() =>
        {
            _currentEvent.Value?.Dispose();
            _lastFinishedEvent.Value?.Dispose();
        }).AddTo(Disposer);
    }

    /// <summary>A selector over no stored event (for views shown outside a game).</summary>
    public static EventFactorySelectorModel WithoutEvents(TimeProvider clock) =>
        new(new AllEventsSavegame(new AllEventsSavegameData { AllEvents = new() }), new TimeService(clock), clock);

    public ReadOnlyReactiveProperty<EventFactoryDataModel?> CurrentEvent => _currentEvent;
    public ReadOnlyReactiveProperty<EventFactoryDataModel?> LastFinishedEvent => _lastFinishedEvent;

    private ReadOnlyReactiveProperty<ITicketDoublerEvent?>? _doublerCurrent;
    private ReadOnlyReactiveProperty<ITicketDoublerEvent?>? _doublerLastFinished;

    /// <summary>The same events as the ticket doubler's offer reads them.</summary>
    ReadOnlyReactiveProperty<ITicketDoublerEvent?> ITicketDoublerEventSelector.CurrentEvent =>
        _doublerCurrent ??= _currentEvent.Select(e => (ITicketDoublerEvent?)e).ToReadOnlyReactiveProperty(_currentEvent.Value).AddTo(Disposer);

    ReadOnlyReactiveProperty<ITicketDoublerEvent?> ITicketDoublerEventSelector.LastFinishedEvent =>
        _doublerLastFinished ??= _lastFinishedEvent.Select(e => (ITicketDoublerEvent?)e).ToReadOnlyReactiveProperty(_lastFinishedEvent.Value).AddTo(Disposer);
    public ReadOnlyReactiveProperty<EventFactoryState> CurrentEventState => _currentEventState;
    public ReadOnlyReactiveProperty<EventBadgeTier> CurrentEventBadge => _currentEventBadge;

    public AllEventsSavegame AllEventsSavegame => _allEvents;

    public bool HasCurrentEvent => _currentEvent.Value != null;
    public bool IsEventRunning => _currentEvent.Value != null && _currentEventState.Value == EventFactoryState.Running;
    public Factory? CurrentEventFactory => _currentEvent.Value?.Factory.CurrentValue;

    /// <summary>The stored event current now: the last one running at the time service's now, else the last one stored.</summary>
    public EventSavegame? FindCurrentEventSavegame()
    {
        var now = _time.ClientUtcNow.Ticks;
        return _allEvents.AllEvents.LastOrDefault(e => e.StartTime.ExpirationTime.Value.Ticks <= now && e.EndTime.ExpirationTime.Value.Ticks > now)
            ?? _allEvents.GetCurrentEvent();
    }

    /// <summary>Rebuilds the current and the last finished event's models; a missing one leaves its value as it was.</summary>
    public void UpdateCurrent()
    {
        var current = FindCurrentEventSavegame();
        if (current != null)
        {
            var previous = _currentEvent.Value;
            var model = new EventFactoryDataModel(current, _time, _clock, _logger);
            var d = new CompositeDisposable();
            _currentSubscriptions.Disposable = d;
            _currentEvent.Value = model;
            previous?.Dispose();
            model.EventState.Subscribe(state =>
            {
                EventStateChanged(state);
                // The running event ended while a later one waits: that one becomes current, once this tick is over.
                if (state == EventFactoryState.Completed && !ReferenceEquals(FindCurrentEventSavegame(), current))
                    Observable.Timer(TimeSpan.Zero, _clock).Subscribe(_ => UpdateCurrent()).AddTo(d);
            }).AddTo(d);
            model.UnlockedBadgeTier.Subscribe(BadgeTierChanged).AddTo(d);
        }
        // Finished as a data model judges it: its end reached (an end equal to now counts, as the model's state does).
        var nowTicks = _time.ClientUtcNow.Ticks;
        var finished = _allEvents.AllEvents.LastOrDefault(e => e.EndTime.ExpirationTime.Value.Ticks <= nowTicks);
        if (finished != null)
        {
            var previous = _lastFinishedEvent.Value;
            _lastFinishedEvent.Value = new EventFactoryDataModel(finished, _time, _clock, _logger);
            previous?.Dispose();
        }
    }

    public void EventStateChanged(EventFactoryState state)
    {
        if (_currentEventState.Value != state) _currentEventState.Value = state;
    }

    public void BadgeTierChanged(EventBadgeTier tier)
    {
        if (_currentEventBadge.Value != tier) _currentEventBadge.Value = tier;
    }

    public EventFactoryDataModel? GetCurrentOrLastFinishedEvent() => _currentEvent.Value ?? _lastFinishedEvent.Value;

    public EventSavegame? GetLatestEventSavegame() => _allEvents.GetCurrentEvent();

    public IReadOnlyList<EventSavegame> GetAllEventsWithTheme(EventTheme theme) => _allEvents.AllEvents.Where(e => e.EventTheme.Value == theme).ToList();

    /// <summary>How long each gold or elite event of the theme took from entering to completing, in stored order; zero spans left out.</summary>
    public IReadOnlyList<TimeSpan> GetAllCompletionTimesForTheme(EventTheme theme) =>
        GetAllEventsWithTheme(theme).Where(e => e.UnlockedBadgeTier.Value.IsHigherThan(EventBadgeTier.Silver))
            .Select(e => e.GetEventCompletionTime()).Where(t => t != TimeSpan.Zero).ToList();

    /// <summary>The model of the event with <paramref name="eventId"/> among the current and the last finished one; null when neither is it.</summary>
    public EventFactoryDataModel? GetEvent(int eventId) =>
        _currentEvent.Value?.EventId == eventId ? _currentEvent.Value
        : _lastFinishedEvent.Value?.EventId == eventId ? _lastFinishedEvent.Value
        : null;
}
