using _Scripts.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.Localization;
using _Scripts.Services.SceneManagement;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The installer of the <c>Game</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and
/// root, the factories of its content (the start screen's language panel), then the factory loading, whose
/// initializer initializes the factories and builds the factory of the save game.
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
        c.BindInterfacesAndSelfTo<StartScreenLanguageSelection>().AsSingle().Eager();
        c.Install<UiShellInstaller>();
        // The scene's tutorial arrow count and tutorial factory, and the feature teasers built over it.
        c.Install<TutorialSystemStateInstaller>();
        c.Install<FloorTutorialsInstaller>();
        c.Install<ForeshadowingInstaller>();
        // The factory camera's travel is set per factory load from the floor's height.
        c.BindInstance(new CameraMovementConfig { HighestPosY = 0f, LowestPosY = 0f, InitialCameraYOffset = CameraMovementConfig.Load(c.Resolve<Engine.Runtime.GameHost>().Assets).InitialCameraYOffset });
        c.Install<CameraInstaller>();
        c.Install<SettingsInstaller>();
        // The workers' factories build their levels, costs and durations with these.
        if (c.Unbound<_Scripts.Entities.Levels.Init.LevelFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Levels.Init.LevelFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Currencies.Init.CurrencyFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Currencies.Init.CurrencyFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Core.Init.DurationFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Core.Init.DurationFactory>().AsSingle();
        c.Install<_Scripts.Entities.Workers.WorkersInstaller>();
        c.Install<_Scripts.Entities.Workers.Abilities.WorkerAbilitiesInstaller>();
        if (c.Unbound<_Scripts.Entities.Confirmation.ConfirmationConfig>()) c.BindInstance(new _Scripts.Entities.Confirmation.ConfirmationConfig());
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>().AsSingle();
        // The plain confirmation panel and the strategies of the purchase overlay.
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmationFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Confirmation.Init.ConfirmationFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>()) c.Bind<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneActivationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryLoadingScreenFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneManagementFactory>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.Install<GameSceneInitializerInstaller>();
    }
}
