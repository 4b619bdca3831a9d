/*
 * Wraps one recipe, which must not be null, and offers its output, the key under which
 * RecipeFactory stores the controllers.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>One recipe of the loaded factory.</summary>
public sealed class RecipeModel : AbstractModel
{
    public RecipeModel(IRecipeObject recipe) => Recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));

    public IRecipeObject Recipe { get; }

    public Resource Output => Recipe.Output;
}
