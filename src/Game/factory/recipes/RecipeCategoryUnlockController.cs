/*
 * Marks a category as owned through its model, which writes to the save; repeating the call
 * changes nothing.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Owns a recipe category.</summary>
public sealed class RecipeCategoryUnlockController : AbstractController
{
    public RecipeCategoryUnlockController(RecipeCategoryUnlockModel model) => Model = model;

    public RecipeCategoryUnlockModel Model { get; }

    public void Unlock() => Model.SetIsPurchased(true);
}
