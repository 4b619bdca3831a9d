
namespace _Scripts.Entities.Startup;

/// <summary>Published when a scene has been unloaded.</summary>
public sealed record SceneUnloadedEvent(Scenes Scene);
