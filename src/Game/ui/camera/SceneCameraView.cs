using _Scripts.Core.Mvc;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Holds a scene's camera for the features that need it.</summary>
public sealed class SceneCameraView : AbstractView
{
    public Camera? SceneCamera { get; set; }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
