namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the start-up subsystem's message: the factory-loading sequence has built the current factory.</summary>
public sealed class OnFactoryInitializedEvent;
