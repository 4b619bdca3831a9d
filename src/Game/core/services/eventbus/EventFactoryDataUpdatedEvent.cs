namespace _Scripts.Services.EventBus;

/// <summary>Published when new event-factory data has been received and stored.</summary>
public sealed class EventFactoryDataUpdatedEvent;
