namespace _Scripts.Entities.Trophies;

/// <summary>One step of the prestige scene's build in its fixed order: what it builds, or the feature that will build it.</summary>
public sealed record PrestigeSceneStep(string Name, Action? Build, string? PendingOwner = null)
{
    public bool IsPending => Build == null;

    public static PrestigeSceneStep Pending(string name, string owner) => new(name, null, owner);
}
