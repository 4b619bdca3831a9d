
using _Scripts.Core.SceneSwitching;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>Published when a scene has finished loading, before it becomes the active one.</summary>
public sealed record SceneLoadedEvent(Scenes Scene);
