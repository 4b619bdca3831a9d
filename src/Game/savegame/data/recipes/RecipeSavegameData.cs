using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>One recipe of a factory, identified by its output resource.</summary>
public class RecipeSavegameData : AbstractSavegameData
{
    [RowId<Resource>]
    public int Output;

    public RecipeUpgradeSavegameData? RecipeUpgradeSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;

    public OwnershipSavegameData? HasPurchasedOnceSavegameData;
}
