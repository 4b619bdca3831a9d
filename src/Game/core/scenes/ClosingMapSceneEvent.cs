
namespace _Scripts.Entities.Startup;

/// <summary>Published right before the map scene's dispose message, while its objects still live.</summary>
public sealed class ClosingMapSceneEvent;
