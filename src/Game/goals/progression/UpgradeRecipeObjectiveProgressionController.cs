using R3;

namespace _Scripts.Entities.Goals;

/// <summary>Adds 1 for each change of a recipe's upgrade level.</summary>
public sealed class UpgradeRecipeObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public UpgradeRecipeObjectiveProgressionController(IReadOnlyList<RecipeUpgradeModel> recipes, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var recipe in recipes)
            Watch(recipe.RecipeUpgradeLevel.Skip(1), _ => Add(1));
    }
}
