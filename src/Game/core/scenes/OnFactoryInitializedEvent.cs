
namespace _Scripts.Core.SceneSwitching;

/// <summary>Published when the game scene has built the current factory.</summary>
public sealed class OnFactoryInitializedEvent;
