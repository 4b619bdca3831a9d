namespace _Scripts.Entities.LiveEvents;

/// <summary>The player is entering the event factory.</summary>
public sealed record EnterEventFactoryEvent(Factory Factory);
