using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources.Init;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Which of a factory's workstation slots take a resource: the slots whose product is made from it.</summary>
public sealed class ResourceSlotModel : AbstractModel
{
    private readonly AbstractResourceImporter _resources;
    private readonly IRecipeData _recipes;

    public ResourceSlotModel(AbstractResourceImporter resources, IRecipeData recipes)
    {
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _recipes = recipes ?? throw new ArgumentNullException(nameof(recipes));
    }

    public List<int> GetSlotsByResource(Factory factory, Resource inputResource) =>
        _resources.GetSlotsByResource(factory, _recipes.GetOutputResourcesByInput(inputResource));
}
