namespace _Scripts.Entities.Recipes;

/// <summary>A recipe: in a factory, one input resource (its category) becomes one output resource.</summary>
public interface IRecipeObject
{
    Factory Factory { get; }
    Resource Input { get; }
    Resource Output { get; }
}
