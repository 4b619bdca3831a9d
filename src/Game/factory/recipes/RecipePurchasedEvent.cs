using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>A recipe was owned for the first time in the game.</summary>
public sealed record RecipePurchasedEvent(Resource RecipeOutputResource, bool IsPurchased);
