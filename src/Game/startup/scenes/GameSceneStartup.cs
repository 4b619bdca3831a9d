using _Scripts.Core;
using _Scripts.Entities.Startup;
using _Scripts.Services.EventBus;
using Engine;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The start-up step of the <c>Game</c> scene until its scene initializer exists: initializes the scene's
/// factories that are not yet initialized, in binding order, makes the scene the active one and publishes
/// <see cref="OnGameSceneIntializedEvent"/> (the saver's schedule waits for the first one).
/// </summary>
public sealed class GameSceneStartup : IInitializable
{
    private readonly IReadOnlyList<IFactory> _factories;
    private readonly IEventBus _eventBus;
    private readonly Scene _scene;

    public GameSceneStartup(IReadOnlyList<IFactory> factories, IEventBus eventBus, Scene scene)
    {
        _factories = factories;
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
    }

    public void Initialize()
    {
        foreach (var factory in _factories)
            if (!factory.IsInitialized) factory.Initialize();
        _scene.Manager?.SetActiveScene(_scene);
        _eventBus.Publish(new OnGameSceneIntializedEvent());
    }
}
