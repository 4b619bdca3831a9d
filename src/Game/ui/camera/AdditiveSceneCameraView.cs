using _Scripts.Core.Mvc;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The camera of a child scene loaded over the factory scene; once torn down it no longer clears the screen.</summary>
public class AdditiveSceneCameraView : AbstractView
{
    public Camera? SceneCamera { get; set; }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        if (SceneCamera != null) SceneCamera.ClearFlags = CameraClearFlags.Nothing;
    }
}
