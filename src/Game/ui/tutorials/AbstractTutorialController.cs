/*
 * Gives tutorial controllers guarded steps from before, through running, to completed. Subclasses
 * call these steps from their event subscriptions, and the shared model holds both the state and
 * the separate flag for an expected user action. Starting alone leaves that flag untouched, while
 * finishing clears it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Moves a tutorial through its states; every guard reads the current state, every write goes to the saved state.</summary>
public abstract class AbstractTutorialController : AbstractController
{
    protected AbstractTutorialController(TutorialBaseModel model, IEventBus eventBus)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        EventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    public TutorialBaseModel Model { get; }
    protected IEventBus EventBus { get; }

    public bool IsBeforeTutorial => Model.CurrentState.CurrentValue == TutorialState.BeforeTutorial;
    public bool IsRunning => Model.CurrentState.CurrentValue == TutorialState.TutorialRunning;
    public bool IsCompleted => Model.CurrentState.CurrentValue == TutorialState.AfterTutorial;

    public void StartTutorial()
    {
        if (IsBeforeTutorial) Model.SetCurrentState(TutorialState.TutorialRunning);
    }

    public void StartWithUserActionExpected()
    {
        // A tutorial already running passes this guard, so a repeated call sets the flag again;
        // just a completed one is left alone.
        if (IsCompleted) return;
        Model.SetCurrentState(TutorialState.TutorialRunning);
        Model.SetIsUserActionExpected(true);
    }

    public virtual void FinishTutorial()
    {
        if (!IsRunning) return;
        Model.SetCurrentState(TutorialState.AfterTutorial);
        Model.SetIsUserActionExpected(false);
    }

    /// <summary>A tutorial before its start or running ends completed at once.</summary>
    public void UnlockTutorial()
    {
        // Order matters, because FinishTutorial ignores a tutorial that is not running. If it
        // already runs, the first call does nothing and the second completes it.
        StartTutorial();
        FinishTutorial();
    }

    public void SetIsArrowOnScreen(bool value) => Model.SetIsArrowOnScreen(value);
}
