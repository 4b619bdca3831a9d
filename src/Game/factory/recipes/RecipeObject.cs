using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>An immutable recipe built from a row of the recipe table.</summary>
public sealed record RecipeObject(Factory Factory, Resource Input, Resource Output) : IRecipeObject;
