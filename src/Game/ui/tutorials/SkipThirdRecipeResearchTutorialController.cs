/*
 * Ties this tutorial's end to another's by watching that tutorial's state from construction on.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Completes the moment the recipe-research tutorial completes (also at once).</summary>
public sealed class SkipThirdRecipeResearchTutorialController : AbstractTutorialController
{
    public SkipThirdRecipeResearchTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel recipeResearchTutorial) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(recipeResearchTutorial);
        // Calls UnlockTutorial because FinishTutorial alone would ignore a tutorial not yet
        // started; once completed, repeats change nothing.
        recipeResearchTutorial.CurrentState.Where(s => s == TutorialState.AfterTutorial).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
