/*
 * Exposes a saved category as an ownership model without keeping a copy of the flag: reads and
 * writes both go to the savegame's own property, so a change made on either side is seen by the
 * other.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Whether a recipe category (an input resource) is owned in the loaded factory.</summary>
public sealed class RecipeCategoryUnlockModel : AbstractModel, IOwnershipModel
{
    private readonly RecipeCategorySavegame _savegame;

    public RecipeCategoryUnlockModel(RecipeCategorySavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        // Read once, so the category stays fixed while its ownership can change.
        ResourceCategory = savegame.CategoryResource.Value;
    }

    public Resource ResourceCategory { get; }

    public ReadOnlyReactiveProperty<bool> IsPurchased => _savegame.IsPurchased;

    public void SetIsPurchased(bool isPurchased) => _savegame.IsPurchased.Value = isPurchased;
}
