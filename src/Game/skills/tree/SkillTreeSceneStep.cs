namespace _Scripts.Entities.Skills.Tree;

/// <summary>One step of the skill tree scene's build in its fixed order: what it builds, or the feature that will build it.</summary>
public sealed record SkillTreeSceneStep(string Name, Action? Build, string? PendingOwner = null)
{
    public bool IsPending => Build == null;

    public static SkillTreeSceneStep Pending(string name, string owner) => new(name, null, owner);
}
