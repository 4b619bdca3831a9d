using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Lets an arrow that a visibility model shows (not a tutorial's own step) take its turn among the scene's tutorial
/// arrows: a running tutorial that expects the player's action exactly while the model is visible.
/// </summary>
public sealed class VisibleArrowTutorialModel : AbstractModel, ITutorialModel
{
    private static readonly ReadOnlyReactiveProperty<bool> Never = new ReactiveProperty<bool>(false);

    public VisibleArrowTutorialModel(IVisibleModel visible)
    {
        ArgumentNullException.ThrowIfNull(visible);
        CurrentState = new ReactiveProperty<TutorialState>(TutorialState.TutorialRunning).AddTo(Disposer);
        IsUserActionExpected = visible.Visible;
    }

    public ReadOnlyReactiveProperty<TutorialState> CurrentState { get; }
    public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; }
    public ReadOnlyReactiveProperty<bool> IsArrowOnScreen => Never;
    public ReadOnlyReactiveProperty<bool> IsCompleted => Never;
}
