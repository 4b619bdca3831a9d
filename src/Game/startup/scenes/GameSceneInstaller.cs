using _Scripts.Core;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.Localization;
using _Scripts.Services.SceneManagement;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The installer of the <c>Game</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and
/// root, the factories of its content (for now the start screen's language panel) and the start screen, then the
/// scene's start-up step, which initializes the factories and announces the started game scene.
/// </summary>
public sealed class GameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.Game);
        c.Install<SceneRootInstaller>();
        c.BindInterfacesAndSelfTo<VisibleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<VisibleFeatureFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<CameraCanvasHelperFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<LocalizationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<PlaceholderStartScreen>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<StartScreenLanguageSelection>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SceneActivationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryLoadingScreenFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneManagementFactory>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.BindInterfacesAndSelfTo<GameSceneStartup>().AsSingle().Eager();
    }
}
