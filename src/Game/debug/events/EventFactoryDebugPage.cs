using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Wrappers.Events;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Events;

/// <summary>The event-factory page: a local event of the chosen theme and length, its start or end in 5 s, its badge tier, and the stored list.</summary>
public sealed class EventFactoryDebugPage : IDebugOptionContainer
{
    public const int DefaultLengthInMinutes = 10;

    private readonly EventFactoryCheats _cheats;
    private EventTheme _eventTheme = EventTheme.Food;
    private EventBadgeTier _eventBadgeTier = Core.Events.Enums.EventBadgeTier.None;
    private int _lengthInMinutes = DefaultLengthInMinutes;
    private EventSavegame? _latestEvent;

    public EventFactoryDebugPage(CheatsConfig config, EventFactoryCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        _cheats = cheats ?? throw new ArgumentNullException(nameof(cheats));
        var c = config.EventFactoryCategory;
        Entries =
        [
            DebugEntry.Button(c, "Log Events from Savegame", _cheats.LogAllEvents, -1),
            DebugEntry.Choice(c, "Event Theme", () => _eventTheme, v => Changed(() => _eventTheme = v, nameof(EventTheme))),
            DebugEntry.Number(c, "Event Length in Minutes", () => _lengthInMinutes, v => Changed(() => LengthInMinutes = (int)v, nameof(LengthInMinutes)),
                1, 0, 60 * 24 * 30, wholeNumber: true),
            DebugEntry.Button(c, "Add Local Event With Selected Theme", () => AddNewEvent(), 2),
            DebugEntry.Button(c, "Schedule start in 5 seconds", () => _cheats.ResScheduleStart(5), 3),
            DebugEntry.Button(c, "Schedule end in 5 seconds", () => _cheats.ResScheduleEnd(5), 4),
            DebugEntry.Choice(c, "Change badge tier", () => _eventBadgeTier, v => Changed(() => EventBadgeTier = v, nameof(EventBadgeTier)), 5),
            DebugEntry.Button(c, "Clear All Events", _cheats.ClearAllEvents, 6),
            DebugEntry.Button(c, "Request Events Data", _cheats.RequestEventsData, 7),
            DebugEntry.Button(c, "Clear Cheat Flag", _cheats.ClearCheatFlag, 8),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public int LengthInMinutes
    {
        get => _lengthInMinutes;
        set => _lengthInMinutes = Math.Max(0, value);
    }

    /// <summary>
    /// The tier chosen. It goes to the event this page remembers: the one that was current when the last local event
    /// was added here (the event that local event ended), so its end and badge rewards can be tried; before this page
    /// has added an event only the choice is kept.
    /// </summary>
    public EventBadgeTier EventBadgeTier
    {
        get => _eventBadgeTier;
        set
        {
            _eventBadgeTier = value;
            if (_latestEvent != null) _cheats.SetEventBadgeTier(_latestEvent, value);
        }
    }

    public EventFactoryDto AddNewEvent()
    {
        _latestEvent = _cheats.GetAllEventsSavegame()?.GetCurrentEvent();
        return _cheats.AddLocalEvent(_eventTheme, _lengthInMinutes);
    }

    private static void Changed(Action write, string name)
    {
        write();
        DebugOptions.Current.OnPropertyChanged(name);
    }
}
