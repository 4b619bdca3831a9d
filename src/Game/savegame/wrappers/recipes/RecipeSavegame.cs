/*
 * Joins the research state, ownership and purchase history of a recipe, each wrapped from a child
 * record, with its output resource, bound to a field of this record.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>One recipe of a factory, identified by its output.</summary>
public sealed class RecipeSavegame : AbstractSavegame
{
    public RecipeSavegame(RecipeSavegameData? data)
        : base(data)
    {
        var d = data!;
        RecipeUpgradeSavegame = new RecipeUpgradeSavegame(d.RecipeUpgradeSavegameData);
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
        // This node is separate from the current ownership above, so a change to one leaves the
        // other as it is.
        HasPurchasedOnceOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedOnceSavegameData);
        Output = SavegameProperty.BindEnum<Resource>(d.Output, v => d.Output = v);
    }

    public RecipeUpgradeSavegame RecipeUpgradeSavegame { get; }

    public OwnershipSavegame OwnershipSavegame { get; }

    public OwnershipSavegame HasPurchasedOnceOwnershipSavegame { get; }

    public ReactiveProperty<Resource> Output { get; }
}
