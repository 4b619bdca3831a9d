namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The recipes of a factory.</summary>
public class AllRecipesSavegameData : AbstractSavegameData
{
    public List<RecipeSavegameData>? AllRecipes;
}
