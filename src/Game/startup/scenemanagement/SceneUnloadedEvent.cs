
using _Scripts.Core.SceneSwitching;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>Published when a scene has been unloaded.</summary>
public sealed record SceneUnloadedEvent(Scenes Scene);
