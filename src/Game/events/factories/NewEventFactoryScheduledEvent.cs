namespace _Scripts.Entities.LiveEvents;

/// <summary>An event with an id not yet stored arrived; published before it is stored.</summary>
public sealed record NewEventFactoryScheduledEvent;
