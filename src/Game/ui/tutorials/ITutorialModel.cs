using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>A tutorial's state as features read it: a feature whose tutorial has not started is locked.</summary>
public interface ITutorialModel
{
    ReadOnlyReactiveProperty<TutorialState> CurrentState { get; }
    ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; }
    ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
}
