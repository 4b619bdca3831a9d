/*
 * Overwrites the pool's single remembered resource; RecipeController calls it when a recipe
 * becomes owned and was not marked as purchased before.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Records the recipe bought most recently.</summary>
public sealed class RecipePoolController : AbstractController
{
    public RecipePoolController(RecipePoolModel model) => Model = model;

    public RecipePoolModel Model { get; }

    public void SetLastRecipePurchased(Resource resource) => Model.LastRecipePurchased.Value = resource;
}
