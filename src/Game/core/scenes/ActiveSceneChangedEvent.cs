
namespace _Scripts.Entities.Startup;

/// <summary>Published when another scene becomes the active one.</summary>
public sealed record ActiveSceneChangedEvent(Scenes NewActiveScene);
