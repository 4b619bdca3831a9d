/*
 * Wraps a factory's recipe list, keyed by output resource, so recipes are told apart by what they
 * produce.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>The recipes of a factory.</summary>
public class AllRecipesSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("Output")]
    public List<RecipeSavegameData>? AllRecipes;
}
