/*
 * Turns drag, pinch or wheel input into movement and zoom of a camera. OnUpdate picks one gesture
 * from the control, applies it, advances the glide, then clamps the position and reports the
 * edges. Animated scrolls and zooms suspend that step; during a zoom the SizeChanged subscription
 * does the clamping instead. Bounds depend on the orthographic size, so code that changes the size
 * has to call RecalculateBounds before ClampPosition.
 */
using System.Numerics;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Drags an orthographic camera with one finger (or the mouse), zooms it with two fingers (or the wheel), lets it
/// glide after a quick drag and keeps its view inside a bounding sprite. An animated scroll or zoom that ends clears
/// IsScrolling, and an animated zoom re-clamps the camera on every step, so the view never leaves its bounds.
/// </summary>
public sealed class CameraScrollStrategy : AbstractScrollStrategy, IZoomableScrollStrategy
{
    private readonly Engine.Rendering.Camera _camera;
    private readonly CameraZoomConfig _zoomConfig;
    private readonly ICameraControl _control;
    private readonly ICameraZoom _zoom;
    private readonly SmoothMovement _glide;
    private readonly Engine.Rendering.SpriteRenderer _boundingSprite;
    private readonly IPointerInput _input;
    private bool _dragStarted;
    private Vector3 _moveDistance;
    private Vector3 _originalTouchPos;
    private bool _isAutoZooming;

    public CameraScrollStrategy(Engine.Rendering.Camera camera, Engine.Rendering.SpriteRenderer boundingSprite, ScrollConfig config, CameraZoomConfig zoomConfig,
        Observable<Unit> lateUpdate, IPointerInput input, bool useMouse)
        : base(camera.Transform, default, config, ScrollDirection.Both, lateUpdate)
    {
        _boundingSprite = boundingSprite ?? throw new ArgumentNullException(nameof(boundingSprite));
        _camera = camera;
        _zoomConfig = zoomConfig ?? throw new ArgumentNullException(nameof(zoomConfig));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _control = useMouse ? new CameraMouseControl(input) : new CameraTouchControl(camera, input, lateUpdate, Disposer);
        _zoom = useMouse ? new CameraMouseZoom(camera, zoomConfig, input, Disposer) : new CameraTouchZoom(camera, zoomConfig, input, Disposer);
        _glide = new SmoothMovement(camera.Transform);
        // The base constructor was given default bounds, since the sprite and camera fields were
        // not set yet; this fills them in before a subscription can clamp.
        RecalculateBounds();
        _zoom.IsAutoZooming.Subscribe(OnAutoZoomingChanged).AddTo(Disposer);
        // OnUpdate returns early while a zoom is animated, so each tween step has to renew the
        // bounds and clamp here.
        _zoom.SizeChanged.Subscribe(_ =>
        {
            RecalculateBounds();
            ClampPosition();
        }).AddTo(Disposer);
        _zoom.ResetZoom();
        // The bounds follow the size just reset, so the first frame already clamps to the default zoom's view.
        RecalculateBounds();
        ClampPosition();
        SetIsActive(true);
    }

    public float CameraHeight => _camera.OrthographicSize;
    public float CameraWidth => _camera.OrthographicSize * _camera.Aspect;
    public bool IsAutoZooming => _isAutoZooming;
    public SmoothMovement Glide => _glide;

    private void OnAutoZoomingChanged(bool zooming)
    {
        // Only the change from true to false counts; the false delivered on subscribing is no
        // ending. IsScrolling stays set while a scroll or a drag still runs, and
        // OnAutoScrollCompleted makes the matching check, so the animation that ends last clears
        // it.
        var ended = _isAutoZooming && !zooming;
        _isAutoZooming = zooming;
        if (ended && !IsAutoScrolling && !_dragStarted) SetIsScrolling(false);
    }

    protected override void OnAutoScrollCompleted()
    {
        base.OnAutoScrollCompleted();
        if (!_isAutoZooming && !_dragStarted) SetIsScrolling(false);
    }

    protected override void OnUpdate()
    {
        // An animation owns the camera until it ends, so gestures are not even read and cannot
        // pull against it.
        if (IsAutoScrolling || _isAutoZooming) return;
        if (_control.ShouldStartDrag)
        {
            _dragStarted = true;
            StartDrag(_control.PointerPosition);
        }
        else if (_control.ShouldDrag) Drag(_control.PointerPosition);
        else if (_control.ShouldEndDrag)
        {
            // An end counts only if the start was seen here, so releasing a drag that began during
            // an animation starts no glide.
            if (_dragStarted) EndDrag();
            _dragStarted = false;
        }
        else if (_control.ShouldZoom)
        {
            _zoom.Zoom();
            RecalculateBounds();
        }

        if (_glide.IsActive)
        {
            // The glide runs for a limited time; a new drag stops it sooner through StartDrag.
            if (_glide.CurrentSmoothMovementTime > _glide.MaxSmoothTime) _glide.Stop();
            else _glide.Move(_input.SmoothDeltaTime);
        }
        // Drag, pinch and glide can all carry the camera past its bounds, so clamping follows
        // them, and the edge flags are then read from the clamped position.
        ClampPosition();
        UpdateIsAt();
    }

