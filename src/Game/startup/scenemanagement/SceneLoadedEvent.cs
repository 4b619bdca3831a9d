
namespace _Scripts.Entities.Startup;

/// <summary>Published when a scene has finished loading, before it becomes the active one.</summary>
public sealed record SceneLoadedEvent(Scenes Scene);
