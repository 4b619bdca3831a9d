namespace _Scripts.Entities.Map;

/// <summary>
/// One step of the map's build, in its fixed order: either what it builds, or the subsystem that will build it (a
/// placeholder that builds nothing and says so in the debug log). A later feature fills its step by giving it a build.
/// </summary>
public sealed record MapSceneStep(string Name, Action? Build, string? PendingOwner = null)
{
    public bool IsPending => Build == null;

    public static MapSceneStep Pending(string name, string owner) => new(name, null, owner);
}
