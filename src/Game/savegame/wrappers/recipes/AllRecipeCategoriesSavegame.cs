/*
 * Turns the stored category list of a factory into an observable list through WrapList, with a
 * factory that makes one RecipeCategorySavegame, holding resource and purchase flag, from each
 * entry.
 */
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>The recipe categories of a factory.</summary>
public sealed class AllRecipeCategoriesSavegame : AbstractSavegame
{
    public AllRecipeCategoriesSavegame(AllRecipeCategoriesSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllRecipeCategories = WrapList(d.AllRecipeCategories, nameof(d.AllRecipeCategories), e => new RecipeCategorySavegame(e));
    }

    public ObservableList<RecipeCategorySavegame> AllRecipeCategories { get; }
}
