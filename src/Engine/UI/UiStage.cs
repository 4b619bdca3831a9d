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

    public static UiStage Build(IEnumerable<SceneObject> roots)
    {
        var stage = new UiStage();
        var drawables = new List<(IWorldDrawable D, int Seq)>();
        var canvases = new List<(Canvas C, int Seq)>();
        var seq = 0;
        foreach (var root in roots) Walk(root);

        void Walk(SceneObject o)
        {
            if (!o.ActiveInHierarchy || o.IsDestroyed) return;
            foreach (var c in o.Components)
            {
                if (!c.IsActiveAndEnabled) continue;
                switch (c)
                {
                    case Camera cam: stage.Cameras.Add(cam); break;
                    case IWorldDrawable d: drawables.Add((d, seq++)); break;
                    case Canvas canvas:
                        stage.Canvases.Add(canvas);
                        if (canvas.IsRootCanvas || canvas.OverrideSorting) canvases.Add((canvas, seq++));
                        break;
                }
            }
            foreach (var child in o.Children) Walk(child);
        }

        stage.Cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var cam in stage.Cameras)
        {
            var items = new List<(int Layer, int Order, int Seq, Entry E)>();
            foreach (var (d, s) in drawables) items.Add((SortingLayers.ValueOf(d.SortingLayerName), d.SortingOrder, s, new Entry(cam, d, null)));
            foreach (var (c, s) in canvases)
                if (c.DrawingCamera == cam) items.Add((SortingLayers.ValueOf(c.EffectiveSortingLayer), c.EffectiveSortingOrder, s, new Entry(cam, null, c)));
            foreach (var i in items.OrderBy(i => i.Layer).ThenBy(i => i.Order).ThenBy(i => i.Seq)) stage.Entries.Add(i.E);
        }
        foreach (var (c, _) in canvases
                     .Where(x => x.C.DrawingCamera == null || !stage.Cameras.Contains(x.C.DrawingCamera))
                     .OrderBy(x => SortingLayers.ValueOf(x.C.EffectiveSortingLayer)).ThenBy(x => x.C.EffectiveSortingOrder).ThenBy(x => x.Seq))
            stage.Entries.Add(new Entry(null, null, c));
        return stage;
    }

    /// <summary>Sizes the screen-space canvases and runs their layout.</summary>
    public void UpdateLayout()
    {
        foreach (var c in Canvases) c.UpdateRootSize();
        foreach (var c in Canvases)
            if (c.IsRootCanvas) LayoutRebuilder.ForceRebuildLayoutImmediate(c.RectTransform);
    }

    /// <summary>
    /// Walks one canvas entry in drawing order: <paramref name="visit"/> sees each enabled graphic with the alpha of its
    /// groups, whether groups let it block the pointer, and the screen rectangle (bottom-left origin) masks clip it to.
    /// Nested canvases that override sorting are left to their own entry.
    /// </summary>
    public static void WalkCanvas(Canvas canvas, Action<SceneObject, float, bool, Rect?> enterObject, Action<SceneObject>? leaveObject = null)
    {
        Walk(canvas.SceneObject, 1f, true, null, isRoot: true);

        void Walk(SceneObject o, float alpha, bool blocks, Rect? clip, bool isRoot)
        {
            if (!o.ActiveInHierarchy || o.IsDestroyed) return;
            if (!isRoot && o.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true }) return;
            foreach (var c in o.Components)
                if (c is CanvasGroup { IsActiveAndEnabled: true } g)
                {
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                }
            if (isRoot && canvas.ParentCanvas != null)
            {
                alpha = CanvasGroup.AlphaOf(o);
                blocks = CanvasGroup.BlocksRaycastsAt(o);
            }
            enterObject(o, alpha, blocks, clip);
            if (o.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && o.GetComponent<RectTransform>() is { } rt)
                clip = Intersect(clip, rt.ScreenRect);
            foreach (var child in o.Children) Walk(child, alpha, blocks, clip, false);
            leaveObject?.Invoke(o);
        }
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
