
namespace _Scripts.Entities.Startup;

/// <summary>Published when the game scene has built the current factory.</summary>
public sealed class OnFactoryInitializedEvent;
