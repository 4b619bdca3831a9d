using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Completes with the first purchase of the can recipe; in any regular factory above the tutorial's minimum it is
/// complete at once. The purchases come as the output resources of recipes bought for the first time.
/// </summary>
public sealed class RecipeUpgradesTutorialController : AbstractTutorialController
{
    public RecipeUpgradesTutorialController(TutorialBaseModel model, IEventBus eventBus, Observable<Resource> recipesPurchased) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(recipesPurchased);
        if (!model.CurrentFactory.IsEventFactory() && TutorialFactoryOrder.IsHigher(model.CurrentFactory, model.MinFactory))
        {
            UnlockTutorial();
            return;
        }
        if (IsCompleted) return;
        recipesPurchased.Where(r => r == TutorialConstants.RecipeUpgradeTutorialResource).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
