using _Scripts.Entities.Ui.Cameras;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map's camera: starts at its default zoom, can be dragged only while the camera may scroll, goes to every place
/// the focus model names (jumping or scrolling, then back to the default zoom), and tells the scrollable model while
/// the player drags, so the map's buttons ignore the release of a drag.
/// </summary>
public sealed class MapCameraView : AdditiveSceneCameraView
{
    public MapCameraFocusModel? MapCameraFocusModel { get; set; }
    public CameraMovementModel? CameraMovementModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public IZoomableScrollStrategy? ZoomableScrollStrategy { get; set; }

    protected override void Setup()
    {
        var strategy = ZoomableScrollStrategy ?? throw new InvalidOperationException(SceneObject.Name + ": the map camera has no scroll strategy.");
        strategy.JumpToDefaultPosition();
        CameraMovementModel?.CanScroll.Subscribe(strategy.SetIsActive).AddTo(Disposer!);
        MapCameraFocusModel?.FocusPoint.Subscribe(point =>
        {
            // A place on the map's canvas is where its rectangle's pivot is drawn.
            var p = point.SceneObject.GetComponent<Engine.UI.RectTransform>()?.WorldPosition ?? point.Position;
            var target = new System.Numerics.Vector3(p.X, p.Y, 0);
            if (MapCameraFocusModel.JumpToFocus) strategy.JumpTo(target, true);
            else strategy.ScrollTo(target, true);
            strategy.ZoomToDefault(true);
        }).AddTo(Disposer!);
        if (ScrollableModel != null) strategy.IsScrolling.Subscribe(ScrollableModel.UpdateIsScrolling).AddTo(Disposer!);
    }
}
