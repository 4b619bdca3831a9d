using _Scripts.Core.Services.Logging;
using Engine.Injection;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// Binds the game scene's factory loading into the <c>Game</c> context: the services the loading works with, what
/// makes each load and names the first factory, and the initializer, created eagerly so that the scene starts loading
/// its factory when the context starts. What a load builds comes from the load steps that the features' installers
/// bind into the scene.
/// </summary>
public sealed class GameSceneInitializerInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<GameSceneServices>().AsSingle();
        c.Bind<FactoryLoadingScreenOpener>().AsSingle();
        c.Bind<FactoryLoadBuilder>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.Bind<FactoryToOpen>().AsSingle();
        c.BindInterfacesAndSelfTo<GameSceneInitializer>().AsSingle().Eager();
    }
}
