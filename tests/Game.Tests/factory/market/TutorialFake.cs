/*
 * Keeps a tutorial's state and its expected-tap flag in reactive properties, so a controller under
 * test can drive them and the test can read the result.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace Game.Tests.Market;

/// <summary>A tutorial's progress in memory: start, finish (only while running) and the expected tap.</summary>
internal sealed class TutorialFake : ITutorialProgress
{
    private readonly ReactiveProperty<TutorialState> _state;
    private readonly ReactiveProperty<bool> _expected = new(false);

    public TutorialFake(TutorialState state = TutorialState.BeforeTutorial) => _state = new ReactiveProperty<TutorialState>(state);

    public ReadOnlyReactiveProperty<TutorialState> State => _state;
    public ReadOnlyReactiveProperty<bool> UserActionExpected => _expected;
    /// <summary>
    /// Fixed at zero, as is the flag for another tutorial's arrow below, so arrows never influence
    /// a test.
    /// </summary>
    public ReadOnlyReactiveProperty<int> ArrowsOnScreen { get; } = new ReactiveProperty<int>(0);
    public bool IsCompleted => _state.Value == TutorialState.AfterTutorial;
    public bool OtherTutorialArrowActive => false;
    /// <summary>
    /// Sets running from any state, without a guard.
    /// </summary>
    public void Start() => _state.Value = TutorialState.TutorialRunning;
    /// <summary>
    /// Ignored unless running, so a finish that comes too early leaves the tutorial unstarted. It
    /// does not clear the expected tap.
    /// </summary>
    public void Finish() { if (_state.Value == TutorialState.TutorialRunning) _state.Value = TutorialState.AfterTutorial; }
    public void SetUserActionExpected(bool expected) => _expected.Value = expected;
}
