using System.Numerics;
using _Scripts.Entities.Ui.Cameras;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// The mouse wheel over the factory floor: zooms the scene camera in about the cursor, and back out to the whole
/// width of the floor, never further. While scrolling is not allowed (a panel is open) the wheel does nothing. After
/// each zoom the camera is kept over the floor's width and inside the scroll travel.
/// </summary>
public sealed class FloorCameraZoom : IDisposable
{
    private readonly CompositeDisposable _disposer = new();

    public FloorCameraZoom(Engine.Rendering.Camera camera, CameraZoomConfig config, IPointerInput input, Observable<Unit> lateUpdates,
        ReadOnlyReactiveProperty<bool> canZoom, float halfFloorWidth, Func<ScrollBounds> travel)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(canZoom);
        var zoom = new CameraMouseZoom(camera, config, input, _disposer);
        ArgumentNullException.ThrowIfNull(lateUpdates);
        lateUpdates.Subscribe(_ =>
        {
            if (input.WheelAxis == 0 || !canZoom.CurrentValue) return;
            zoom.Zoom();
            var half = MathF.Max(0, halfFloorWidth - camera.OrthographicSize * camera.Aspect);
            var p = camera.Transform.Position;
            var b = travel();
            camera.Transform.Position = new Vector3(Math.Clamp(p.X, -half, half), Math.Clamp(p.Y, b.MinY, b.MaxY), p.Z);
        }).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();
}
