namespace _Scripts.Entities.Map.Idle;

/// <summary>Published after every simulation of an automated factory: the cash per minute delivered to the market.</summary>
public sealed record ProductionRecalculatedEvent(double Amount);
