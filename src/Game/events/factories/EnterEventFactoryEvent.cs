using _Scripts.Core.Domain;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The player is entering the event factory.</summary>
public sealed record EnterEventFactoryEvent(Factory Factory);
