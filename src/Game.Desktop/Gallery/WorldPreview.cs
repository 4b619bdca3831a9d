using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// Shows a detached world through its own camera inside a UI rectangle: the camera's viewport follows the rectangle,
/// and the world's drawables draw in sorting order, clipped to it.
/// </summary>
public sealed class WorldPreview : Graphic
{
    public SceneObject? World { get; set; }
    public Camera? Camera { get; set; }

    public WorldPreview() => RaycastTarget = false;

    protected override void Draw(UiDrawContext ctx)
    {
        if (World == null || Camera == null) return;
        var screen = RectTransform.ScreenRect;
        var r = ctx.Renderer;
        Camera.TargetSize = new(r.Width, r.Height);
        Camera.NormalizedViewport = new Rect(screen.X / r.Width, screen.Y / r.Height, screen.Width / r.Width, screen.Height / r.Height);
        var rect = ctx.ToRenderer(RectTransform);
        r.FillRect(rect, new Color(0.16f, 0.22f, 0.32f, ctx.Alpha));
        r.PushClip(rect);
        var camCtx = new CameraDrawContext(r, Camera, ctx.Time);
        foreach (var d in World.GetComponentsInChildren<IWorldDrawable>()
                     .OrderBy(d => SortingLayers.ValueOf(d.SortingLayerName)).ThenBy(d => d.SortingOrder))
            d.Draw(camCtx);
        r.PopClip();
    }
}
