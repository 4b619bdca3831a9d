using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The recipes of all factories and which of them, and of their categories, a new factory owns.</summary>
public interface IRecipeData
{
    IReadOnlyList<IRecipeObject> GetAllRecipes();
    List<IRecipeObject> GetRecipesInFactory(Factory factory);
    IRecipeObject GetRecipeForOutput(Resource outputResource);
    bool OutputStartsUnlocked(Resource outputResource);
    bool InputStartsUnlocked(Resource categoryResource);
    List<Resource> GetOutputResourcesByInput(Resource input);
}
