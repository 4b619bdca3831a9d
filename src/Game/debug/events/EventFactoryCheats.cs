using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Wrappers.Events;
using Engine.Diagnostics;
using EventFactoryDataUpdatedEvent = _Scripts.Entities.Events.Factories.EventFactoryDataUpdatedEvent;

namespace _Scripts.Services.Debug.Events;

/// <summary>
/// Creates and reschedules event-factory events on the device, without the backend: a new local event (the current
/// one ends first, keeping its length), its start or end moved to a few seconds from now, its badge tier, the stored
/// list cleared or logged. Times are the system clock's UTC time (the debug clock offset does not apply). Lines go to
/// the developer log's "EventFactory" category; the stored events themselves, when logged, go to the log at once. Everything but the log needs a factory load to have handed over the
/// save game (<see cref="Setup"/>).
/// </summary>
public sealed class EventFactoryCheats(IEventBus eventBus, TimeProvider clock, DeveloperLog log, Func<IEventFactoryBackendService?> backend, ILogger? logger = null)
{
    private AllEventsSavegame? _events;
    private EventFactorySelectorModel? _selector;

    public void Setup(AllEventsSavegame allEventsSavegame, EventFactorySelectorModel? eventFactorySelectorModel)
    {
        _events = allEventsSavegame ?? throw new ArgumentNullException(nameof(allEventsSavegame));
        _selector = eventFactorySelectorModel;
    }

    public AllEventsSavegame? GetAllEventsSavegame() => _events;

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    private void Log(string line) => log.LogFormat(DeveloperLog.EventFactory, line.Replace("{", "{{").Replace("}", "}}"));

    /// <summary>The id the next local event gets: one above the current event's, 0 without one.</summary>
    public int NextEventId() => _events?.GetCurrentEvent() is { } current ? current.EventId.Value + 1 : 0;

    /// <summary>Adds a local event starting 5 minutes from now and lasting <paramref name="lengthInMinutes"/>, with the cheat flag.</summary>
    public EventFactoryDto AddLocalEvent(EventTheme theme, int lengthInMinutes)
    {
        var start = Now.AddMinutes(5);
        var dto = new EventFactoryDto(NextEventId(), theme, true, true, start, start.AddMinutes(Math.Max(0, lengthInMinutes)));
        AddNewEvent(dto);
        return dto;
    }

    public void AddNewEvent(EventFactoryDto dto)
    {
        ArgumentNullException.ThrowIfNull(dto);
        if (_events?.GetCurrentEvent() is { } current)
        {
            var length = current.EndTime.ExpirationTime.Value - current.StartTime.ExpirationTime.Value;
            current.StartTime.ExpirationTime.Value = Now - length;
            current.EndTime.ExpirationTime.Value = Now;
            current.IsCheatModified.Value = true;
            current.IsActive.Value = false;
            current.HasSeenEventStartScreen.Value = true;
            current.HasSeenEventEndScreen.Value = true;
            eventBus.Publish(new EventFactoryDataUpdatedEvent());
        }
        eventBus.Publish(new AddCheatEventFactoryEvent(dto));
    }

    public void ResScheduleStart(int seconds)
    {
        if (CurrentCheatEvent() is not { } current) return;
        var length = current.EndTime.ExpirationTime.Value - current.StartTime.ExpirationTime.Value;
        current.StartTime.ExpirationTime.Value = Now.AddSeconds(seconds);
        current.EndTime.ExpirationTime.Value = Now.AddSeconds(seconds) + length;
        Reschedule(current, seenStart: false);
    }

    public void ResScheduleEnd(int seconds)
    {
        if (CurrentCheatEvent() is not { } current) return;
        var length = current.EndTime.ExpirationTime.Value - current.StartTime.ExpirationTime.Value;
        current.StartTime.ExpirationTime.Value = Now - length;
        current.EndTime.ExpirationTime.Value = Now.AddSeconds(seconds);
        Reschedule(current, seenStart: true);
    }

    /// <summary>The badge tier of a stored event.</summary>
    public void SetEventBadgeTier(EventSavegame stored, EventBadgeTier tier)
    {
        ArgumentNullException.ThrowIfNull(stored);
        stored.UnlockedBadgeTier.Value = tier;
        eventBus.Publish(new EventFactoryDataUpdatedEvent());
    }

    public void LogAllEvents()
    {
        if (_events == null || _events.AllEvents.Count == 0)
        {
            Log("[Event Factory] No Events stored in the savegame");
            return;
        }
        Log("[Event Factory] Events from the savegame:");
        foreach (var e in _events.AllEvents) LogEvent(e);
    }

    /// <summary>Writes the stored event's text form to the log itself, whether or not the developer-log category is on.</summary>
    public void LogEvent(EventSavegame eventSavegame)
    {
        ArgumentNullException.ThrowIfNull(eventSavegame);
        if (logger != null) logger.Info(eventSavegame.ToString());
        else Log(eventSavegame.ToString());
    }

    public void ClearAllEvents()
    {
        if (_events == null) return;
        _events.ClearAllEvents();
        Log("[Event Factory]  All Events cleared inside savegame:");
    }

    public void RequestEventsData()
    {
        Log("[Event Factory]  Requesting event factory data from backend");
        backend()?.RequestEventFactoryData();
    }

    public void ClearCheatFlag()
    {
        if (_events?.GetCurrentEvent() is { } current)
        {
            current.IsCheatModified.Value = false;
            Log("[Event Factory] Cleared cheat flag inside current event");
        }
        else Log("[Event Factory] No current event");
    }

    private EventSavegame? CurrentCheatEvent()
    {
        if (_events?.GetCurrentEvent() is not { } current)
        {
            Log("[Event Factory] No current event in savegame");
            return null;
        }
        if (!current.IsCheatModified.Value) return null;
        if (_selector != null && _selector.CurrentEvent.CurrentValue == null)
        {
            Log("[Event Factory] No current event in event selector model");
            return null;
        }
        return current;
    }

    private void Reschedule(EventSavegame current, bool seenStart)
    {
        current.IsCheatModified.Value = true;
        current.IsActive.Value = true;
        current.HasSeenEventStartScreen.Value = seenStart;
        current.HasSeenEventEndScreen.Value = false;
        eventBus.Publish(new EventFactoryDataUpdatedEvent());
    }
}
