namespace _Scripts.Core.SceneSwitching;

/// <summary>One step of a scene's build, in the scene's fixed order: its name in the scene's build log and what it builds.</summary>
public sealed record SceneBuildStep(string Name, Action Build)
{
    /// <summary>The same work as <see cref="Build"/> in parts (a loop's passes), for a build spread over frames; null: one part.</summary>
    public Func<IEnumerable<string>>? InParts { get; init; }
}
