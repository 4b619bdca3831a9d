using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using Engine;
using R3;

namespace _Scripts.Core.SceneSwitching.Activation;

/// <summary>
/// Follows the active scene: on every change the model takes the new scene, and the scene's root is shown exactly
/// while its own scene is the active one (so the loaded game scene hides while a child scene is up); shown again, its
/// pointer gate opens in the same frame.
/// </summary>
public sealed class SceneActivationController : AbstractController
{
    public SceneActivationController(SceneActivationModel model, IEventBus eventBus, SceneObject sceneRoot, Scenes scene, SceneInputGate? gate = null)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(sceneRoot);
        eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(e =>
        {
            model.ActiveScene.Value = e.NewActiveScene;
            if (sceneRoot.IsDestroyed) return;
            sceneRoot.SetActive(e.NewActiveScene == scene);
            gate?.Apply();
        }).AddTo(Disposer);
    }
}
