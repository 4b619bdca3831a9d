using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tutorials;

/// <summary>
/// Points at the recipe-research button once the coffee machine is owned and more than 9 slots are unlocked; completes
/// when the can recipe's research rises above its base level. Any factory above the minimum completes it at once.
/// </summary>
public sealed class RecipeUpgradesButtonTutorialArrowController : AbstractTutorialController
{
    public RecipeUpgradesButtonTutorialArrowController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots,
        IOwnershipModel coffeeMachine, IReadOnlyDictionary<Resource, RecipeUpgradeModel> researchByOutput)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        ArgumentNullException.ThrowIfNull(coffeeMachine);
        ArgumentNullException.ThrowIfNull(researchByOutput);
        if (!model.CurrentFactory.IsEventFactory() && TutorialFactoryOrder.IsHigher(model.CurrentFactory, model.MinFactory))
        {
            UnlockTutorial();
            return;
        }
        researchByOutput.TryGetValue(TutorialConstants.RecipeUpgradeTutorialResource, out var can);
        if (can != null) Model.SetIsUserActionExpected(true);
        void TryStart()
        {
            if (coffeeMachine.IsPurchased.CurrentValue && unlockedSlots.CurrentValue > TutorialConstants.RecipeUpgradeTutorialSlot - 1) StartTutorial();
        }
        unlockedSlots.Subscribe(_ => TryStart()).AddTo(Disposer);
        coffeeMachine.IsPurchased.Where(p => p).Subscribe(_ => TryStart()).AddTo(Disposer);
        can?.RecipeUpgradeLevel.Where(l => l > RecipeUpgradeLevel.Base).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
