/*
 * Counts recipe upgrades by subscribing to each recipe's level separately.
 */
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 for each change of a recipe's upgrade level.</summary>
public sealed class UpgradeRecipeObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public UpgradeRecipeObjectiveProgressionController(IReadOnlyList<RecipeUpgradeModel> recipes, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        // Skip(1) drops the level replayed on subscription. The size of a step is not used, so 2
        // to 5 adds 1.
        foreach (var recipe in recipes)
            Watch(recipe.RecipeUpgradeLevel.Skip(1), _ => Add(1));
    }
}
