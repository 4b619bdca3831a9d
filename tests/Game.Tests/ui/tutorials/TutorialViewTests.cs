/*
 * Checks how a tutorial's view follows its model: when the feature objects, the view and the arrow
 * are visible, and how a button click completes the tutorial. Objects come from the scene kit's
 * factory, so the panel model, the arrow count and the frame loop take part. State changes reach
 * the feature objects at once, while the arrow follows a running tutorial at the end of a frame,
 * so arrow tests run a frame before they look.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using Engine.UI;

namespace Game.Tests.Ui.Tutorials;

public sealed class TutorialViewTests : IDisposable
{
    private readonly TutorialSceneKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// The feature object serves both as the view's target and as the one object the view hides and
    /// shows. The view is tied to the same model that the controller drives, so tests steer it
    /// through the controller.
    /// </summary>
    private (TutorialView View, EmptyTutorialController Controller, Engine.SceneObject Feature) Build(TutorialState state, bool hideOnPanels = false)
    {
        var model = _kit.Factory.CreateTutorialModel(TutorialSceneKit.Saved(state), Factory.D1_F0_IronOreFactory);
        var controller = _kit.Factory.CreateEmptyTutorialController(model);
        var feature = _kit.Object("Ad Campaign Button");
        var view = _kit.Factory.CreateTutorialView(feature.Transform, model, controller, [feature], hideOnAnyPanelOpened: hideOnPanels);
        return (view, controller, feature);
    }

    [Fact]
    public void Feature_objects_and_the_view_stay_hidden_until_the_tutorial_starts_and_stay_shown_after_it_completes()
    {
        // No frames are run in this test: the hiding happens when the view is created and the
        // showing within StartTutorial.
        var (view, controller, feature) = Build(TutorialState.BeforeTutorial);
        Assert.False(feature.ActiveSelf);
        Assert.False(view.SceneObject.ActiveSelf);
        controller.StartTutorial();
        Assert.True(feature.ActiveSelf);
        Assert.True(view.SceneObject.ActiveSelf);
        controller.FinishTutorial();
        // Completion must not hide the feature again, since the tutorial's purpose here is to
        // unlock it.
        Assert.True(feature.ActiveSelf);
    }

    [Fact]
    public void The_arrow_shows_at_the_end_of_the_frame_while_the_tutorial_runs_and_expects_an_action()
    {
        var (view, controller, _) = Build(TutorialState.BeforeTutorial);
        controller.StartWithUserActionExpected();
        // The call alone does not show the arrow; it appears with the next frame's end.
        Assert.False(view.IsArrowActive);
        // One frame, at whose end the arrow follows the tutorial: the span the test pins.
        _kit.Host.RunFrames(1);
        Assert.True(view.IsArrowActive);
        // The view reports the arrow back into the model, and the system counts it from there, so
        // the three checks follow one signal along its path.
        Assert.True(controller.Model.IsArrowOnScreen.CurrentValue);
        Assert.Equal(1, _kit.System.Model.ArrowsOnScreenCount.CurrentValue);

        controller.FinishTutorial();
        _kit.Host.RunFrames(1);   // as above: one frame
        Assert.False(view.IsArrowActive);
        Assert.Equal(0, _kit.System.Model.ArrowsOnScreenCount.CurrentValue);
    }

    [Fact]
    public void An_open_panel_hides_the_arrow_and_closing_the_last_one_shows_it_again()
    {
        // The saved state is already running, so the start call below does not change the state
        // but raises the expected action, which the arrow needs.
        var (view, controller, _) = Build(TutorialState.TutorialRunning, hideOnPanels: true);
        controller.StartWithUserActionExpected();
        _kit.Host.RunFrames(1);
        // The panel model takes any object as the opener; the same one is passed when opening and
        // closing.
        var panel = new object();
        _kit.Panels.IncrementOpenPanelCount(panel);
        // No frame is run between the panel count and the checks: opening and closing a panel take
        // effect on the arrow immediately, unlike a tutorial's start.
        Assert.False(view.IsArrowActive);
        Assert.False(controller.Model.IsArrowOnScreen.CurrentValue);
        _kit.Panels.DecrementOpenPanelCount(panel);
        Assert.True(view.IsArrowActive);
        Assert.True(view.ArrowHighlight!.ActiveSelf);
    }

    [Fact]
    public void A_finish_button_completes_the_tutorial()
    {
        var model = _kit.Factory.CreateTutorialModel(TutorialSceneKit.Saved(TutorialState.TutorialRunning), Factory.D1_F0_IronOreFactory);
        var controller = _kit.Factory.CreateEmptyTutorialController(model);
        var button = _kit.Object("Transporter").AddComponent<Button>();
        // No feature objects are passed, and the button is both the target and the finish button.
        // The click below must complete the tutorial without a call on the controller.
        _kit.Factory.CreateTutorialView(button.Transform, model, controller, null, finishButton: button);
        button.Click();
        Assert.True(model.IsCompleted.CurrentValue);
    }

    /// <summary>
    /// Assert.Throws wants the exact type. ArgumentOutOfRangeException derives from
    /// ArgumentException, so the first row would fail if the known but unsupported mode raised the
    /// derived one. The cast 42 stands for a value outside the enum.
    /// </summary>
    [Theory]
    [InlineData(RenderMode.ScreenSpaceCamera, typeof(ArgumentException))]
    [InlineData((RenderMode)42, typeof(ArgumentOutOfRangeException))]
    public void A_standalone_arrow_for_an_unsupported_render_mode_throws(RenderMode mode, Type error) =>
        Assert.Throws(error, () => _kit.Factory.GetStandaloneTutorialArrowView(mode));

    [Fact]
    public void A_default_model_in_an_event_factory_is_completed_and_one_without_overrides_keeps_the_saved_state()
    {
        var saved = TutorialSceneKit.Saved(TutorialState.BeforeTutorial);
        // The factory's default behaviour pins the model to completed although the save says
        // BeforeTutorial.
        Assert.True(_kit.Factory.CreateTutorialModel(saved, Factory.DE2_F0_SpaceEventFactory).IsCompleted.CurrentValue);
        // Uses the same save game as the model above, so it also shows that the pinned completion
        // was not written into it.
        Assert.Equal(TutorialState.BeforeTutorial,
            _kit.Factory.CreateTutorialModelWithNoOverridesEventBehaviour(saved, Factory.DE2_F0_SpaceEventFactory).CurrentState.CurrentValue);
    }
}
