using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>
/// Owns a recipe. The first time the recipe is owned in the whole game it announces the purchase; the
/// purchased-once flag keeps a reload or a later re-ownership from announcing it again.
/// </summary>
public sealed class RecipeController : AbstractController
{
    private readonly IOwnershipModel _ownership;

    public RecipeController(IEventBus eventBus, RecipeModel model, IOwnershipModel ownership, IOwnershipModel purchasedOnce, RecipePoolController pool)
    {
        Model = model;
        _ownership = ownership;
        ownership.IsPurchased.Where(owned => owned).Subscribe(_ =>
        {
            if (!purchasedOnce.IsPurchased.CurrentValue)
            {
                eventBus.Publish(new RecipePurchasedEvent(model.Output, true));
                pool.SetLastRecipePurchased(model.Output);
            }

            purchasedOnce.SetIsPurchased(true);
        }).AddTo(Disposer);
    }

    public RecipeModel Model { get; }

    public void Unlock() => _ownership.SetIsPurchased(true);
}
