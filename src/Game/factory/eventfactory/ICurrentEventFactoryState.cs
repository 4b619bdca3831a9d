using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.EventFactory;

/// <summary>
/// What a factory's features read of the live events: the current event's state and the event factory it runs in.
/// The live events' selector implements it.
/// </summary>
public interface ICurrentEventFactoryState
{
    /// <summary>The current event's state; none while there is no current event.</summary>
    ReadOnlyReactiveProperty<EventFactoryState> CurrentEventState { get; }

    /// <summary>True while there is a current event and it is running.</summary>
    bool IsEventRunning { get; }

    /// <summary>The current event's factory; null while there is no current event.</summary>
    Factory? CurrentEventFactory { get; }
}
