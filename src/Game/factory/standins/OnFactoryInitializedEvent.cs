namespace _Scripts.Entities.Map;

/// <summary>Published once the factory-loading sequence has built the current factory (stand-in for start-up's message).</summary>
public sealed record OnFactoryInitializedEvent;
