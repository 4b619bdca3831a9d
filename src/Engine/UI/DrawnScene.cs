using Engine.Rendering;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>
/// What the UI of a host's loaded scenes draws, element by element in drawing order (the order that rendering and
/// pointer hits share): the screen rectangle, the opacity of enclosing groups, the masks that clip it, the text as
/// drawn and whether a tap at its middle reaches its handler. For scene dumps and layout checks; it lays out the canvases
/// first, as a frame's render does. An element the renderer leaves out (<see cref="StageRenderer"/>: outside its masks
/// and the window, or wholly under an opaque panel drawn after it) is reported as not visible.
/// </summary>
public static class DrawnScene
{
    public static IReadOnlyList<DrawnElement> Collect(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var roots = host.Scenes.LoadedScenes.Append(host.Scenes.PersistentScene).Distinct().SelectMany(s => s.RootObjects.ToArray()).ToList();
        var renderer = host.Renderer;
        var previous = host.State.TextMeasurer;
        host.State.TextMeasurer = renderer;
        try
        {
            var stage = UiStage.Build(roots);
            stage.UpdateLayout();
            return Collect(stage, renderer.Width, renderer.Height);
        }
        finally
        {
            host.State.TextMeasurer = previous;
        }
    }

    /// <summary>The elements of an already laid-out stage on a window of the given size.</summary>
    public static IReadOnlyList<DrawnElement> Collect(UiStage stage, float width, float height)
    {
        var window = new Rect(0, 0, width, height);
        var list = new List<DrawnElement>();
        var seen = new HashSet<SceneObject>();
        // The renderer's rules for what it leaves out (StageRenderer): bounds outside the masks and the view, or wholly
        // under an opaque panel drawn later.
        var ctx = new UiDrawContext(new NullRenderer((int)width, (int)height), 0);
        var bounds = new List<Rect?>();
        var occluders = new List<(int Node, Rect Area)>();
        foreach (var entry in stage.Entries)
        {
            if (entry.Canvas is not { } canvas) continue;
            var moves = canvas.DrawingCamera != null;
            ctx.Canvas = canvas;
            ctx.Scale = canvas.PixelsPerUnit;
            ctx.View = canvas.DrawingCamera is { } cam ? Intersect(ScreenSpace.ToRenderer(cam.PixelRect, height), window) : window;
            UiStage.WalkCanvas(canvas, (o, alpha, blocks, clip) =>
            {
                if (!seen.Add(o) || o.GetComponent<RectTransform>() is not { } rt) return;
                var screen = ScreenSpace.ToRenderer(rt.ScreenRect, height);
                Rect? clipRect = clip is { } c ? ScreenSpace.ToRenderer(c, height) : null;
                var visibleArea = Intersect(clipRect is { } cr ? Intersect(screen, cr) : screen, window);
                var graphics = o.Components.OfType<Graphic>().Where(g => g.IsActiveAndEnabled).ToList();
                ctx.Alpha = alpha;
                var view = clipRect is { } vc ? Intersect(vc, ctx.View) : ctx.View;
                Rect? extent = null;
                foreach (var g in graphics)
                {
                    var b = g.DrawBounds(ctx);
                    extent = extent is { } d ? Union(d, b) : b;
                    if (alpha >= 0.999f && g is Image && StageRenderer.OccluderArea(g, ctx, view) is { } area) occluders.Add((list.Count, area));
                }
                bounds.Add(extent);
                var drawn = graphics.Any(g => g.Color.A * alpha > 0f && (g is not Text t || t.Value.Length > 0));
                var hit = blocks && graphics.Any(g => g.RaycastTarget);
                var handler = EventSystem.GetEventHandler<IPointerClickHandler>(o) ?? EventSystem.GetEventHandler<IPointerDownHandler>(o);
                string? text = null;
                float? fontPixels = null;
                Rect? textBox = null;
                if (o.GetComponent<Text>() is { IsActiveAndEnabled: true } label)
                {
                    var runs = label.DrawnRuns(screen, canvas.PixelsPerUnit).Where(r => r.Sprite != null || r.Text.Trim().Length > 0).ToList();
                    text = JoinRuns(runs);
                    if (runs.Count > 0)
                    {
                        fontPixels = runs.Min(r => r.FontPixels);
                        textBox = runs.Select(r => r.Box).Aggregate(Union);
                        if (clipRect is { } tc) textBox = Intersect(textBox.Value, tc);
                    }
                    drawn = drawn && text.Length > 0 && label.Color.A * alpha > 0f;
                }
                list.Add(new DrawnElement(o, PathOf(o), list.Count, screen, clipRect, alpha,
                    drawn && visibleArea.Width > 0 && visibleArea.Height > 0, hit && handler != null, hit && handler == o, moves,
                    text, fontPixels, textBox, graphics.Count > 0)
                {
                    Canvas = canvas.RootCanvas,
                    Mask = clipRect == null ? null : MaskOf(o),
                    ScrollView = ScrollViewOf(o),
                });
            });
        }
        for (var i = 0; i < list.Count; i++)
            if (list[i].Visible && bounds[i] is { } b && StageRenderer.Occluded(occluders, i, b))
                list[i] = list[i] with { Visible = false };
        ReachedAtTheirMiddle(stage, list, height);
        return list;
    }

