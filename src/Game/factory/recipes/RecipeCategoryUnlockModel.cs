using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Recipes;

/// <summary>Whether a recipe category (an input resource) is owned in the loaded factory.</summary>
public sealed class RecipeCategoryUnlockModel : AbstractModel, IOwnershipModel
{
    private readonly RecipeCategorySavegame _savegame;

    public RecipeCategoryUnlockModel(RecipeCategorySavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ResourceCategory = savegame.CategoryResource.Value;
    }

    public Resource ResourceCategory { get; }

    public ReadOnlyReactiveProperty<bool> IsPurchased => _savegame.IsPurchased;

    public void SetIsPurchased(bool isPurchased) => _savegame.IsPurchased.Value = isPurchased;
}
