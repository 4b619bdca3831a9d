using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// Shows the trophy building once to players who bought a trophy before the building was led to. Decided when it
/// is built: while the buy-first-trophy tutorial is not completed, this one completes at once (those players meet
/// the building through that tutorial); otherwise it runs with an arrow until the prestige scene becomes active.
/// </summary>
public sealed class HasOpenedTrophyBuildingTutorialController : AbstractTutorialController
{
    public HasOpenedTrophyBuildingTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel buyFirstTrophy) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(buyFirstTrophy);
        if (buyFirstTrophy.CurrentState.CurrentValue != TutorialState.AfterTutorial)
        {
            UnlockTutorial();
            return;
        }
        StartWithUserActionExpected();
        eventBus.Receive<ActiveSceneChangedEvent>().Where(e => e.NewActiveScene == Scenes.Prestige).Take(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
