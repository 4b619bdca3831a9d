using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Core.SceneSwitching.Activation;

/// <summary>Makes the active-scene following of the scene it serves; what it makes goes to that scene's disposer.</summary>
public sealed class SceneActivationFactory : AbstractFactory, IFactory
{
    private readonly IEventBus _eventBus;
    private readonly SceneRoot _sceneRoot;
    private readonly ISceneManagementService? _sceneManagement;

    public SceneActivationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        ISceneManagementService? sceneManagement = null)
        : base(sceneDisposalService, currentScene)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _sceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
        _sceneManagement = sceneManagement;
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public SceneActivationModel CreateActivationModel(Scenes lastScene) => AddToScene(new SceneActivationModel(lastScene));

    /// <summary>
    /// The scene's root shown while its scene is active, and (with the scene management at hand) the pointer kept off it
    /// from the moment a transfer leaves it.
    /// </summary>
    public SceneActivationController CreateActivationController(SceneActivationModel model, Scenes scene)
    {
        SceneInputGate? gate = null;
        if (_sceneManagement != null)
        {
            gate = _sceneRoot.SceneObject.GetComponent<SceneInputGate>() ?? _sceneRoot.SceneObject.AddComponent<SceneInputGate>();
            gate.SceneManagement = _sceneManagement;
            gate.Scene = scene;
            gate.Apply();
        }
        return AddToScene(new SceneActivationController(model, _eventBus, _sceneRoot.SceneObject, scene, gate));
    }
}
