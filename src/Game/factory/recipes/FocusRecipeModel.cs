using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The resource the research screens scroll to (0 until a research button sets it).</summary>
public sealed class FocusRecipeModel : AbstractModel
{
    internal readonly ReactiveProperty<Resource> Focused = new((Resource)0);

    public ReadOnlyReactiveProperty<Resource> FocusedResource => Focused;
}
