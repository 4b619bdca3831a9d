using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Trackers;

/// <summary>A tutorial that never starts: what a goal watches where the factory has no such tutorial yet.</summary>
public sealed class NeverCompletedTutorial : ITutorialModel
{
    public static readonly NeverCompletedTutorial Instance = new();

    private NeverCompletedTutorial() { }

    public ReadOnlyReactiveProperty<TutorialState> CurrentState { get; } = new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial);
    public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
}
