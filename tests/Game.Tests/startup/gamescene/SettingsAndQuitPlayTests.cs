/*
 * Drives a game session with taps and back presses, and checks when the quit question shows and
 * when an open panel takes the press instead. Each test starts its own session, opens a panel by
 * tapping its button, presses back through PanelKeys, and lets RunUntil advance frames up to a
 * limit before it asserts. Two tests also read the PanelSystemModel resolved from the game scene,
 * because its open-panel count has to return to zero after a factory switch.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The settings panel from its HUD button, and the quit confirmation that Escape asks for when no panel is open.</summary>
public sealed class SettingsAndQuitPlayTests
{
    [Fact]
    public void Escape_asks_to_quit_only_with_no_panel_open_and_the_settings_button_opens_the_settings()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.True(frames.SettingsView!.SceneObject.ActiveInHierarchy);
        Assert.Equal(1, panels.OpenPanelCount.CurrentValue);

        // Escape closes the settings panel and, in the same press, asks nothing.
        PanelKeys.Back(game);
        game.RunUntil("the settings close", () => !frames.SettingsView.SceneObject.ActiveInHierarchy, 30);
        Assert.False(frames.SettingsView.SceneObject.ActiveInHierarchy);
        Assert.False(frames.QuitPanel!.Model.Visible.CurrentValue);

        PanelKeys.Back(game);
        game.RunUntil("the game asks to quit", () => frames.QuitPanel.Model.Visible.CurrentValue, 30);
        Assert.True(frames.QuitPanel.Model.Visible.CurrentValue);
        // The cancel button comes from the view's own reference, and the tap lands at the centre
        // of its screen rectangle, so no object name is involved.
        game.Input.Tap(frames.QuitView!.CancelButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the quit question closes", () => !frames.QuitPanel.Model.Visible.CurrentValue, 30);
        Assert.False(frames.QuitPanel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void A_factory_switch_with_a_panel_open_leaves_no_panel_counted_so_Escape_still_asks_to_quit()
    {
        using var game = GameSession.Start();
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.Equal(1, panels.OpenPanelCount.CurrentValue);

        var scenes = game.Project.Resolve<ISceneManagementService>();
        // True means the request was accepted; the switch itself runs over later frames, so the
        // count is read once IsLoadingFactory is false. Nothing closes the settings panel first:
        // the count has to fall from 1 to 0 through the switch alone.
        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("switch built", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        Assert.Equal(0, panels.OpenPanelCount.CurrentValue);

        PanelKeys.Back(game);
        // Frames is read from the session again on each check, so the quit panel examined is the
        // one that belongs to the factory running after the switch.
        game.RunUntil("the game asks to quit", () => game.Frames.QuitPanel!.Model.Visible.CurrentValue, 30);
        Assert.True(game.Frames.QuitPanel!.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Escape_over_the_worker_panel_closes_it_and_asks_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        game.Tap("Worker Button 1");
        Assert.True(frames.WorkerAssignment!.PanelVisibleModel.Visible.CurrentValue);

        PanelKeys.Back(game);
        game.RunUntil("the worker panel closes", () => !frames.WorkerAssignment.PanelVisibleModel.Visible.CurrentValue, 30);
        Assert.False(frames.WorkerAssignment.PanelVisibleModel.Visible.CurrentValue);
        Assert.False(frames.QuitPanel!.Model.Visible.CurrentValue);
    }
}
