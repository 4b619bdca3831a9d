namespace _Scripts.Entities.Skills;

/// <summary>One step of the district research scene's build in its fixed order: what it builds, or the feature that will build it.</summary>
public sealed record RecipeUpgradesSceneStep(string Name, Action? Build, string? PendingOwner = null)
{
    public bool IsPending => Build == null;

    public static RecipeUpgradesSceneStep Pending(string name, string owner) => new(name, null, owner);
}
