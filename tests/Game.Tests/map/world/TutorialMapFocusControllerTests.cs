/*
 * Checks when a TutorialMapFocusController moves the map camera's focus point to the tutorial's
 * target. Each test joins a hand-driven Tutorial and a MapCameraFocusModel that starts on another
 * transform through the controller, then writes State and Waiting and reads the focus model back.
 * The assertions follow the writes directly, with no frames run in between, so the controller has
 * to react within the write itself.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using R3;

namespace Game.Tests.Map.World;

public sealed class TutorialMapFocusControllerTests
{
    /// <summary>
    /// The camera goes to the target exactly when the tutorial is running and waits for the player, whichever of the
    /// two comes last; a tutorial that is not running, or runs without waiting, leaves the camera where it is.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.TutorialRunning, true, true)]
    [InlineData(TutorialState.TutorialRunning, false, false)]
    [InlineData(TutorialState.BeforeTutorial, true, false)]
    [InlineData(TutorialState.AfterTutorial, true, false)]
    public void FocusesTheTargetOnlyWhileRunningAndWaiting(TutorialState state, bool waiting, bool focused)
    {
        // Each order gets fresh objects, because the move has to come from whichever write
        // completes the pair: Waiting when the state comes first, State when it comes last.
        foreach (var stateFirst in new[] { true, false })
        {
            var tutorial = new Tutorial();
            var focus = new MapCameraFocusModel(new SceneObject("start").Transform);
            var target = new SceneObject("target");
            using var controller = new TutorialMapFocusController(tutorial, target.Transform, focus);
            if (stateFirst) tutorial.State.Value = state;
            tutorial.Waiting.Value = waiting;
            if (!stateFirst) tutorial.State.Value = state;
            Assert.Equal(focused, ReferenceEquals(focus.CurrentFocusPoint, target.Transform));
            if (focused) Assert.True(focus.JumpToFocus);
        }
    }

    [Fact]
    public void EachNewWaitOfARunningTutorialBringsTheCameraBack()
    {
        var tutorial = new Tutorial();
        var target = new SceneObject("target").Transform;
        var elsewhere = new SceneObject("elsewhere").Transform;
        var focus = new MapCameraFocusModel(elsewhere);
        using var controller = new TutorialMapFocusController(tutorial, target, focus);
        tutorial.State.Value = TutorialState.TutorialRunning;
        tutorial.Waiting.Value = true;
        // Without this move the target would still be the focus point, and a controller that
        // ignored the second wait would pass.
        focus.SetFocusPoint(elsewhere, jumpToFocus: false);
        // A ReactiveProperty does not publish a value equal to its current one, so Waiting has to
        // fall to false before true can count as a new wait.
        tutorial.Waiting.Value = false;
        Assert.Same(elsewhere, focus.CurrentFocusPoint);
        tutorial.Waiting.Value = true;
        Assert.Same(target, focus.CurrentFocusPoint);
    }

    private sealed class Tutorial : ITutorialModel
    {
        public ReactiveProperty<TutorialState> State { get; } = new(TutorialState.BeforeTutorial);
        public ReactiveProperty<bool> Waiting { get; } = new(false);
        /// <summary>
        /// Hands out the same instance the test writes to, so a write to State reaches the
        /// controller's subscription directly.
        /// </summary>
        public ReadOnlyReactiveProperty<TutorialState> CurrentState => State;
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected => Waiting;
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    }
}
