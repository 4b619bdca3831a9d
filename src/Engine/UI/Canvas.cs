using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree. Screen-space canvases cover the screen (or their camera's viewport) at
/// <see cref="ScaleFactor"/> pixels per canvas unit; a world-space canvas sits at its object's world position, a canvas
/// unit being one world unit times its scale, and is drawn by its camera. Overlay canvases draw after all cameras, in
/// ascending sorting order; a nested canvas with <see cref="OverrideSorting"/> is drawn in its own place in that order.
/// </summary>
public sealed class Canvas : Component
{
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public Camera? WorldCamera { get; set; }
    public int SortingOrder { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set
        {
            if (_overrideSorting == value) return;
            _overrideSorting = value;
            HierarchyVersion.Changed();
        }
    }

    private bool _overrideSorting;

    /// <summary>Screen pixels per canvas unit for screen-space canvases; the canvas scaler sets it.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public RectTransform RectTransform => SceneObject.CachedRectTransform ?? SceneObject.AddComponent<RectTransform>();

    public bool IsRootCanvas => SceneObject.Parent == null || ParentCanvas == null;

    public Canvas? ParentCanvas
    {
        get
        {
            // What it is follows the parents, their canvases and whether those are on: all move the hierarchy
            // version, so one lookup serves every placement and draw until it moves (each is asked several times a
            // graphic a frame).
            var version = HierarchyVersion.Current;
            if (_parentCanvasVersion == version) return _parentCanvas;
            Canvas? found = null;
            for (var p = SceneObject.Parent; p != null && found == null; p = p.Parent)
                if (p.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c) found = c;
            _parentCanvas = found;
            _parentCanvasVersion = version;
            return found;
        }
    }

    private long _parentCanvasVersion = -1;
    private Canvas? _parentCanvas;

    /// <summary>The root canvas's mode decides the placement of nested canvases.</summary>
    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>The camera that draws this canvas (none for overlay, or camera mode without a camera).</summary>
    public Camera? DrawingCamera => RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : RootCanvas.WorldCamera ?? (RootCanvas.RenderMode == RenderMode.WorldSpace ? Camera.Main : null);

    /// <summary>Whether the canvas draws as part of a camera's pass (world or camera mode with a camera).</summary>
    public bool DrawsWithCamera => DrawingCamera != null;

    /// <summary>The sorting order and layer that apply: its own when root or overriding, else its parent canvas's.</summary>
    public int EffectiveSortingOrder => IsRootCanvas || OverrideSorting ? SortingOrder : ParentCanvas!.EffectiveSortingOrder;
    public string EffectiveSortingLayer => IsRootCanvas || OverrideSorting ? SortingLayerName : ParentCanvas!.EffectiveSortingLayer;

    protected internal override void Awake()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }

    /// <summary>Sets the root rectangle's size for screen-space canvases from the screen; called once per frame.</summary>
    public void UpdateRootSize()
    {
        var rt = RectTransform;
        if (!IsRootCanvas || RenderMode == RenderMode.WorldSpace)
        {
            rt.RootSize = null;
            return;
        }
        if (GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler) ScaleFactor = scaler.ComputeScaleFactor(ScreenArea.Size);
        var s = ScreenArea.Size / MathF.Max(ScaleFactor, 1e-6f);
        rt.RootSize = s;
    }

    /// <summary>The screen area (bottom-left origin) a screen-space canvas covers.</summary>
    public Rect ScreenArea => RenderMode == RenderMode.ScreenSpaceCamera && WorldCamera != null ? WorldCamera.PixelRect : new Rect(0, 0, Screen.Width, Screen.Height);

    /// <summary>A point of the root rectangle's pivot-relative space in screen pixels (bottom-left origin).</summary>
    public Vector2 RootToScreen(Vector2 p)
    {
        var root = RootCanvas;
        var rt = root.RectTransform;
        if (root.RenderMode == RenderMode.WorldSpace)
        {
            var world = root.RootToWorld(p);
            var cam = root.DrawingCamera;
            return cam == null ? new Vector2(world.X, world.Y) : cam.WorldToScreenPoint(new Vector2(world.X, world.Y));
        }
        var area = root.ScreenArea;
        var r = rt.Rect;
        return new Vector2(area.X + (p.X - r.X) * root.ScaleFactor, area.Y + (p.Y - r.Y) * root.ScaleFactor);
    }

    /// <summary>The inverse of <see cref="RootToScreen"/>.</summary>
    public Vector2 ScreenToRoot(Vector2 screen)
    {
        var root = RootCanvas;
        var rt = root.RectTransform;
        if (root.RenderMode == RenderMode.WorldSpace)
        {
            var cam = root.DrawingCamera;
            var world = cam == null ? screen : cam.ScreenToWorldPoint(screen);
            var pos = root.Transform.Position;
            var sc = root.Transform.LossyScale;
            return new Vector2((world.X - pos.X) / NonZero(sc.X), (world.Y - pos.Y) / NonZero(sc.Y));
        }
        var area = root.ScreenArea;
        var r = rt.Rect;
        var f = MathF.Max(root.ScaleFactor, 1e-6f);
        return new Vector2((screen.X - area.X) / f + r.X, (screen.Y - area.Y) / f + r.Y);
    }

    /// <summary>A root-space point as a world position: the canvas's world placement, or screen pixels for an overlay.</summary>
    public Vector3 RootToWorld(Vector2 p)
    {
        var root = RootCanvas;
        if (root.RenderMode == RenderMode.WorldSpace)
        {
            var pos = root.Transform.Position;
            var sc = root.Transform.LossyScale;
            return new Vector3(pos.X + p.X * sc.X, pos.Y + p.Y * sc.Y, pos.Z);
        }
        var screen = RootToScreen(p);
        if (root.RenderMode == RenderMode.ScreenSpaceCamera && root.WorldCamera is { } cam) return cam.ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector3(screen, 0);
    }

    /// <summary>Screen pixels per canvas unit at this canvas (for font sizes and line widths).</summary>
    public float PixelsPerUnit
    {
        get
        {
            var a = RootToScreen(Vector2.Zero);
            var b = RootToScreen(Vector2.UnitY);
            return MathF.Abs(b.Y - a.Y);
        }
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;
}
