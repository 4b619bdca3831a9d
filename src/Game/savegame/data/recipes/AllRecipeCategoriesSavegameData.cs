namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The recipe categories of a factory.</summary>
public class AllRecipeCategoriesSavegameData : AbstractSavegameData
{
    [KeyedList("CategoryResource")]
    public List<RecipeCategorySavegameData>? AllRecipeCategories;
}
