namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The recipe categories of a factory.</summary>
public class AllRecipeCategoriesSavegameData : AbstractSavegameData
{
    public List<RecipeCategorySavegameData>? AllRecipeCategories;
}
