
namespace _Scripts.Core.SceneSwitching;

/// <summary>Published right before the map scene's dispose message, while its objects still live.</summary>
public sealed class ClosingMapSceneEvent;
