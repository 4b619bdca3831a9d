using Engine;
using Engine.UI;

namespace _Scripts.Core.SceneSwitching.Activation;

/// <summary>
/// Keeps the pointer off a scene that is being left. A transfer names its target scene the current one at once, but the
/// target is shown only once it is built (the map takes a few frames in the window); taps on the scene being left in
/// those frames would open panels that the next scene then covers. The scene root's canvas group lets the pointer
/// through only while its scene is the current one.
/// </summary>
public sealed class SceneInputGate : Component
{
    private CanvasGroup? _group;

    public ISceneManagementService? SceneManagement { get; set; }
    public Scenes Scene { get; set; }

    /// <summary>Whether the pointer reaches the scene's objects now.</summary>
    public bool LetsPointerThrough => _group?.BlocksRaycasts ?? true;

    protected override void Update() => Apply();

    // A transfer asked for by a tap or a timer of this frame closes the gate before the next frame's pointer comes.
    protected override void LateUpdate() => Apply();

    /// <summary>Lets the pointer through while the scene is the current one; runs twice a frame.</summary>
    public void Apply()
    {
        if (SceneManagement == null) return;
        _group ??= SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        _group.BlocksRaycasts = SceneManagement.CurrentScene == Scene;
    }
}
