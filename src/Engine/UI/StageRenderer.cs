using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a <see cref="UiStage"/>: each camera clears its viewport as its flags say and draws its entries, then the
/// overlay canvases draw on top. With no camera at all the screen is cleared to black first.
/// Only what can show is handed to the renderer: a graphic whose bounds (<see cref="Graphic.DrawBounds"/>) lie wholly
/// outside its masks, its camera's viewport or the window is left out (a scroll view's hidden rows, a floor's parts
/// off screen), and so is one that lies wholly under an opaque panel drawn after it (<see cref="Graphic.OpaqueArea"/>:
/// the shop's window over the floor). The panels are found first, in a pass over the stage that draws nothing;
/// <see cref="DrawnScene"/> reports the elements left out as not visible by the same rules.
/// </summary>
public static class StageRenderer
{
    /// <summary>An opaque panel counts as covering what is under it from this share of the window's area on: smaller ones hide little.</summary>
    public const float OccluderShareOfWindow = 1f / 8f;

    public static void Render(IRenderer renderer, UiStage stage, double time)
    {
        using var pass = DrawPass.Begin();
        var ctx = stage.DrawContext is { } kept && ReferenceEquals(kept.Renderer, renderer)
            ? kept.Restart(time)
            : stage.DrawContext = new UiDrawContext(renderer, time);
        FindOccluders(ctx, stage);
        if (stage.Cameras.Count == 0) renderer.Clear(Color.Black);
        // Every camera clears and draws in depth order, even one with nothing to draw; overlays come last.
        for (var k = 0; k < stage.Cameras.Count; k++)
        {
            var cam = stage.Cameras[k];
            BeginCamera(renderer, cam);
            ctx.View = ViewOf(renderer, cam);
            var camCtx = CameraContext(stage, k, renderer, cam, time);
            for (var i = 0; i < stage.Entries.Count; i++)
            {
                var entry = stage.Entries[i];
                if (entry.Camera != cam) continue;
                if (entry.Drawable is { } d) d.Draw(camCtx);
                else if (entry.Canvas is { } c) DrawEntry(ctx, stage, i, c);
            }
            renderer.PopClip();
        }
        // A camera gone is not held on to.
        if (stage.CameraContexts.Count > stage.Cameras.Count) stage.CameraContexts.RemoveRange(stage.Cameras.Count, stage.CameraContexts.Count - stage.Cameras.Count);
        ctx.View = new Rect(0, 0, renderer.Width, renderer.Height);
        for (var i = 0; i < stage.Entries.Count; i++)
            if (stage.Entries[i] is { Camera: null, Canvas: { } c }) DrawEntry(ctx, stage, i, c);
        ctx.Occluders = null;
    }

    /// <summary>
    /// Walks the stage in drawing order without drawing and keeps the opaque panels large enough to count, each with
    /// the number of the object that draws it, so the drawing pass can leave out what they cover.
    /// </summary>
    private static void FindOccluders(UiDrawContext ctx, UiStage stage)
    {
        var found = stage.Occluders;
        found.Clear();
        ctx.Node = 0;
        foreach (var cam in stage.Cameras)
        {
            ctx.View = ViewOf(ctx.Renderer, cam);
            for (var i = 0; i < stage.Entries.Count; i++)
                if (stage.Entries[i] is { Canvas: { } c } e && e.Camera == cam) FindIn(ctx, stage, i, c, found);
        }
        ctx.View = new Rect(0, 0, ctx.Renderer.Width, ctx.Renderer.Height);
        for (var i = 0; i < stage.Entries.Count; i++)
            if (stage.Entries[i] is { Camera: null, Canvas: { } c }) FindIn(ctx, stage, i, c, found);
        ctx.Occluders = found.Count > 0 ? found : null;
        ctx.Node = 0;
    }

