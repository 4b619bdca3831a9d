using _Scripts.Core.Domain;

namespace _Scripts.Core.SceneSwitching;

/// <summary>Asks the game scene to load another factory inside the loaded scene.</summary>
public sealed record TriggerFactoryChangeEvent(Factory Factory);
