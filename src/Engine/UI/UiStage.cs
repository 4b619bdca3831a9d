using System.Runtime.InteropServices;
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

    /// <summary>The opaque panels the last render found (see <see cref="StageRenderer"/>), kept to reuse the list.</summary>
    internal List<(int Node, Rect Area)> Occluders { get; } = new();

    /// <summary>The contexts the last render drew with, started over by the next one so that a frame makes none.</summary>
    internal UiDrawContext? DrawContext { get; set; }
    internal List<CameraDrawContext> CameraContexts { get; } = new();

    // What the last walk found. It stays right while the hierarchy version stands still and the roots are the same,
    // so the next build only sorts it again (sorting orders, layers, depths and cameras are read anew each build).
    private readonly List<Camera> _foundCameras = new();
    private readonly List<(IWorldDrawable D, int Seq)> _drawables = new();
    private readonly List<(Canvas C, int Seq, int Segment)> _sortedCanvases = new();
    private readonly List<(int Layer, int Order, int Seq, Entry E, int Segment)> _items = new();
    private readonly List<int> _entrySegments = new();
    private readonly List<SceneObject> _walkedRoots = new();
    private readonly List<SceneObject> _roots = new();
    private long _walkedVersion = -1;
    private int _seq;

    // The objects each sorted canvas draws, in walk order: one segment per canvas entry, reused from build to build.
    private readonly List<Segment> _segments = new();
    private int _segmentCount;
    private readonly List<CanvasGroup> _groups = new();
    // Set when an object holds more than one canvas: the canvases' own walks then decide, as they always did.
    private bool _irregular;

    // The scroll views and input fields of each walked root, depth first in sibling order.
    private readonly List<Component> _tickers = new();
    private readonly List<int> _tickerStarts = new();

    // What a visit of a segment works out per object: its groups' alpha and raycast blocking, the clip of its children.
    private float[] _alpha = new float[64];
    private bool[] _blocks = new bool[64];
    private Rect?[] _clipOut = new Rect?[64];
    private int[] _open = new int[64];

    private static readonly Comparison<Camera> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);

    private static readonly Comparison<(int Layer, int Order, int Seq, Entry E, int Segment)> ByLayerOrderAndHierarchy = (a, b) =>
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

    /// <summary>
    /// Builds the stage anew from <paramref name="roots"/>, reusing its lists (the UI system does so in the input and
    /// the render phase). When nothing that decides what a walk reaches has changed since the last build from the same
    /// roots, what that walk found is sorted again without walking the tree.
    /// </summary>
    public void Rebuild(IEnumerable<SceneObject> roots)
    {
        _roots.Clear();
        _roots.AddRange(roots);
        if (!WalkIsCurrent(_roots)) Walk(_roots);
        _roots.Clear();

        Cameras.Clear();
        Entries.Clear();
        _entrySegments.Clear();
        Cameras.AddRange(_foundCameras);
        Cameras.Sort(ByDepth);
        foreach (var cam in Cameras)
        {
            _items.Clear();
            foreach (var (d, s) in _drawables) _items.Add((SortingLayers.ValueOf(d.SortingLayerName), d.SortingOrder, s, new Entry(cam, d, null), -1));
            foreach (var (c, s, seg) in _sortedCanvases)
                if (c.DrawingCamera == cam) _items.Add((SortingLayers.ValueOf(c.EffectiveSortingLayer), c.EffectiveSortingOrder, s, new Entry(cam, null, c), seg));
            // The hierarchy number is unique, so the order is total and an unstable sort gives the one result.
            _items.Sort(ByLayerOrderAndHierarchy);
            foreach (var i in _items) Add(i.E, i.Segment);
        }
        _items.Clear();
        foreach (var (c, s, seg) in _sortedCanvases)
            if (c.DrawingCamera == null || !Cameras.Contains(c.DrawingCamera))
                _items.Add((SortingLayers.ValueOf(c.EffectiveSortingLayer), c.EffectiveSortingOrder, s, new Entry(null, null, c), seg));
        _items.Sort(ByLayerOrderAndHierarchy);
        foreach (var i in _items) Add(i.E, i.Segment);
        _items.Clear();
    }

    private void Add(Entry e, int segment)
    {
        Entries.Add(e);
        _entrySegments.Add(segment);
    }

    private bool WalkIsCurrent(List<SceneObject> roots)
    {
        if (_walkedVersion != HierarchyVersion.Current || roots.Count != _walkedRoots.Count) return false;
        for (var i = 0; i < roots.Count; i++)
            if (!ReferenceEquals(roots[i], _walkedRoots[i])) return false;
        return true;
    }

    private void Walk(List<SceneObject> roots)
    {
        var version = HierarchyVersion.Current;
        Canvases.Clear();
        _foundCameras.Clear();
        _drawables.Clear();
        _sortedCanvases.Clear();
        _walkedRoots.Clear();
        _tickers.Clear();
        _tickerStarts.Clear();
        _groups.Clear();
        for (var i = 0; i < _segmentCount; i++) _segments[i].Nodes.Clear();
        _segmentCount = 0;
        _irregular = false;
        _seq = 0;
        foreach (var root in roots)
        {
            _walkedRoots.Add(root);
            _tickerStarts.Add(_tickers.Count);
            if (root.ActiveInHierarchy) Walk(root, null, -1);
        }
        _tickerStarts.Add(_tickers.Count);
        _walkedVersion = version;
    }

    /// <summary>
    /// Walks an object that is active in the hierarchy; its children are then active when they are active themselves.
    /// It collects the cameras, drawables and canvases, and files the object under the canvas entry whose walk
    /// reaches it: the object's own when it holds a canvas drawn as an entry, else <paramref name="segment"/>.
    /// </summary>
    private void Walk(SceneObject o, Segment? segment, int parentNode)
    {
        if (o.IsDestroyed) return;
        var canvases = 0;
        var ownSegment = -1;
        var groupStart = _groups.Count;
        RectMask? mask = null;
        foreach (var c in o.Components)
        {
            if (c.IsDestroyed) continue;
            switch (c)
            {
                case ScrollRect or InputField: _tickers.Add(c); break;
                case CanvasGroup g: _groups.Add(g); break;
                case RectMask m: mask ??= m; break;
                case Canvas: canvases++; break;
            }
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Camera cam: _foundCameras.Add(cam); break;
                case IWorldDrawable d: _drawables.Add((d, _seq++)); break;
                case Canvas canvas:
                    Canvases.Add(canvas);
                    if (canvas.IsRootCanvas || canvas.OverrideSorting)
                    {
                        ownSegment = RentSegment();
                        _sortedCanvases.Add((canvas, _seq++, ownSegment));
                    }
                    break;
            }
        }
        if (canvases > 1) _irregular = true;
        var target = ownSegment >= 0 ? _segments[ownSegment] : segment;
        var node = -1;
        if (target != null)
        {
            node = target.Nodes.Count;
            target.Nodes.Add(new Node(o, ownSegment >= 0 ? -1 : parentNode, groupStart, _groups.Count - groupStart, mask));
        }
        // A small plain subtree is filed while off too: it is switched on and off without a new walk.
        foreach (var child in o.Children)
            if (child.ActiveSelf || child.TogglesQuietly) Walk(child, target, node);
        if (target != null) CollectionsMarshal.AsSpan(target.Nodes)[node].End = target.Nodes.Count;
    }

    private int RentSegment()
    {
        if (_segmentCount == _segments.Count) _segments.Add(new Segment());
        return _segmentCount++;
    }

    /// <summary>
    /// Whether the scroll views and input fields the last walk found under <paramref name="root"/>, the
    /// <paramref name="index"/>-th root it walked, are still what a walk of it would find; if so, adds them.
    /// </summary>
    internal bool TryGetTickers(int index, SceneObject root, List<ScrollRect> scrollRects, List<InputField> inputFields)
    {
        if (_walkedVersion != HierarchyVersion.Current || index >= _walkedRoots.Count || !ReferenceEquals(_walkedRoots[index], root)) return false;
        for (var i = _tickerStarts[index]; i < _tickerStarts[index + 1]; i++)
        {
            if (_tickers[i] is ScrollRect s) scrollRects.Add(s);
            else inputFields.Add((InputField)_tickers[i]);
        }
        return true;
    }

    /// <summary>
    /// Walks the canvas of entry <paramref name="index"/> as <see cref="WalkCanvas{TVisitor}(Canvas, ref TVisitor)"/>
    /// does, over the objects the build's walk filed under it while nothing has changed what a walk reaches.
    /// </summary>
    public void VisitEntry<TVisitor>(int index, ref TVisitor visitor) where TVisitor : ICanvasVisitor
    {
        if (Entries[index].Canvas is not { } canvas) return;
        var segment = _entrySegments[index];
        if (_irregular || segment < 0 || _walkedVersion != HierarchyVersion.Current)
        {
            WalkCanvas(canvas, ref visitor);
            return;
        }
        if (!canvas.SceneObject.ActiveInHierarchy) return;
        var nodes = CollectionsMarshal.AsSpan(_segments[segment].Nodes);
        if (_alpha.Length < nodes.Length)
        {
            var size = Math.Max(nodes.Length, _alpha.Length * 2);
            _alpha = new float[size];
            _blocks = new bool[size];
            _clipOut = new Rect?[size];
            _open = new int[size];
        }
        var depth = 0;
        var i = 0;
        while (i < nodes.Length)
        {
            while (depth > 0 && nodes[_open[depth - 1]].End <= i) visitor.Leave(nodes[_open[--depth]].Object);
            ref readonly var n = ref nodes[i];
            var o = n.Object;
            if (o.IsDestroyed || !o.ActiveSelf)
            {
                i = n.End;
                continue;
            }
            var alpha = 1f;
            var blocks = true;
            Rect? clip = null;
            if (n.Parent >= 0)
            {
                alpha = _alpha[n.Parent];
                blocks = _blocks[n.Parent];
                clip = _clipOut[n.Parent];
            }
            for (var g = n.GroupStart; g < n.GroupStart + n.GroupCount; g++)
            {
                var group = _groups[g];
                if (group.IsDestroyed || !group.IsActiveAndEnabled) continue;
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
            }
            if (n.Parent < 0 && canvas.ParentCanvas != null)
            {
                alpha = CanvasGroup.AlphaOf(o);
                blocks = CanvasGroup.BlocksRaycastsAt(o);
            }
            _alpha[i] = alpha;
            _blocks[i] = blocks;
            visitor.Enter(o, alpha, blocks, clip);
            _clipOut[i] = n.Mask is { IsActiveAndEnabled: true } && o.CachedRectTransform is { } rt ? Intersect(clip, rt.ScreenRect) : clip;
            _open[depth++] = i;
            i++;
        }
        while (depth > 0) visitor.Leave(nodes[_open[--depth]].Object);
    }

    /// <summary>An object a canvas entry's walk enters: its parent's node in the segment (−1 for the canvas's own object), where its subtree ends, its groups and first mask.</summary>
    private record struct Node(SceneObject Object, int Parent, int GroupStart, int GroupCount, RectMask? Mask)
    {
        public int End;
    }

    private sealed class Segment
    {
        public readonly List<Node> Nodes = new();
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