    /// <summary>
    /// Keeps <see cref="DrawnElement.TakesClicks"/> only where a tap at the element's middle reaches its handler: the
    /// event system's topmost pick there (under the same masks and groups) leads to the same handler. A button under a
    /// panel or a dim, or one whose middle its scroll view's mask cuts off, takes no tap however it is drawn.
    /// </summary>
    private static void ReachedAtTheirMiddle(UiStage stage, List<DrawnElement> list, float height)
    {
        var candidates = Enumerable.Range(0, list.Count).Where(i => list[i].TakesClicks).ToList();
        if (candidates.Count == 0) return;
        var points = candidates.Select(i => ScreenSpace.FromRenderer(list[i].ScreenRect.Center, height)).ToList();
        var tops = EventSystem.RaycastTopmost(stage, points);
        for (var k = 0; k < candidates.Count; k++)
        {
            var e = list[candidates[k]];
            var reached = tops[k]?.SceneObject is { } top ? Handler(top) : null;
            if (reached != Handler(e.Object)) list[candidates[k]] = e with { TakesClicks = false };
        }
    }

    private static SceneObject? Handler(SceneObject o) =>
        EventSystem.GetEventHandler<IPointerClickHandler>(o) ?? EventSystem.GetEventHandler<IPointerDownHandler>(o);

    private static SceneObject? MaskOf(SceneObject o)
    {
        for (var at = o.Parent; at != null; at = at.Parent)
            if (at.GetComponent<RectMask>() is { IsActiveAndEnabled: true }) return at;
        return null;
    }

    /// <summary>The innermost scroll view above the element whose content is the element or holds it.</summary>
    private static ScrollRect? ScrollViewOf(SceneObject o)
    {
        for (var at = o.Parent; at != null; at = at.Parent)
            if (at.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true, Content: { } content } scroll && (content.SceneObject == o || IsWithin(o, content.SceneObject)))
                return scroll;
        return null;
    }

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var at = o.Parent; at != null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    /// <summary>
    /// The text the runs show, as read: runs drawn edge to edge (a coloured word and the full stop after it) make one
    /// word, runs apart (a space, a sprite or a new line between them) are separated by one space.
    /// </summary>
    internal static string JoinRuns(IReadOnlyList<Text.DrawnRun> runs)
    {
        var text = new System.Text.StringBuilder();
        Rect? previous = null;
        foreach (var run in runs)
        {
            if (run.Sprite != null)
            {
                previous = null;
                continue;
            }
            var word = run.Text.Trim();
            if (word.Length == 0) continue;
            if (text.Length > 0 && !(previous is { } p && Touching(p, run.Box, run.FontPixels))) text.Append(' ');
            text.Append(word);
            previous = run.Box;
        }
        return text.ToString();
    }

    private static bool Touching(Rect left, Rect right, float fontPixels) =>
        MathF.Abs(right.X - left.XMax) <= MathF.Max(0.5f, fontPixels * 0.05f) && right.Y < left.YMax && left.Y < right.YMax;

    /// <summary>"Scene/Root/…/Name", as scene dumps write it.</summary>
    public static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var at = o; at != null; at = at.Parent) names.Add(at.Name);
        names.Reverse();
        return (o.Scene?.Name is { } scene ? scene + "/" : "") + string.Join("/", names);
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.XMax, b.XMax);
        var y1 = MathF.Min(a.YMax, b.YMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public static Rect Union(Rect a, Rect b) => Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.XMax, b.XMax), MathF.Max(a.YMax, b.YMax));
}
