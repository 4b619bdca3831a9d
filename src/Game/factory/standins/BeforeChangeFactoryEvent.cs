namespace _Scripts.Entities.Map;

/// <summary>Published before the open factory is changed (stand-in for the map subsystem's message).</summary>
public sealed record BeforeChangeFactoryEvent(Factory ToFactory);
