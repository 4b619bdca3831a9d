using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Storages;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>Feeds a workstation's input pile: the recipe's input resource and how much of it the input storage holds.</summary>
public sealed class WorkstationInputViewController : AbstractController
{
    public WorkstationInputViewController(StorageModel inputStorage, ActiveRecipeModel activeRecipe, ResourcePileViewModel pile)
    {
        activeRecipe.ActiveRecipe.Subscribe(recipe =>
        {
            pile.Resource.Value = recipe.Input;
            pile.Amount.Value = inputStorage.GetAmount(recipe.Input).Value;
        }).AddTo(Disposer);
        inputStorage.OnAmountChanged.Subscribe(_ => pile.Amount.Value = inputStorage.GetAmount(activeRecipe.GetInputResource()).Value).AddTo(Disposer);
        pile.Visible.Value = true;
    }
}