    private static void FindIn(UiDrawContext ctx, UiStage stage, int index, Canvas canvas, List<(int Node, Rect Area)> found)
    {
        ctx.Canvas = canvas;
        ctx.Scale = canvas.PixelsPerUnit;
        var finder = new OccluderFinder(ctx, found);
        stage.VisitEntry(index, ref finder);
    }

    /// <summary>The camera's viewport in renderer pixels, within the window.</summary>
    private static Rect ViewOf(IRenderer renderer, Camera cam) =>
        DrawnScene.Intersect(ScreenSpace.ToRenderer(cam.PixelRect, renderer.Height), new Rect(0, 0, renderer.Width, renderer.Height));

    /// <summary>
    /// The part of the screen that <paramref name="g"/>, drawn now within <paramref name="visible"/> (its masks, its
    /// view), covers with opaque colour, when it is large enough to count as a panel; else null.
    /// </summary>
    internal static Rect? OccluderArea(Graphic g, UiDrawContext ctx, Rect visible)
    {
        if (g.OpaqueArea(ctx) is not { } area) return null;
        area = DrawnScene.Intersect(area, visible);
        var window = (float)ctx.Renderer.Width * ctx.Renderer.Height;
        return area.Width * area.Height >= window * OccluderShareOfWindow ? area : null;
    }

    /// <summary>Whether <paramref name="bounds"/> lie wholly inside a panel that an object after <paramref name="node"/> draws.</summary>
    internal static bool Occluded(List<(int Node, Rect Area)>? occluders, int node, Rect bounds)
    {
        if (occluders == null) return false;
        for (var i = occluders.Count - 1; i >= 0; i--)
        {
            var (at, area) = occluders[i];
            if (at <= node) return false;
            if (bounds.X >= area.X && bounds.Y >= area.Y && bounds.XMax <= area.XMax && bounds.YMax <= area.YMax) return true;
        }
        return false;
    }

    /// <summary>The largest panel drawn after <paramref name="node"/> that overlaps <paramref name="bounds"/>, or null.</summary>
    private static Rect? Overlapping(List<(int Node, Rect Area)>? occluders, int node, Rect bounds)
    {
        if (occluders == null) return null;
        Rect? best = null;
        for (var i = occluders.Count - 1; i >= 0 && occluders[i].Node > node; i--)
        {
            var area = occluders[i].Area;
            if (area.Overlaps(bounds) && (best is not { } b || area.Width * area.Height > b.Width * b.Height)) best = area;
        }
        return best;
    }

    /// <summary>The part of the view that masks with the screen rectangle <paramref name="clip"/> (bottom-left origin) leave.</summary>
    private static Rect Visible(UiDrawContext ctx, Rect? clip) =>
        clip is { } c ? DrawnScene.Intersect(ScreenSpace.ToRenderer(c, ctx.Renderer.Height), ctx.View) : ctx.View;

    /// <summary>The context of the <paramref name="index"/>th camera, kept from the last render when it was for the same camera and renderer.</summary>
    private static CameraDrawContext CameraContext(UiStage stage, int index, IRenderer renderer, Camera cam, double time)
    {
        var kept = stage.CameraContexts;
        if (index < kept.Count && ReferenceEquals(kept[index].Camera, cam) && ReferenceEquals(kept[index].Renderer, renderer))
        {
            kept[index].Time = time;
            return kept[index];
        }
        var made = new CameraDrawContext(renderer, cam, time);
        if (index < kept.Count) kept[index] = made;
        else kept.Add(made);
        return made;
    }

    private static void DrawEntry(UiDrawContext ctx, UiStage stage, int index, Canvas canvas)
    {
        ctx.Canvas = canvas;
        ctx.Scale = canvas.PixelsPerUnit;
        var drawer = new CanvasDrawer(ctx);
        stage.VisitEntry(index, ref drawer);
    }

