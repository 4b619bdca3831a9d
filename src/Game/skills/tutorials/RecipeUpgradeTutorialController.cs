/*
 * Does its work in the constructor: it looks up one research by its output resource, starts the
 * tutorial unless it is already completed, and leaves two subscriptions, tied to Disposer, either
 * of which finishes it.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tutorials;

/// <summary>Runs in the research panel while a can research exists; completes when that research rises above base or its timer ends.</summary>
public sealed class RecipeUpgradeTutorialController : AbstractTutorialController
{
    public RecipeUpgradeTutorialController(TutorialBaseModel model, IEventBus eventBus, IReadOnlyDictionary<Resource, RecipeUpgradeModel> researchByOutput,
        ReadOnlyReactiveProperty<bool> canResearchTimerActive)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(researchByOutput);
        ArgumentNullException.ThrowIfNull(canResearchTimerActive);
        // Without this entry nothing is started or subscribed, so this controller leaves the
        // tutorial's state as it was.
        if (!researchByOutput.TryGetValue(TutorialConstants.RecipeUpgradeTutorialResource, out var can)) return;
        if (!IsCompleted)
        {
            StartTutorial();
            Model.SetIsUserActionExpected(true);
        }
        can.RecipeUpgradeLevel.Where(l => l > RecipeUpgradeLevel.Base).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
        // Pairwise needs two values, so a timer that is idle at subscription does not finish the
        // tutorial: false, true passes nothing, and the later true, false does.
        canResearchTimerActive.Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
