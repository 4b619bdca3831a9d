namespace _Scripts.Core.SceneSwitching;

/// <summary>One step of a scene's build, in the scene's fixed order: its name in the scene's build log and what it builds.</summary>
public sealed record SceneBuildStep(string Name, Action Build);
