using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// What a tutorial controller of the factory floor needs of its tutorial: the current state, starting and finishing
/// it, and saying whether the player's action is expected now (which shows the arrow).
/// </summary>
public interface ITutorialProgress
{
    ReadOnlyReactiveProperty<TutorialState> State { get; }

    /// <summary>Whether the arrow that asks for the player's action shows.</summary>
    ReadOnlyReactiveProperty<bool> UserActionExpected { get; }

    /// <summary>How many tutorial arrows of the scene are on screen (this one's included).</summary>
    ReadOnlyReactiveProperty<int> ArrowsOnScreen { get; }

    bool IsCompleted { get; }

    /// <summary>Whether an arrow of another tutorial is showing.</summary>
    bool OtherTutorialArrowActive { get; }

    void Start();
    void Finish();
    void SetUserActionExpected(bool expected);
}