    private void StartDrag(Vector3 pointer)
    {
        RecalculateBounds();
        _glide.Stop();
        var world = _camera.ScreenToWorldPoint(pointer with { Z = 0f });
        // Remembers the world point under the pointer. Taking the camera's own Z makes the Z
        // difference in Drag come out as zero.
        _originalTouchPos = world with { Z = Position.Z };
    }

    private void Drag(Vector3 pointer)
    {
        if (!IsActive) return;
        var w = _camera.ScreenToWorldPoint(pointer with { Z = 0f });
        var p = Position;
        // Moving the camera against the pointer brings the grabbed point back under it. If x 5 was
        // grabbed and the pointer is now over x 7, the distance is 2 and the camera goes 2 to the
        // left, so the pointer is over 5 again unless clamping intervenes. The distance therefore
        // covers one step, not the whole drag.
        _moveDistance = new Vector3(w.X - _originalTouchPos.X, w.Y - _originalTouchPos.Y, p.Z - _originalTouchPos.Z);
        Position = p - _moveDistance;
        if (_moveDistance.Length() > 0f) SetIsScrolling(true);
    }

    private void EndDrag()
    {
        // The last step's length decides: above Sensitivity the camera glides on, otherwise it
        // stays where it was released.
        if (_moveDistance.Length() > Config.Sensitivity) _glide.Start(_moveDistance);
        _moveDistance = Vector3.Zero;
        SetIsScrolling(false);
    }

    public void RecalculateBounds()
    {
        var b = _boundingSprite.Bounds;
        var hw = 0.5f * CameraWidth;
        var hh = 0.5f * CameraHeight;
        Bounds = new ScrollBounds(b.XMin + hw, b.XMax - hw, b.YMin + hh, b.YMax - hh);
    }

    public void ClampPosition() => Position = ScrollUtil.GetClampedPosition(Position, Bounds, CameraWidth, CameraHeight);

    private void UpdateIsAt()
    {
        var p = Position;
        SetIsAtTop(ScrollUtil.CompareWithMargin(p.Y, Bounds.MaxY, Config.Sensitivity));
        SetIsAtBottom(ScrollUtil.CompareWithMargin(p.Y, Bounds.MinY, Config.Sensitivity));
        SetIsAtLeft(ScrollUtil.CompareWithMargin(p.X, Bounds.MinX, Config.Sensitivity));
        SetIsAtRight(ScrollUtil.CompareWithMargin(p.X, Bounds.MaxX, Config.Sensitivity));
    }

    /// <summary>
    /// Force lets a call through while the strategy is inactive, for example while a panel is open.
    /// </summary>
    private bool May(bool force) => IsActive || force;

    public void ZoomTo(float zoomFactor, bool force)
    {
        if (!May(force)) return;
        // The animation has only begun when this returns, so the two calls below work with the
        // present size; later steps are handled through SizeChanged.
        _zoom.ZoomTo(zoomFactor);
        RecalculateBounds();
        ClampPosition();
    }

    public void InstantZoomTo(float zoomFactor, bool force)
    {
        if (!May(force)) return;
        // An instant zoom changes the size without a tween, so bounds and position are brought up
        // to date by hand.
        _zoom.InstantZoomTo(zoomFactor);
        RecalculateBounds();
        ClampPosition();
    }

    public void ZoomToMin(bool force) => ZoomTo(_zoomConfig.MinZoom, force);
    public void ZoomToMax(bool force) => ZoomTo(_zoomConfig.MaxZoom, force);
    public void ZoomToDefault(bool force) => ZoomTo(_zoomConfig.DefaultZoom, force);
    public void InstantZoomToMin(bool force) => InstantZoomTo(_zoomConfig.MinZoom, force);
    public void InstantZoomToMax(bool force) => InstantZoomTo(_zoomConfig.MaxZoom, force);

    public void InstantZoomToDefault(bool force)
    {
        if (!May(force)) return;
        _zoom.ResetZoom();
        RecalculateBounds();
        ClampPosition();
    }

    public void ScrollZoomTo(Vector2 position, float zoomFactor)
    {
        if (!IsActive) return;
        // Scroll and zoom start together, and input stays suspended until both are over. Neither
        // needs force, as IsActive was just checked.
        ScrollTo(new Vector3(position, 0f), false);
        ZoomTo(zoomFactor, false);
    }

    public void JumpZoomTo(Vector2 position, float zoomFactor)
    {
        if (!IsActive) return;
        JumpTo(new Vector3(position, 0f), false);
        InstantZoomTo(zoomFactor, false);
    }
}
