/*
 * Wraps one event record: flags and enums become reactive properties that write back to it, while
 * times, counts and ownerships get wrappers over their nested records. AllEventsSavegame holds
 * these objects and reads the start, end, theme and cheat flag to pick the current, running or
 * last finished event. Those lookups take the current time as an argument, so nothing here changes
 * by itself when an event ends.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>One live event factory the player has been given.</summary>
public sealed class EventSavegame : AbstractSavegame
{
    public EventSavegame(EventSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Made without a write-back, unlike the bound properties below: setting it changes the
        // value in memory and leaves the record's EventID alone.
        EventId = new ReactiveProperty<int>(d.EventID);
        // A stored theme without a named enum member gets through wrapping; AllEventsSavegame then
        // tests it with Enum.IsDefined and leaves the event out of its collection.
        EventTheme = SavegameProperty.BindEnum<EventTheme>(d.EventTheme, v => d.EventTheme = v);
        // A stored flag, not worked out from the times; HasRunningEventFactory ignores it and
        // compares start and end only.
        IsActive = SavegameProperty.Bind(d.IsActive, v => d.IsActive = v);
        StartTime = new TimedSavegame(d.StartTime);
        // Both bounds are compared strictly. With a start at tick 100 and an end at tick 200, the
        // event runs from 101 to 199; at exactly 200 it is neither running nor finished, and from
        // 201 it counts as finished.
        EndTime = new TimedSavegame(d.EndTime);
        HasClickedBubble = SavegameProperty.Bind(d.HasClickedBubble, v => d.HasClickedBubble = v);
        HasSeenEventStartScreen = SavegameProperty.Bind(d.HasSeenEventStartScreen, v => d.HasSeenEventStartScreen = v);
        HasSeenEventEndScreen = SavegameProperty.Bind(d.HasSeenEventEndScreen, v => d.HasSeenEventEndScreen = v);
        // Breaks ties in GetCurrentEventSavegame: of two events with the same end, the one with
        // this flag set is chosen.
        IsCheatModified = SavegameProperty.Bind(d.IsCheatModified, v => d.IsCheatModified = v);
        UnlockedBadgeTier = SavegameProperty.BindEnum<EventBadgeTier>(d.UnlockedBadgeTier, v => d.UnlockedBadgeTier = v);
        EventEnteredTime = new TimedSavegame(d.EventEnteredTime);
        // GetEventCompletionTime subtracts the entered time from this one: entered at tick 1000
        // and completed at tick 4000 gives 3000 ticks.
        EventCompletedTime = new TimedSavegame(d.EventCompletedTime);
        TicketDoublerOwnershipSavegame = new OwnershipSavegame(d.TicketDoublerOwnershipSavegameData);
        ReceivedEventTicketsCountSavegame = new CountSavegame(d.ReceivedEventTicketsCountSavegameData);
        // An ownership wrapper over a nested record, while the other HasSeen members are plain
        // bound booleans, so it is read and set differently.
        HasSeenEventTicketDoublerPopup = new OwnershipSavegame(d.HasSeenEventTicketDoublerPopupOwnershipSavegameData);
    }

    /// <summary>The event's id; an event keeps its id for life, so nothing is written back.</summary>
    public ReactiveProperty<int> EventId { get; }

    public ReactiveProperty<EventTheme> EventTheme { get; }

    public ReactiveProperty<bool> IsActive { get; }

    public TimedSavegame StartTime { get; }

    public TimedSavegame EndTime { get; }

    public ReactiveProperty<bool> HasClickedBubble { get; }

    public ReactiveProperty<bool> HasSeenEventStartScreen { get; }

    public ReactiveProperty<bool> HasSeenEventEndScreen { get; }

    public ReactiveProperty<bool> IsCheatModified { get; }

    public ReactiveProperty<EventBadgeTier> UnlockedBadgeTier { get; }

    public TimedSavegame EventEnteredTime { get; }

    public TimedSavegame EventCompletedTime { get; }

    public OwnershipSavegame TicketDoublerOwnershipSavegame { get; }

    public CountSavegame ReceivedEventTicketsCountSavegame { get; }

    public OwnershipSavegame HasSeenEventTicketDoublerPopup { get; }

    /// <summary>From entering to completing the event factory; negative while the completion is unset.</summary>
    public TimeSpan GetEventCompletionTime() =>
        new(EventCompletedTime.ExpirationTime.Value.Ticks - EventEnteredTime.ExpirationTime.Value.Ticks);

    /// <summary>
    /// A one-line summary of the current values; the ticket doubler, the ticket count and the
    /// doubler popup are left out.
    /// </summary>
    public override string ToString() =>
        $"Id: {EventId.Value}, Theme: {EventTheme.Value}, IsActive: {IsActive.Value}, StartTime: {StartTime.ExpirationTime.Value}, " +
        $"EndTime: {EndTime.ExpirationTime.Value}, IsCheatModified: {IsCheatModified.Value}, UnlockedBadgeTier: {UnlockedBadgeTier.Value}, " +
        $"EventEnteredTime: {EventEnteredTime.ExpirationTime.Value}, EventCompletedTime: {EventCompletedTime.ExpirationTime.Value}, " +
        $"HasClickedBubble: {HasClickedBubble.Value}, HasSeenEventStartScreen: {HasSeenEventStartScreen.Value}, " +
        $"HasSeenEventEndScreen: {HasSeenEventEndScreen.Value}";
}
