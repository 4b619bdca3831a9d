namespace _Scripts.Core.Events.Enums;

/// <summary>Where an event factory's event stands: announced, running, or over.</summary>
public enum EventFactoryState
{
    /// <summary>No event: the selector's value before any event is known.</summary>
    None = 0,
    Scheduled = 1,
    Running = 2,
    Completed = 3,
}
