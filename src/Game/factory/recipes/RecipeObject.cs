namespace _Scripts.Entities.Recipes;

/// <summary>An immutable recipe built from a row of the recipe table.</summary>
public sealed record RecipeObject(Factory Factory, Resource Input, Resource Output) : IRecipeObject;
