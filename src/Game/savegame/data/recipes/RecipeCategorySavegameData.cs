namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One recipe category of a factory.</summary>
public class RecipeCategorySavegameData : AbstractSavegameData
{
    public int CategoryResource;

    public bool IsPurchased;
}
