/*
 * Keeps the current recipe of a workstation in one reactive property, from which both resource
 * getters read at call time. The starting recipe is either given directly or found by taking the
 * slot's resource and looking up the recipe that outputs it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The recipe a workstation works: the recipe whose output its slot produces.</summary>
public sealed class ActiveRecipeModel : AbstractModel
{
    private readonly ReactiveProperty<IRecipeObject> _activeRecipe;

    public ActiveRecipeModel(IRecipeData recipeData, ISlotResourceData slotResourceData, Factory factory, int slot)
        : this(recipeData.GetRecipeForOutput(slotResourceData.GetSlotResource(factory, slot)))
    {
    }

    public ActiveRecipeModel(IRecipeObject recipe) => _activeRecipe = new ReactiveProperty<IRecipeObject>(recipe).AddTo(Disposer);

    /// <summary>
    /// Writable by callers: assigning a recipe changes both getters' results and notifies
    /// subscribers such as ActiveRecipeView.
    /// </summary>
    public ReactiveProperty<IRecipeObject> ActiveRecipe => _activeRecipe;

    public Resource GetInputResource() => _activeRecipe.Value.Input;

    public Resource GetOutputResource() => _activeRecipe.Value.Output;
}
