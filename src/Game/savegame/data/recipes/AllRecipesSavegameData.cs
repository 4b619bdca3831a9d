namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The recipes of a factory.</summary>
public class AllRecipesSavegameData : AbstractSavegameData
{
    [KeyedList("Output")]
    public List<RecipeSavegameData>? AllRecipes;
}
