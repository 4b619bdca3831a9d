using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>
/// Every event factory the player has been given, oldest first. The lookups compare tick counts
/// strictly against the "now" they are given (the client UTC time of the time service).
/// </summary>
public sealed class AllEventsSavegame : AbstractSavegame
{
    private readonly AllEventsSavegameData _data;

    public AllEventsSavegame(AllEventsSavegameData? data)
        : base(data)
    {
        _data = data!;
        AllEvents = WrapList(_data.AllEvents, nameof(_data.AllEvents), e => new EventSavegame(e));
        // An event of a theme this build lacks (a later build's, or damage) stays in the stored list and is left out
        // here, so no reader meets it; the save's completion names it in the log.
        for (var i = AllEvents.Count - 1; i >= 0; i--)
            if (!Enum.IsDefined(AllEvents[i].EventTheme.Value)) AllEvents.RemoveAt(i);
    }

    /// <summary>The stored events of a theme this build has, oldest first.</summary>
    public ObservableList<EventSavegame> AllEvents { get; }

    /// <summary>Appends the record and its wrapper; does not look for an event with the same id.</summary>
    public EventSavegame AddNewEventFactory(EventSavegameData data)
    {
        var savegame = new EventSavegame(data);
        RequireList(_data.AllEvents, nameof(_data.AllEvents)).Add(data);
        AllEvents.Add(savegame);
        return savegame;
    }

    /// <summary>Empties the stored events, then the collection.</summary>
    public void ClearAllEvents()
    {
        RequireList(_data.AllEvents, nameof(_data.AllEvents)).Clear();
        AllEvents.Clear();
    }

    /// <summary>The last event of the collection, whether or not it has ended; null when there is none.</summary>
    public EventSavegame? GetCurrentEvent() => AllEvents.Count > 0 ? AllEvents[AllEvents.Count - 1] : null;

    /// <summary>
    /// The event start-up loads: of the events that end after now, the one that ends last; on
    /// equal ends a cheat-modified one first, then the one stored first. Null when none ends after now.
    /// </summary>
    public EventSavegame? GetCurrentEventSavegame(DateTime now) =>
        AllEvents
            .Where(e => e.EndTime.ExpirationTime.Value.Ticks > now.Ticks)
            .OrderByDescending(e => e.EndTime.ExpirationTime.Value.Ticks)
            .ThenByDescending(e => e.IsCheatModified.Value)
            .FirstOrDefault();

    /// <summary>The last event, in collection order, that ended before now; null when there is none.</summary>
    public EventSavegame? GetLastFinishedEvent(DateTime now) =>
        AllEvents.LastOrDefault(e => e.EndTime.ExpirationTime.Value.Ticks < now.Ticks);

    /// <summary>Whether some event started before now and ends after now.</summary>
    public bool HasRunningEventFactory(DateTime now) =>
        AllEvents.Any(e => e.StartTime.ExpirationTime.Value.Ticks < now.Ticks && e.EndTime.ExpirationTime.Value.Ticks > now.Ticks);
}
