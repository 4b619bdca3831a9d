/*
 * Overrides the touch zoom with a wheel step: a positive axis value shrinks the orthographic size,
 * within ClampZoom.
 */
using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Wheel zoom that keeps the world point under the mouse where it is.</summary>
public sealed class CameraMouseZoom : CameraTouchZoom
{
    public const string ScrollAxis = Engine.Input.InputState.ScrollWheelAxis;

    public CameraMouseZoom(Engine.Rendering.Camera camera, CameraZoomConfig config, IPointerInput input, R3.CompositeDisposable disposer)
        : base(camera, config, input, disposer) { }

    public override void Zoom()
    {
        var a = Input.WheelAxis;
        var mouse = new Vector3(Input.PointerPosition, 0f);
        var w1 = Camera.ScreenToWorldPoint(mouse);
        Camera.OrthographicSize = ClampZoom(Camera.OrthographicSize - a * Config.MouseZoomSpeed);
        // Measured again after resizing: if the point under the mouse went from x 5 to 4, the
        // camera moves by +1. When clamping leaves the size unchanged, the shift is zero.
        var w2 = Camera.ScreenToWorldPoint(mouse);
        CamTransform.Position += new Vector3(w1.X - w2.X, w1.Y - w2.Y, 0f);
    }
}
