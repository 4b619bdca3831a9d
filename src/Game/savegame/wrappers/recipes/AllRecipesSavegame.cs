/*
 * Turns the stored recipe list of a factory into an observable list through WrapList, with a
 * factory that makes one RecipeSavegame from each entry.
 */
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>The recipes of a factory.</summary>
public sealed class AllRecipesSavegame : AbstractSavegame
{
    public AllRecipesSavegame(AllRecipesSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllRecipes = WrapList(d.AllRecipes, nameof(d.AllRecipes), e => new RecipeSavegame(e));
    }

    public ObservableList<RecipeSavegame> AllRecipes { get; }
}
