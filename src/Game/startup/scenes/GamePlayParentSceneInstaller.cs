using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Savegame.Startup;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The installer of the <c>GamePlayParent</c> scene, the parent of every gameplay scene's context: its scene
/// value and root, the game's shared level-up step, and the save-game load, after which (one frame later) the
/// rest of the scene is composed and the <c>Game</c> scene requested. A save game that cannot be loaded stops the start-up on the error screen.
/// </summary>
public sealed class GamePlayParentSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(Scenes.GamePlayParent);
        Container.Install<SceneRootInstaller>();
        Container.Bind<MultiLevelUpSharedSlider>().AsSingle();
        Container.BindInterfacesAndSelfTo<GamePlayParentComposition>().AsSingle();
        Container.BindInterfacesAndSelfTo<SavegameBootstrap>().AsSingle().Eager().WithArgumentId("logger", LoggerIds.Savegame);
    }
}
