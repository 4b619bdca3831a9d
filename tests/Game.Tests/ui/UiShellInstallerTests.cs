/*
 * Checks that the shell's installers fit into a running game. The project bindings go in as the
 * session starts; then two child containers of the gameplay parent, one for audio and one for the
 * shell, are bound, started and resolved from. Opening one panel shows that the resolved factory
 * and panel system work together.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Shell;
using Game.Tests.Support;

namespace Game.Tests.Ui;

public sealed class UiShellInstallerTests
{
    [Fact]
    public void The_shell_binds_into_a_running_game_and_builds_a_scene_with_panels_hud_banner_and_audio()
    {
        using var session = GameSession.Start(extraBindings: c => c.Install<UiShellProjectInstaller>());
        var parent = session.Root.ContextOf(Scenes.GamePlayParent)!;
        var audioScene = parent.CreateChild("audio test");
        audioScene.BindInstance(Scenes.GamePlayParent);
        audioScene.Install(new SceneRootInstaller(session.Host.Scenes.PersistentScene));
        audioScene.Install<AudioFeatureInstaller>();
        var scene = parent.CreateChild("ui shell test");
        scene.BindInstance(Scenes.Prestige);
        scene.Install(new SceneRootInstaller(session.Host.Scenes.PersistentScene));
        scene.Install<UiShellInstaller>();
        audioScene.Start();
        scene.Start();

        Assert.NotNull(audioScene.Resolve<AudioPlayerModel>());
        var panels = scene.Resolve<PanelFactory>();
        var system = scene.Resolve<PanelSystemModel>();
        Assert.NotSame(system, session.Project.Resolve<FactoryReadyGate>());
        // The flags ask for a close button and a dark fader and leave stacking off.
        var panel = panels.CreatePanelMcBundle(system, true, true, false);
        panel.Controller.Open();
        Assert.Equal(1, system.OpenPanelCount.CurrentValue);
        Assert.NotNull(scene.Resolve<HudFactory>());
        Assert.NotNull(scene.Resolve<PopUpBannerFactory>());
        // The children go first, because the parent container belongs to the session, which is
        // disposed when the method returns.
        scene.Dispose();
        audioScene.Dispose();
    }
}
