using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Places a UI object inside its parent's rectangle: anchors (fractions of the parent's rectangle), a pivot (fraction of
/// its own), an anchored position (pivot relative to the anchors' reference point) and a size delta (size beyond the
/// anchors' span). Coordinates are canvas units with y up; the object's local scale scales it around its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2? _rootSize;
    // What the size and the root frame came to at a layout version (see LayoutVersion); -1: never worked out.
    private long _sizeVersion = -1;
    private Vector2 _size;
    private long _frameVersion = -1;
    private (Vector2 Origin, Vector2 Scale) _frame;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Size of a root rectangle, given by its canvas (the screen in canvas units); null uses <see cref="SizeDelta"/>.</summary>
    internal Vector2? RootSize
    {
        get => _rootSize;
        set
        {
            var changed = _rootSize != value;
            _rootSize = value;
            if (changed) LayoutVersion.Changed();
        }
    }

    private static void Set(ref Vector2 field, Vector2 value)
    {
        var changed = field != value;
        field = value;
        if (changed) LayoutVersion.Changed();
    }

    public RectTransform? ParentRect => SceneObject.Parent?.CachedRectTransform;

    /// <summary>Creates a UI object with a rectangle, stretched or not, under <paramref name="parent"/>.</summary>
    public static RectTransform Create(string name, SceneObject? parent = null)
    {
        var o = parent != null ? parent.AddChild(name) : new SceneObject(name);
        return o.AddComponent<RectTransform>();
    }

    /// <summary>Stretches the rectangle over its whole parent with the given insets.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>Sets anchors and pivot to one point of the parent (0..1 each) with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Size of the parent rectangle (or the root size).</summary>
    private Vector2 ParentSize => ParentRect?.Rect.Size is { } s ? new Vector2(s.X, s.Y) : Vector2.Zero;

    public Vector2 Size
    {
        get
        {
            if (_rootSize is { } root) return root;
            var version = LayoutVersion.Current;
            if (_sizeVersion == version) return _size;
            var size = ParentRect == null ? _sizeDelta : ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;
            _size = size;
            _sizeVersion = version;
            return size;
        }
    }

    /// <summary>The rectangle relative to the pivot, in the object's own units.</summary>
    public Rect Rect
    {
        get
        {
            var s = Size;
            return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var delta = value - OffsetMin;
            SizeDelta -= delta;
            AnchoredPosition += delta * (Vector2.One - Pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var delta = value - OffsetMax;
            SizeDelta += delta;
            AnchoredPosition += delta * Pivot;
        }
    }

    /// <summary>Sets the size along one axis keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentSize;
        var sd = SizeDelta;
        if (axis == Axis.Horizontal) sd.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        else sd.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = sd;
    }

    /// <summary>Where the pivot sits in the parent's pivot-relative space.</summary>
    public Vector2 LocalPivotPosition
    {
        get
        {
            var parent = ParentRect;
            if (parent == null) return Vector2.Zero;
            var pr = parent.Rect;
            var anchorRef = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return new Vector2(pr.X + pr.Width * anchorRef.X, pr.Y + pr.Height * anchorRef.Y) + AnchoredPosition;
        }
    }

    /// <summary>The root rectangle of this tree (usually its canvas's).</summary>
    public RectTransform Root
    {
        get
        {
            var r = this;
            while (r.ParentRect is { } p) r = p;
            return r;
        }
    }

    /// <summary>Pivot position and accumulated scale in the root's pivot-relative space (the root's own scale excluded).</summary>
    public (Vector2 Origin, Vector2 Scale) RootFrame
    {
        get
        {
            var parent = ParentRect;
            if (parent == null) return (Vector2.Zero, Vector2.One);
            var version = LayoutVersion.Current;
            if (_frameVersion == version) return _frame;
            // The parent's frame scale already holds the parent's own scale (the root's is left to its canvas).
            var (po, ps) = parent.RootFrame;
            var frame = (po + ps * LocalPivotPosition, ps * Scale2(this));
            _frame = frame;
            _frameVersion = version;
            return frame;
        }
    }

    /// <summary>The rectangle in the root's pivot-relative space (y up).</summary>
    public Rect RootRect
    {
        get
        {
            var (o, s) = RootFrame;
            var r = Rect;
            if (ParentRect == null) return r;
            var a = o + new Vector2(r.X, r.Y) * s;
            var b = o + new Vector2(r.XMax, r.YMax) * s;
            return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    /// <summary>The canvas this rectangle is drawn on (the root's), or null.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            // The root follows the parents and its canvas the root's components: both move the hierarchy version.
            var version = HierarchyVersion.Current;
            if (_rootCanvasVersion == version) return _rootCanvas;
            var canvas = Root.GetComponent<Canvas>();
            _rootCanvas = canvas;
            _rootCanvasVersion = version;
            return canvas;
        }
    }

    private long _rootCanvasVersion = -1;
    private Canvas? _rootCanvas;

    /// <summary>The rectangle in screen pixels (bottom-left origin), through its canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            // While a stage is drawn nothing moves (see DrawPass): the first answer of the pass serves the rest, unless
            // a layout or hierarchy change says otherwise.
            var pass = DrawPass.Current;
            if (pass != 0 && _screenPass == pass && _screenLayout == LayoutVersion.Current && _screenHierarchy == HierarchyVersion.Current)
                return _screenRect;
            var canvas = RootCanvas;
            var r = RootRect;
            if (canvas != null)
            {
                var a = canvas.RootToScreen(r.Position);
                var b = canvas.RootToScreen(new Vector2(r.XMax, r.YMax));
                r = Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            }
            if (pass != 0)
            {
                _screenPass = pass;
                _screenLayout = LayoutVersion.Current;
                _screenHierarchy = HierarchyVersion.Current;
                _screenRect = r;
            }
            return r;
        }
    }

    private long _screenPass;
    private long _screenLayout;
    private long _screenHierarchy;
    private Rect _screenRect;

    /// <summary>The pivot's world position (screen pixels for an overlay canvas, world units through the canvas's camera otherwise).</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var canvas = RootCanvas;
            var o = RootFrame.Origin;
            return canvas == null ? new Vector3(o, 0) : canvas.RootToWorld(o);
        }
    }

    private static Vector2 Scale2(RectTransform t) => new(t.Transform.LocalScale.X, t.Transform.LocalScale.Y);
}
