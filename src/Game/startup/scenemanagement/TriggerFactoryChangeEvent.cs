using _Scripts.Entities.Map;

namespace _Scripts.Entities.Startup;

/// <summary>Asks the game scene to load another factory inside the loaded scene.</summary>
public sealed record TriggerFactoryChangeEvent(Factory Factory);
