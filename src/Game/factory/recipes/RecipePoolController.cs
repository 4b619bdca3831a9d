using _Scripts.Core;

namespace _Scripts.Entities.Recipes;

/// <summary>Records the recipe bought most recently.</summary>
public sealed class RecipePoolController : AbstractController
{
    public RecipePoolController(RecipePoolModel model) => Model = model;

    public RecipePoolModel Model { get; }

    public void SetLastRecipePurchased(Resource resource) => Model.LastRecipePurchased.Value = resource;
}
