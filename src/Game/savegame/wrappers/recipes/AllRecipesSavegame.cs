using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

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
