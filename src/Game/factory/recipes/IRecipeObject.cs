using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>A recipe: in a factory, one input resource (its category) becomes one output resource.</summary>
public interface IRecipeObject
{
    Factory Factory { get; }
    Resource Input { get; }
    Resource Output { get; }
}
