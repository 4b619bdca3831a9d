using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// A start screen or arrow: shown while the current event runs, its start screen has not been seen and the event-factory
/// feature is unlocked for the player; unlocking the feature while an event runs shows it at once.
/// </summary>
public abstract class AbstractEventFactoryStartTutorialController : AbstractEventFactoryTutorialController
{
    protected AbstractEventFactoryStartTutorialController(EventFactorySelectorModel selector, TutorialBaseModel featureTutorial) : base(selector) =>
        EventFactoryFeatureTutorialModel = featureTutorial ?? throw new ArgumentNullException(nameof(featureTutorial));

    public TutorialBaseModel EventFactoryFeatureTutorialModel { get; }

    public override void Setup()
    {
        base.Setup();
        EventFactoryFeatureTutorialModel.IsCompleted.Where(done => done && EventFactorySelectorModel.CurrentEvent.CurrentValue != null)
            .Subscribe(_ => EventStateChanged(EventFactorySelectorModel.CurrentEventState.CurrentValue)).AddTo(Disposer);
    }

    public override bool CanShowTutorial(EventFactoryState state) =>
        state == EventFactoryState.Running
        && EventFactorySelectorModel.CurrentEvent.CurrentValue is { } e && !e.HasSeenEventStartScreen.CurrentValue
        && EventFactoryFeatureTutorialModel.IsCompleted.CurrentValue;
}
