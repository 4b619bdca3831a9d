using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a <see cref="UiStage"/>: each camera clears its viewport as its flags say and draws its entries, then the
/// overlay canvases draw on top. With no camera at all the screen is cleared to black first.
/// </summary>
public static class StageRenderer
{
    public static void Render(IRenderer renderer, UiStage stage, double time)
    {
        var ctx = new UiDrawContext(renderer, time);
        if (stage.Cameras.Count == 0) renderer.Clear(Color.Black);
        // Every camera clears and draws in depth order, even one with nothing to draw; overlays come last.
        foreach (var cam in stage.Cameras)
        {
            BeginCamera(renderer, cam);
            var camCtx = new CameraDrawContext(renderer, cam, time);
            for (var i = 0; i < stage.Entries.Count; i++)
            {
                var entry = stage.Entries[i];
                if (entry.Camera != cam) continue;
                if (entry.Drawable is { } d) d.Draw(camCtx);
                else if (entry.Canvas is { } c) DrawEntry(ctx, stage, i, c);
            }
            renderer.PopClip();
        }
        for (var i = 0; i < stage.Entries.Count; i++)
            if (stage.Entries[i] is { Camera: null, Canvas: { } c }) DrawEntry(ctx, stage, i, c);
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

    public static void DrawCanvas(UiDrawContext ctx, Canvas canvas)
    {
        ctx.Canvas = canvas;
        ctx.Scale = canvas.PixelsPerUnit;
        var drawer = new CanvasDrawer(ctx);
        UiStage.WalkCanvas(canvas, ref drawer);
    }

    /// <summary>Draws the graphics of each object it enters and pops the clip of a mask when it leaves the mask's object.</summary>
    private struct CanvasDrawer(UiDrawContext ctx) : ICanvasVisitor
    {
        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip)
        {
            ctx.Alpha = alpha;
            if (alpha <= 0f) return;
            foreach (var c in o.Components)
                if (c is Selectable s) s.RefreshTint();
            foreach (var c in o.Components)
                if (c is Graphic { IsActiveAndEnabled: true } g) g.Draw(ctx);
            if (o.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && o.CachedRectTransform is { } rt)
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
