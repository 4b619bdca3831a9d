using _Scripts.Entities.Ui.Cameras;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Lets the map camera scroll far enough that the map's first and last rows come out from under the HUD's bands: the
/// sea that bounds the camera reaches past the map by the world height that the top and bottom bands cover at the
/// camera's current zoom (read after every frame's updates, so it follows the wheel, the top bar's second row and the
/// window's size), and the camera is clamped again whenever that reach changes.
/// </summary>
public sealed class MapHudBandsClearance : IDisposable
{
    private readonly Engine.Rendering.SpriteRenderer _sea;
    private readonly Engine.Rendering.Camera _camera;
    private readonly CameraScrollStrategy? _strategy;
    private readonly Image? _topBar;
    private readonly Image? _bottomBar;
    private readonly System.Numerics.Vector2 _mapSize;
    private readonly System.Numerics.Vector3 _mapCentre;
    private readonly IDisposable _subscription;
    private bool _applied;

    public MapHudBandsClearance(Engine.Rendering.SpriteRenderer sea, Engine.Rendering.Camera camera, CameraScrollStrategy? strategy,
        Image? topBar, Image? bottomBar, Observable<Unit> lateUpdates)
    {
        _sea = sea ?? throw new ArgumentNullException(nameof(sea));
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _strategy = strategy;
        _topBar = topBar;
        _bottomBar = bottomBar;
        _mapSize = sea.Size;
        _mapCentre = sea.Transform.Position;
        Apply();
        _subscription = lateUpdates.Subscribe(_ => Apply());
    }

    /// <summary>The world height the top band covers at the current zoom (0 without a shown band).</summary>
    public float TopReach { get; private set; }

    /// <summary>The world height the bottom band covers at the current zoom (0 without a shown band).</summary>
    public float BottomReach { get; private set; }

    public void Apply()
    {
        var perUnit = _camera.PixelsPerUnit;
        if (perUnit <= 0 || float.IsNaN(perUnit)) return;
        var top = Band(_topBar) / perUnit;
        var bottom = Band(_bottomBar) / perUnit;
        if (_applied && MathF.Abs(top - TopReach) < 0.01f && MathF.Abs(bottom - BottomReach) < 0.01f) return;
        // A camera that stood at an end of the sea keeps standing there when the reach changes with the zoom (a zoom
        // at the map's foot keeps the foot in view); the first reach, once the HUD is laid out, moves no camera.
        var before = _sea.Bounds;
        var camera = _camera.Transform.Position;
        var half = _camera.OrthographicSize;
        var follows = _applied && TopReach + BottomReach > 0;
        var atBottom = follows && MathF.Abs(camera.Y - half - before.YMin) < 0.05f;
        var atTop = follows && MathF.Abs(camera.Y + half - before.YMax) < 0.05f;
        _applied = true;
        TopReach = top;
        BottomReach = bottom;
        _sea.Size = _mapSize with { Y = _mapSize.Y + top + bottom };
        _sea.Transform.Position = _mapCentre with { Y = _mapCentre.Y + (top - bottom) / 2 };
        var after = _sea.Bounds;
        if (atBottom && !atTop) _camera.Transform.Position = camera with { Y = after.YMin + half };
        else if (atTop && !atBottom) _camera.Transform.Position = camera with { Y = after.YMax - half };
        if (_strategy == null) return;
        _strategy.RecalculateBounds();
        _strategy.ClampPosition();
    }

    private static float Band(Image? bar) => bar is { SceneObject.ActiveInHierarchy: true } ? bar.RectTransform.ScreenRect.Height : 0f;

    public void Dispose() => _subscription.Dispose();
}
