using _Scripts.Core.SceneSwitching;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The part of <c>GamePlayParent</c>'s composition that needs the save game, run one frame after it was bound:
/// the scene's factories, then the service initializer and the scene initializer, each set up in that order.
/// Its bindings come after the context has started, so the set-ups are called here rather than by the container.
/// </summary>
public sealed class GamePlayParentComposition : IGamePlayParentComposition
{
    private readonly DiContainer _container;

    public GamePlayParentComposition(DiContainer container) => _container = container ?? throw new ArgumentNullException(nameof(container));

    public bool IsComposed { get; private set; }

    public void Compose()
    {
        if (IsComposed) throw new InvalidOperationException("GamePlayParent is composed once per load.");
        IsComposed = true;
        _container.Install<GamePlayFactoryInstaller>();
        _container.BindInterfacesAndSelfTo<ServiceInitializer>().AsSingle();
        _container.Bind<InitTimeTracker>().AsSingle();
        _container.Bind<GamePlayLaunch>().AsSingle();
        _container.Bind<SavingTroubleNotices>().AsSingle();
        _container.BindInterfacesAndSelfTo<GamePlayParentSceneInitializer>().AsSingle();
        _container.Resolve<ServiceInitializer>().Setup();
        _container.Resolve<GamePlayParentSceneInitializer>().Setup();
    }
}
