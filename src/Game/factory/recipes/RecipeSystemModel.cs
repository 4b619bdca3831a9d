/*
 * Passes recipe queries on to the shared recipe data and adds the one thing that data lacks, the
 * current factory. That factory is fixed at construction, so another factory needs a new model.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The recipe data seen from the loaded factory.</summary>
public sealed class RecipeSystemModel : AbstractModel
{
    private readonly IRecipeData _data;

    public RecipeSystemModel(IRecipeData data, Factory currentFactory)
    {
        _data = data;
        CurrentFactory = currentFactory;
    }

    public Factory CurrentFactory { get; }

    public IReadOnlyList<IRecipeObject> GetAllRecipes() => _data.GetAllRecipes();
    public List<IRecipeObject> GetRecipesInCurrentFactory() => _data.GetRecipesInFactory(CurrentFactory);
    public List<IRecipeObject> GetRecipesInFactory(Factory factory) => _data.GetRecipesInFactory(factory);
    /// <summary>
    /// Searches the recipes of all factories, not just the current one, and fails as the underlying
    /// data does when none matches.
    /// </summary>
    public IRecipeObject GetRecipeForOutput(Resource outputResource) => _data.GetRecipeForOutput(outputResource);
    public bool OutputStartsUnlocked(Resource outputResource) => _data.OutputStartsUnlocked(outputResource);
    public bool InputStartsUnlocked(Resource categoryResource) => _data.InputStartsUnlocked(categoryResource);
}
