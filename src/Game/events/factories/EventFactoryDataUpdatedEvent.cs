namespace _Scripts.Entities.Events.Factories;

/// <summary>The stored data of an event were (re)written.</summary>
public sealed record EventFactoryDataUpdatedEvent;
