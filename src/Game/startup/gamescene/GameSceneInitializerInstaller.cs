using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// Binds the game scene's factory loading into the <c>Game</c> context: the services its loads build with and
/// the initializer, created eagerly so that the scene starts loading its factory when the context starts.
/// </summary>
public sealed class GameSceneInitializerInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<GameScenePanelServices>().AsSingle();
        c.Bind<GameSceneWorkerServices>().AsSingle();
        c.Bind<GameSceneTutorialServices>().AsSingle();
        c.Bind<GameSceneServices>().AsSingle();
        c.BindInterfacesAndSelfTo<GameSceneInitializer>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit).Eager();
    }
}
