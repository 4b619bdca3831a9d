namespace _Scripts.Services.Startup;

/// <summary>
/// One step of a scene's build, in the scene's fixed order: either what it builds, or the subsystem that will build
/// it (a placeholder that builds nothing and says so in the debug log). A later feature fills its step by giving it a build.
/// </summary>
public sealed record SceneBuildStep(string Name, Action? Build, string? PendingOwner = null)
{
    public bool IsPending => Build == null;

    public static SceneBuildStep Pending(string name, string owner) => new(name, null, owner);
}
