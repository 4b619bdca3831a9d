/*
 * Joins the importer base class to IRecipeData, so that one object both loads the recipes and
 * answers queries about them. Initialize is not part of IRecipeData, so code holding only that
 * interface cannot trigger the loading the queries depend on.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Recipes.Init;

/// <summary>Base of the recipe importer; the recipe table is not switched per factory.</summary>
public abstract class AbstractRecipeImporter : AbstractImporter, IRecipeData
{
    public abstract void Initialize();
    public abstract IReadOnlyList<IRecipeObject> GetAllRecipes();
    public abstract List<IRecipeObject> GetRecipesInFactory(Factory factory);
    public abstract IRecipeObject GetRecipeForOutput(Resource outputResource);
    public abstract bool OutputStartsUnlocked(Resource outputResource);
    public abstract bool InputStartsUnlocked(Resource categoryResource);
    public abstract List<Resource> GetOutputResourcesByInput(Resource input);
}
