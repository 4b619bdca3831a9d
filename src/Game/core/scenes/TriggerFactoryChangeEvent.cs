namespace _Scripts.Entities.Map;

/// <summary>Asks the game scene to load another factory inside the loaded scene.</summary>
public sealed record TriggerFactoryChangeEvent(Factory Factory);
