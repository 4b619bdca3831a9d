using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Core.SceneSwitching.Activation;

/// <summary>Makes the active-scene following of the scene it serves; what it makes goes to that scene's disposer.</summary>
public sealed class SceneActivationFactory : AbstractFactory, IFactory
{
    private readonly IEventBus _eventBus;
    private readonly SceneRoot _sceneRoot;

    public SceneActivationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _sceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public SceneActivationModel CreateActivationModel(Scenes lastScene) => AddToScene(new SceneActivationModel(lastScene));

    public SceneActivationController CreateActivationController(SceneActivationModel model, Scenes scene) =>
        AddToScene(new SceneActivationController(model, _eventBus, _sceneRoot.SceneObject, scene));
}
