/*
 * Changes a camera's orthographic size by pinch, by tween or at once, clamped to MinZoom and
 * MaxZoom. Zoom handles one step of a pinch and also moves the camera; the other zoom methods
 * touch only the size. Only the tween publishes SizeChanged, so after another kind of change the
 * caller must refresh what depends on the size.
 */
using System.Numerics;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Pinch zoom about the fingers' midpoint, and the animated and instant zooms shared with the mouse form.</summary>
public class CameraTouchZoom : ICameraZoom
{
    private readonly ReactiveProperty<bool> _isAutoZooming = new(false);
    private readonly Subject<Unit> _sizeChanged = new();
    private Tween? _zoomTween;

    public CameraTouchZoom(Engine.Rendering.Camera camera, CameraZoomConfig config, IPointerInput input, CompositeDisposable disposer)
    {
        Camera = camera ?? throw new ArgumentNullException(nameof(camera));
        Config = config ?? throw new ArgumentNullException(nameof(config));
        Input = input ?? throw new ArgumentNullException(nameof(input));
        _isAutoZooming.AddTo(disposer);
        _sizeChanged.AddTo(disposer);
        // A zoom still running when its camera's scene goes would step a camera and streams that are gone.
        Disposable.Create(() => _zoomTween?.Kill()).AddTo(disposer);
    }

    public Engine.Rendering.Camera Camera { get; }
    public CameraZoomConfig Config { get; }
    protected IPointerInput Input { get; }
    public Engine.Transform CamTransform => Camera.Transform;

    public ReadOnlyReactiveProperty<bool> IsAutoZooming => _isAutoZooming;
    public Observable<Unit> SizeChanged => _sizeChanged;

    protected float ClampZoom(float zoom) => Math.Clamp(zoom, Config.MinZoom, Config.MaxZoom);

    public void ZoomTo(float zoom)
    {
        _isAutoZooming.Value = true;
        // Only one tween may drive the size, so a new request replaces the running one and
        // continues from the size reached so far.
        _zoomTween?.Kill();
        _zoomTween = Tweens.To(() => Camera.OrthographicSize, v => Camera.OrthographicSize = v, ClampZoom(zoom), Config.AutoZoomSeconds)
            .OnUpdate(() => _sizeChanged.OnNext(Unit.Default))
            .OnComplete(() => _isAutoZooming.Value = false);
    }

    public void InstantZoomTo(float zoom) => Camera.OrthographicSize = ClampZoom(zoom);

    public void ResetZoom() => Camera.OrthographicSize = ClampZoom(Config.DefaultZoom);

    public virtual void Zoom()
    {
        if (Input.TouchCount < 2) return;
        var s = new Vector2(Camera.PixelWidth, Camera.PixelHeight);
        var t0 = Input.GetTouch(0);
        var t1 = Input.GetTouch(1);
        var prev0 = t0.Position - t0.DeltaPosition;
        var prev1 = t1.Position - t1.DeltaPosition;
        float w = Input.ScreenWidth, h = Input.ScreenHeight;
        static float Distance(Vector2 a, Vector2 b, float w, float h) => new Vector2(a.X / w - b.X / w, a.Y / h - b.Y / h).Length();
        // Distances are fractions of the screen, so the result does not depend on the resolution.
        // Spreading the fingers from 0.20 to 0.21 gives -0.01; at a TouchZoomSpeed of 800 the size
        // drops by 8, which zooms in.
        var deltaDistanceDiff = Distance(prev0, prev1, w, h) - Distance(t0.Position, t1.Position, w, h);
        var prevDirection = prev0 + prev1 - s;
        var currentDirection = t0.Position + t1.Position - s;

        // The directions are twice the midpoint's offset from the centre, so times f they give
        // that offset in world units: 100 pixels above the centre, with 1000 pixels of height and
        // size 50, is 200 * 0.05 = 10. Adding the old offset at the old size and subtracting the
        // new one at the new size keeps the same world point between the fingers.
        var f = Camera.OrthographicSize / Camera.PixelHeight;
        CamTransform.Position += new Vector3(prevDirection * f, 0f);
        Camera.OrthographicSize = ClampZoom(Camera.OrthographicSize + Config.TouchZoomSpeed * deltaDistanceDiff);
        f = Camera.OrthographicSize / Camera.PixelHeight;
        CamTransform.Position -= new Vector3(currentDirection * f, 0f);
    }
}
