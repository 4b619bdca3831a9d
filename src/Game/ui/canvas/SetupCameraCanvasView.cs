using _Scripts.Core.Mvc;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Canvases;

/// <summary>
/// Puts the canvas on its object in front of a camera: with a camera it draws in that camera's pass, without one it
/// stays a screen overlay; with <see cref="SetSortingLayerToUi"/> it sorts on the interface layer.
/// </summary>
public sealed class SetupCameraCanvasView : AbstractView
{
    public const string UiSortingLayer = "UI";

    public Camera? Camera { get; set; }
    public bool SetSortingLayerToUi { get; set; }

    protected override void Setup()
    {
        var canvas = GetComponent<Canvas>() ?? throw new InvalidOperationException(SceneObject.Name + ": SetupCameraCanvasView has no canvas.");
        if (Camera != null)
        {
            canvas.RenderMode = RenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = Camera;
        }
        if (SetSortingLayerToUi) canvas.SortingLayerName = UiSortingLayer;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
