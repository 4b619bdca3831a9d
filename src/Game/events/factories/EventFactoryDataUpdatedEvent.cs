namespace _Scripts.Entities.LiveEvents;

/// <summary>The stored data of an event were (re)written.</summary>
public sealed record EventFactoryDataUpdatedEvent;
