using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// What is drawn in one frame, in drawing order: each camera in ascending depth with its world drawables and the
/// canvases it draws (by sorting layer, then order, then hierarchy), then the overlay canvases by sorting order. Nested
/// canvases that override sorting are entries of their own. Rendering and pointer hit testing share this order.
/// </summary>
public sealed class UiStage
{
    public readonly record struct Entry(Camera? Camera, IWorldDrawable? Drawable, Canvas? Canvas);

    public List<Camera> Cameras { get; } = new();
    public List<Entry> Entries { get; } = new();
    public List<Canvas> Canvases { get; } = new();

    private readonly List<(IWorldDrawable D, int Seq)> _drawables = new();
    private readonly List<(Canvas C, int Seq)> _sortedCanvases = new();
    private readonly List<(int Layer, int Order, int Seq, Entry E)> _items = new();
    private int _seq;

    private static readonly Comparison<Camera> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);

    private static readonly Comparison<(int Layer, int Order, int Seq, Entry E)> ByLayerOrderAndHierarchy = (a, b) =>
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Seq.CompareTo(b.Seq);
    };

    public static UiStage Build(IEnumerable<SceneObject> roots)
    {
        var stage = new UiStage();
        stage.Rebuild(roots);
        return stage;
    }

    /// <summary>Builds the stage anew from <paramref name="roots"/>, reusing its lists (the UI system does so each frame).</summary>
    public void Rebuild(IEnumerable<SceneObject> roots)
    {
        Cameras.Clear();
        Entries.Clear();
        Canvases.Clear();
        _drawables.Clear();
        _sortedCanvases.Clear();
        _seq = 0;
        foreach (var root in roots)
            if (root.ActiveInHierarchy) Walk(root);

        Cameras.Sort(ByDepth);
        foreach (var cam in Cameras)
        {
            _items.Clear();
            foreach (var (d, s) in _drawables) _items.Add((SortingLayers.ValueOf(d.SortingLayerName), d.SortingOrder, s, new Entry(cam, d, null)));
            foreach (var (c, s) in _sortedCanvases)
                if (c.DrawingCamera == cam) _items.Add((SortingLayers.ValueOf(c.EffectiveSortingLayer), c.EffectiveSortingOrder, s, new Entry(cam, null, c)));
            // The hierarchy number is unique, so the order is total and an unstable sort gives the one result.
            _items.Sort(ByLayerOrderAndHierarchy);
            foreach (var i in _items) Entries.Add(i.E);
        }
        _items.Clear();
        foreach (var (c, s) in _sortedCanvases)
            if (c.DrawingCamera == null || !Cameras.Contains(c.DrawingCamera))
                _items.Add((SortingLayers.ValueOf(c.EffectiveSortingLayer), c.EffectiveSortingOrder, s, new Entry(null, null, c)));
        _items.Sort(ByLayerOrderAndHierarchy);
        foreach (var i in _items) Entries.Add(i.E);
        _items.Clear();
    }

    /// <summary>Walks an object that is active in the hierarchy; its children are then active when they are active themselves.</summary>
    private void Walk(SceneObject o)
    {
        if (o.IsDestroyed) return;
        foreach (var c in o.Components)
        {
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Camera cam: Cameras.Add(cam); break;
                case IWorldDrawable d: _drawables.Add((d, _seq++)); break;
                case Canvas canvas:
                    Canvases.Add(canvas);
                    if (canvas.IsRootCanvas || canvas.OverrideSorting) _sortedCanvases.Add((canvas, _seq++));
                    break;
            }
        }
        foreach (var child in o.Children)
            if (child.ActiveSelf) Walk(child);
    }

    /// <summary>Sizes the screen-space canvases and runs their layout.</summary>
    public void UpdateLayout()
    {
        foreach (var c in Canvases) c.UpdateRootSize();
        foreach (var c in Canvases)
            if (c.IsRootCanvas) LayoutRebuilder.ForceRebuildLayoutImmediate(c.RectTransform);
    }

    /// <summary>
    /// Walks one canvas entry in drawing order: <paramref name="enterObject"/> sees each enabled graphic with the alpha of its
    /// groups, whether groups let it block the pointer, and the screen rectangle (bottom-left origin) masks clip it to.
    /// Nested canvases that override sorting are left to their own entry.
    /// </summary>
    public static void WalkCanvas(Canvas canvas, Action<SceneObject, float, bool, Rect?> enterObject, Action<SceneObject>? leaveObject = null)
    {
        var visitor = new DelegateVisitor(enterObject, leaveObject);
        WalkCanvas(canvas, ref visitor);
    }

    /// <summary>The walk of <see cref="WalkCanvas(Canvas, Action{SceneObject, float, bool, Rect?}, Action{SceneObject}?)"/> with a visitor, which a per-frame caller keeps allocation-free.</summary>
    public static void WalkCanvas<TVisitor>(Canvas canvas, ref TVisitor visitor) where TVisitor : ICanvasVisitor
    {
        if (canvas.SceneObject.ActiveInHierarchy) Walk(canvas, canvas.SceneObject, 1f, true, null, isRoot: true, ref visitor);
    }

    private static void Walk<TVisitor>(Canvas canvas, SceneObject o, float alpha, bool blocks, Rect? clip, bool isRoot, ref TVisitor visitor)
        where TVisitor : ICanvasVisitor
    {
        // Entered only when active in the hierarchy: below it, a child's own flag says whether it is.
        if (o.IsDestroyed) return;
        // One pass over the components finds the object's first canvas and first mask and applies its groups.
        Canvas? ownCanvas = null;
        RectMask? mask = null;
        foreach (var c in o.Components)
        {
            if (c.IsDestroyed) continue;
            switch (c)
            {
                case Canvas cv:
                    ownCanvas ??= cv;
                    break;
                case RectMask m:
                    mask ??= m;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } g:
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
            }
        }
        if (!isRoot && ownCanvas is { IsActiveAndEnabled: true, OverrideSorting: true }) return;
        if (isRoot && canvas.ParentCanvas != null)
        {
            alpha = CanvasGroup.AlphaOf(o);
            blocks = CanvasGroup.BlocksRaycastsAt(o);
        }
        visitor.Enter(o, alpha, blocks, clip);
        if (mask is { IsActiveAndEnabled: true } && o.CachedRectTransform is { } rt)
            clip = Intersect(clip, rt.ScreenRect);
        foreach (var child in o.Children)
            if (child.ActiveSelf) Walk(canvas, child, alpha, blocks, clip, false, ref visitor);
        visitor.Leave(o);
    }

    private readonly struct DelegateVisitor(Action<SceneObject, float, bool, Rect?> enter, Action<SceneObject>? leave) : ICanvasVisitor
    {
        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip) => enter(o, alpha, blocksRaycasts, clip);
        public void Leave(SceneObject o) => leave?.Invoke(o);
    }

    private static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        var x0 = MathF.Max(r.X, b.X);
        var y0 = MathF.Max(r.Y, b.Y);
        var x1 = MathF.Min(r.XMax, b.XMax);
        var y1 = MathF.Min(r.YMax, b.YMax);
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
