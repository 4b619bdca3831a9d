using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Canvases;

/// <summary>Gives the camera-canvas component of an object its camera.</summary>
public sealed class CameraCanvasHelperFactory : AbstractFactory
{
    public CameraCanvasHelperFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    /// <summary>Finds the camera-canvas component on <paramref name="sceneObject"/>, stores the camera and the flag and initializes it with the scene disposer.</summary>
    public SetupCameraCanvasView SetupCameraCanvasView(SceneObject sceneObject, Camera? camera, bool setSortingLayerToUi)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var view = sceneObject.GetComponent<SetupCameraCanvasView>()
                   ?? throw new InvalidOperationException(sceneObject.Name + " has no SetupCameraCanvasView component");
        view.Camera = camera;
        view.SetSortingLayerToUi = setSortingLayerToUi;
        view.Initialize(SceneDisposer);
        return view;
    }
}
