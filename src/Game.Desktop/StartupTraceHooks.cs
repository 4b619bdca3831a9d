using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.Composition;
using Engine.Runtime;
using R3;

namespace Brightworks.Desktop;

/// <summary>Marks the game's own start-up milestones in a <see cref="StartupTrace"/>: the game scene's start and the first factory initialized.</summary>
public static class StartupTraceHooks
{
    public static IDisposable Watch(StartupTrace trace, GameHost host, GameCompositionRoot game)
    {
        var subscriptions = new CompositeDisposable();
        host.Scenes.SceneLoaded
            .Where(scene => scene.Name == nameof(Scenes.Game))
            .Subscribe(_ => trace.Mark("game-scene"))
            .AddTo(subscriptions);
        game.Project?.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>()
            .Subscribe(_ => trace.Mark("factory-initialized"))
            .AddTo(subscriptions);
        return subscriptions;
    }
}
