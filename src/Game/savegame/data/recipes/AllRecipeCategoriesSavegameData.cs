/*
 * Wraps a factory's category list, whose key is the resource id in CategoryResource; the list may
 * be null.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>The recipe categories of a factory.</summary>
public class AllRecipeCategoriesSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("CategoryResource")]
    public List<RecipeCategorySavegameData>? AllRecipeCategories;
}
