namespace _Scripts.Entities.Recipes;

/// <summary>A recipe was owned for the first time in the game.</summary>
public sealed record RecipePurchasedEvent(Resource RecipeOutputResource, bool IsPurchased);
