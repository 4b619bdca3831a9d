
namespace _Scripts.Core.SceneSwitching;

/// <summary>Published when another scene becomes the active one.</summary>
public sealed record ActiveSceneChangedEvent(Scenes NewActiveScene);
