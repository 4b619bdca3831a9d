using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace Game.Tests.Events;

/// <summary>
/// An event selector over a stored event list of its own, on the given clock: <see cref="SetCurrentEvent"/> stores one
/// event of the factory's theme dated so that it is in the given state now, and rebuilds the selector.
/// </summary>
internal sealed class EventSelectorRig : IDisposable
{
    private readonly TimeProvider _clock;

    public EventSelectorRig(TimeProvider clock)
    {
        _clock = clock;
        Events = new AllEventsSavegame(new AllEventsSavegameData { AllEvents = new() });
        Model = new EventFactorySelectorModel(Events, new TimeService(clock), clock);
    }

    public AllEventsSavegame Events { get; }
    public EventFactorySelectorModel Model { get; }

    public static EventSavegameData Event(int id, EventTheme theme, DateTime start, DateTime end) => new()
    {
        EventID = id,
        EventTheme = (int)theme,
        StartTime = new TimedSavegameData { ExpirationTimeInTicks = start.Ticks },
        EndTime = new TimedSavegameData { ExpirationTimeInTicks = end.Ticks },
        EventEnteredTime = new TimedSavegameData(),
        EventCompletedTime = new TimedSavegameData(),
        TicketDoublerOwnershipSavegameData = new OwnershipSavegameData(),
        ReceivedEventTicketsCountSavegameData = new CountSavegameData(),
        HasSeenEventTicketDoublerPopupOwnershipSavegameData = new OwnershipSavegameData(),
    };

    /// <summary>Replaces the stored events by one of <paramref name="factory"/>'s theme in <paramref name="state"/>; none for a null factory.</summary>
    public void SetCurrentEvent(Factory? factory, EventFactoryState state)
    {
        Events.ClearAllEvents();
        if (factory is { } f)
        {
            var now = _clock.GetUtcNow().UtcDateTime;
            var (start, end) = state switch
            {
                EventFactoryState.Scheduled => (now.AddHours(1), now.AddHours(73)),
                EventFactoryState.Running => (now.AddHours(-1), now.AddHours(71)),
                _ => (now.AddHours(-73), now.AddHours(-1)),
            };
            Events.AddNewEventFactory(Event(604, (EventTheme)((int)f / 1000 - 1), start, end));
        }
        Model.UpdateCurrent();
    }

    public void Dispose() => Model.Dispose();
}
