using _Scripts.Entities.Startup;
using _Scripts.Services.Savegame;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The installer of the <c>GamePlayParent</c> scene, the parent of every gameplay scene's context: its scene
/// value and root, and the save-game start-up, which loads the save game, binds it into this context and then
/// asks for the <c>Game</c> scene (or shows the error screen when the save game cannot be loaded).
/// </summary>
public sealed class GamePlayParentSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(Scenes.GamePlayParent);
        Container.Install<SceneRootInstaller>();
        Container.BindInterfacesAndSelfTo<SavegameBootstrap>().AsSingle().Eager().WithArgumentId("logger", LoggerIds.Savegame);
    }
}
