using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Events.Seasons.Tutorials;

/// <summary>
/// The enter-season tutorial, once per season (its record is reset with every new season). In the season scene it
/// completes at once. Elsewhere it starts while a season runs and the season feature is unlocked, and its arrow is
/// expected while a season runs and the enter-event-factory tutorial is not running, so the two arrows never compete.
/// </summary>
public sealed class EnterEventSeasonTutorialController : AbstractTutorialController
{
    private readonly ITutorialModel _enterEventFactory;
    private readonly EventSeasonSelectorModel _selector;

    public EnterEventSeasonTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel unlockSeasons, ITutorialModel enterEventFactory,
        EventSeasonSelectorModel selector, Scenes currentScene) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockSeasons);
        _enterEventFactory = enterEventFactory ?? throw new ArgumentNullException(nameof(enterEventFactory));
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        if (currentScene == Scenes.EventSeason)
        {
            UnlockTutorial();
            return;
        }
        selector.CurrentEventSeasonState.CombineLatest(unlockSeasons.CurrentState, (_, unlock) => unlock).Subscribe(unlock =>
        {
            if (unlock == TutorialState.AfterTutorial && _selector.IsEventSeasonRunning) StartTutorial();
            UpdateUserActionExpected();
        }).AddTo(Disposer);
        enterEventFactory.CurrentState.Subscribe(_ => UpdateUserActionExpected()).AddTo(Disposer);
    }

    private void UpdateUserActionExpected() =>
        Model.SetIsUserActionExpected(_selector.IsEventSeasonRunning && _enterEventFactory.CurrentState.CurrentValue != TutorialState.TutorialRunning);
}

/// <summary>Entering the season scene completes the enter-season tutorial: a running one finishes, one not yet started starts and finishes.</summary>
public sealed class EnterEventSeasonSceneTutorialController : AbstractTutorialController
{
    public EnterEventSeasonSceneTutorialController(TutorialBaseModel model, IEventBus eventBus) : base(model, eventBus) => UnlockTutorial();
}
