namespace _Scripts.Entities.Events.Factories;

/// <summary>An event with an id not yet stored arrived; published before it is stored.</summary>
public sealed record NewEventFactoryScheduledEvent;
