namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One recipe of a factory, identified by its output resource.</summary>
public class RecipeSavegameData : AbstractSavegameData
{
    public int Output;

    public RecipeUpgradeSavegameData? RecipeUpgradeSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;

    public OwnershipSavegameData? HasPurchasedOnceSavegameData;
}
