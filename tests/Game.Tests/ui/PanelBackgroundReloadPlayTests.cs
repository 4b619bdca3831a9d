/*
 * Plays a session from the factory to the map and back into the same factory, then opens a delayed
 * panel there and checks its dim and its outer close button. Each scene switch is requested
 * through a facade and then awaited frame by frame until the scene service is idle. The scene
 * context, background and panel factories are resolved only after the second load, so they belong
 * to the rebuilt scene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>The panel background of a factory loaded again, as the next load's panels find it.</summary>
public sealed class PanelBackgroundReloadPlayTests
{
    [Fact]
    public void After_the_same_factory_is_loaded_again_a_delayed_panel_shows_the_delayed_fader_and_outer_close()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var factory = game.Frames.Context.Factory;
        // The player goes to the map and picks the factory they came from.
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, factory).ToMap());
        game.RunUntil("the map is shown", () => scenes.CurrentScene == Scenes.MapScene && !scenes.IsProcessingLoadRequest, 300);
        Assert.True(new SceneManagementFacade(scenes, Scenes.MapScene, factory).ToFactory(factory));
        game.RunUntil("the factory is built again", () => scenes.CurrentScene == Scenes.Game && !scenes.IsLoadingFactory && !scenes.IsProcessingLoadRequest,
            GameSession.FactoryLoadFrameLimit);

        var scene = game.Root.ContextOf(Scenes.Game)!;
        var background = game.Frames.Context.Get<VcBundle<PanelBackgroundView, PanelBackgroundController>>().View;
        var offers = scene.Resolve<_Scripts.Entities.Shop.Offers.Panels.OffersViewFactory>();
        // The panel must report to the panel system this scene resolves; opened on another
        // instance, it would leave the background dark and the next wait would run out.
        Assert.Same(scene.Resolve<PanelSystemModel>(), offers.PanelSystem);
        var panel = scene.Resolve<PanelFactory>().CreateDelayedPanelController(new VisibleModel(), offers.PanelSystem, useCloseButton: true);
        panel.Open();
        game.RunUntil("the delayed background shows", () => background.DelayedParent!.ActiveInHierarchy, 30);
        Assert.True(background.DelayedCloseButton!.SceneObject.ActiveInHierarchy);
        Assert.True(background.DelayedFader!.Color.A > 0);
        // The button shows at once but is checked for use only after three seconds on the game's
        // own clock; 300 frames cap that wait.
        var clock = game.Project.Resolve<TimeProvider>();
        var later = clock.GetUtcNow() + TimeSpan.FromSeconds(3);
        game.RunUntil("its wait has passed", () => clock.GetUtcNow() >= later, 30 * 10);
        Assert.True(background.DelayedCloseButton.Interactable);
    }
}
