using _Scripts.Entities.Slots;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The tutorial core seen through the slots' least tutorial interface: a model registered with the scene's arrow count,
/// driven by its controller, so the slot tutorials share the states, pins and arrow count of every other tutorial.
/// </summary>
public sealed class TutorialProgress : ITutorialProgress
{
    private readonly AbstractTutorialController _controller;
    private readonly TutorialSystemStateController _system;

    public TutorialProgress(AbstractTutorialController controller, TutorialSystemStateController system)
    {
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
        _system = system ?? throw new ArgumentNullException(nameof(system));
    }

    private TutorialBaseModel Model => _controller.Model;

    public ReadOnlyReactiveProperty<TutorialState> State => Model.CurrentState;
    public ReadOnlyReactiveProperty<bool> UserActionExpected => Model.IsUserActionExpected;
    public ReadOnlyReactiveProperty<int> ArrowsOnScreen => _system.Model.ArrowsOnScreenCount;
    public bool IsCompleted => _controller.IsCompleted;
    public bool OtherTutorialArrowActive => _system.IsAnyOtherTutorialArrowActiveThan(Model);

    public void Start() => _controller.StartTutorial();
    public void Finish() => _controller.FinishTutorial();
    public void SetUserActionExpected(bool expected) => Model.SetIsUserActionExpected(expected);
}