    private static void BeginCamera(IRenderer renderer, Camera cam)
    {
        var viewport = ScreenSpace.ToRenderer(cam.PixelRect, renderer.Height);
        if (cam.ClearFlags == CameraClearFlags.SolidColor)
        {
            if (viewport.X <= 0 && viewport.Y <= 0 && viewport.Width >= renderer.Width && viewport.Height >= renderer.Height) renderer.Clear(cam.BackgroundColor);
            else renderer.FillRect(viewport, cam.BackgroundColor);
        }
        renderer.PushClip(viewport);
    }

    /// <summary>Draws one canvas alone, every graphic of it (no panels found, nothing left out but what lies outside the window).</summary>
    public static void DrawCanvas(UiDrawContext ctx, Canvas canvas)
    {
        ctx.Canvas = canvas;
        ctx.Scale = canvas.PixelsPerUnit;
        ctx.View = new Rect(0, 0, ctx.Renderer.Width, ctx.Renderer.Height);
        var drawer = new CanvasDrawer(ctx);
        UiStage.WalkCanvas(canvas, ref drawer);
    }

    /// <summary>Finds the opaque panels of each object it enters, numbering the objects as the drawing pass does.</summary>
    private readonly struct OccluderFinder(UiDrawContext ctx, List<(int Node, Rect Area)> found) : ICanvasVisitor
    {
        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip)
        {
            var node = ctx.Node++;
            if (alpha < 0.999f || !o.HasGraphics) return;
            ctx.Alpha = alpha;
            Rect? visible = null;
            foreach (var c in o.Components)
            {
                if (c is not Image { IsActiveAndEnabled: true } g) continue;
                visible ??= Visible(ctx, clip);
                if (OccluderArea(g, ctx, visible.Value) is { } area) found.Add((node, area));
            }
        }

        public void Leave(SceneObject o) { }
    }

    /// <summary>
    /// Draws the graphics of each object it enters that can show, and pops the clip of a mask when it leaves the
    /// mask's object.
    /// </summary>
    private struct CanvasDrawer(UiDrawContext ctx) : ICanvasVisitor
    {
        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip)
        {
            var node = ctx.Node++;
            ctx.Alpha = alpha;
            if (alpha <= 0f) return;
            // One pass finds the object's first mask and refreshes its selectables' tints before its graphics draw.
            RectMask? mask = null;
            if (o.HasSelectablesOrMasks)
                foreach (var c in o.Components)
                {
                    if (c is Selectable s) s.RefreshTint();
                    else if (c is RectMask { IsDestroyed: false } m) mask ??= m;
                }
            if (o.HasGraphics)
            {
                Rect? visible = null;
                foreach (var c in o.Components)
                {
                    if (c is not Graphic { IsActiveAndEnabled: true } g) continue;
                    visible ??= Visible(ctx, clip);
                    // Most graphics show: their rectangle lies in view and under no panel, and then their bounds
                    // (which a text works out from its layout) are not needed unless a panel overlaps them.
                    var rect = ctx.ToRenderer(g.RectTransform);
                    var bounds = rect.Overlaps(visible.Value) && !Occluded(ctx.Occluders, node, rect) ? rect : g.DrawBounds(ctx);
                    if (!bounds.Overlaps(visible.Value) || Occluded(ctx.Occluders, node, bounds)) continue;
                    // A plain rectangle partly under a panel (a backdrop, a dim) is drawn around it.
                    if (g is Image image && Overlapping(ctx.Occluders, node, bounds) is { } hole && image.DrawAround(ctx, hole)) continue;
                    g.Draw(ctx);
                }
            }
            if (mask is { IsActiveAndEnabled: true } && o.CachedRectTransform is { } rt)
            {
                ctx.Renderer.PushClip(ctx.ToRenderer(rt));
                ctx.Clips.Push(o);
            }
        }

        public readonly void Leave(SceneObject o)
        {
            if (ctx.Clips.Count > 0 && ctx.Clips.Peek() == o)
            {
                ctx.Clips.Pop();
                ctx.Renderer.PopClip();
            }
        }
    }
}
