namespace _Scripts.Entities.LiveEvents;

/// <summary>Stand-in for the live events' state of the current event factory until that subsystem exists.</summary>
public enum EventFactoryState
{
    None = 0,
    Scheduled = 1,
    Running = 2,
    Completed = 3,
}
