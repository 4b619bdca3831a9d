using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasTests
{
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 1.25f)]
    public void Scaler_matches_the_reference_height(int w, int h, float factor)
    {
        using var f = new UiFixture(w, h);
        f.Frames();
        Assert.Equal(factor, f.Canvas.ScaleFactor, 4);
        Assert.Equal(1920, f.Canvas.RectTransform.Rect.Height, 2);
        Assert.Equal(w / factor, f.Canvas.RectTransform.Rect.Width, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Anchored_rectangles_land_on_the_same_screen_fraction(int w, int h)
    {
        using var f = new UiFixture(w, h);
        // 200 × 100 units in the top-right corner, 20 units in from both edges.
        var rt = RectTransform.Create("corner", f.Canvas.SceneObject).Place(new(1, 1), new(200, 100), new(-20, -20));
        f.Frames();
        var s = h / 1920f;
        Assert.Equal(new Rect(w - 220 * s, h - 120 * s, 200 * s, 100 * s), rt.ScreenRect);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(w - 100 * s, h - 60 * s)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(w / 2f, h / 2f)));
    }

    [Fact]
    public void Stretched_children_follow_parent_size_offsets_and_scale()
    {
        using var f = new UiFixture(1080, 1920);
        var panel = RectTransform.Create("panel", f.Canvas.SceneObject).Place(new(0.5f, 0.5f), new(400, 300));
        var inner = RectTransform.Create("inner", panel.SceneObject).Stretch(10, 20, 30, 40);
        f.Frames();
        Assert.Equal(new Rect(-200 + 10, -150 + 20, 360, 240), inner.RootRect);
        Assert.Equal(new Vector2(10, 20), inner.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), inner.OffsetMax);
        panel.Transform.LocalScale = new(2, 2, 1);
        Assert.Equal(new Rect(-400 + 20, -300 + 40, 720, 480), inner.RootRect);
    }

    public static TheoryData<string> LayoutInputs() =>
        new() { "parent size", "parent anchors", "parent pivot", "parent position", "parent scale", "own scale", "new parent", "parent loses its rectangle", "screen size" };

    /// <summary>A rectangle read once, then one thing it depends on changes: the next read follows at once, without a frame.</summary>
    [Theory]
    [MemberData(nameof(LayoutInputs))]
    public void A_rectangle_read_before_a_change_of_what_it_depends_on_follows_the_change(string change)
    {
        using var f = new UiFixture(1080, 1920);
        var panel = RectTransform.Create("panel", f.Canvas.SceneObject).Place(new(0.5f, 0.5f), new(400, 300));
        var inner = RectTransform.Create("inner", panel.SceneObject).Stretch(10, 20, 30, 40);
        var leaf = RectTransform.Create("leaf", inner.SceneObject).Place(new(1, 1), new(50, 50));
        var other = RectTransform.Create("other", f.Canvas.SceneObject).Place(new(0, 0), new(600, 600), new(300, 300));
        f.Frames();
        var before = (leaf.ScreenRect, leaf.Size, inner.RootRect);
        switch (change)
        {
            case "parent size": panel.SizeDelta = new(500, 300); break;
            case "parent anchors": panel.AnchorMax = new(0.75f, 0.5f); break;
            case "parent pivot": panel.Pivot = new(0, 0); break;
            case "parent position": panel.AnchoredPosition = new(30, 0); break;
            case "parent scale": panel.Transform.LocalScale = new(2, 2, 1); break;
            case "own scale": inner.Transform.LocalScale = new(0.5f, 0.5f, 1); break;
            case "new parent": inner.SceneObject.SetParent(other.SceneObject, worldPositionStays: false); break;
            case "parent loses its rectangle": panel.SceneObject.DestroyComponent(panel); break;
            case "screen size": f.Renderer.Width = 1080; f.Renderer.Height = 2400; f.Frames(); break;
        }
        var after = (leaf.ScreenRect, leaf.Size, inner.RootRect);
        Assert.NotEqual(before, after);
        // What a rectangle read first, with nothing cached, says after the change.
        var fresh = RectTransform.Create("fresh", inner.SceneObject).Place(new(1, 1), new(50, 50));
        Assert.Equal(fresh.ScreenRect, after.ScreenRect);
        Assert.Equal(fresh.Size, after.Size);
    }

    [Fact]
    public void World_space_canvas_goes_through_its_camera()
    {
        using var f = new UiFixture(540, 960);
        var (camObj, worldObj, canvas) = WorldCanvas(f);
        worldObj.Transform.Position = new(1, 2, 0);
        f.Roots.Add(worldObj);
        f.Frames();
        // 200 × 100 canvas units at 0.01 scale are 2 × 1 world units around (1, 2); 96 pixels per unit.
        var r = canvas.RectTransform.ScreenRect;
        Assert.Equal(270 + 0 * 96, r.X, 2);
        Assert.Equal(480 + 1.5f * 96, r.Y, 2);
        Assert.Equal(192, r.Width, 2);
        Assert.Equal(96, r.Height, 2);
        camObj.DestroyImmediate();
    }

    /// <summary>
    /// A camera of orthographic size 5 (96 pixels a world unit in the 540 × 960 window) among the fixture's roots, and a
    /// world-space canvas of 200 × 100 units at 0.01 scale drawn through it; the caller places the canvas and adds it.
    /// </summary>
    private static (SceneObject Camera, SceneObject World, Canvas Canvas) WorldCanvas(UiFixture f)
    {
        var camObj = new SceneObject("cam");
        var cam = camObj.AddComponent<Engine.Rendering.Camera>();
        cam.OrthographicSize = 5;
        f.Roots.Add(camObj);
        var worldObj = new SceneObject("world");
        worldObj.Transform.LocalScale = new(0.01f, 0.01f, 1);
        var canvas = worldObj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldCamera = cam;
        canvas.RectTransform.SizeDelta = new(200, 100);
        return (camObj, worldObj, canvas);
    }

    /// <summary>Notes where it is drawn; when told to, moves a sibling in the middle of the drawing, once it has asked where that is.</summary>
    private sealed class Probe : Graphic
    {
        public readonly List<Rect> Drawn = new();
        public RectTransform? MoveWhileDrawn;

        protected internal override void Draw(UiDrawContext ctx)
        {
            Drawn.Add(ctx.ToRenderer(RectTransform));
            if (MoveWhileDrawn is not { } other) return;
            _ = ctx.ToRenderer(other);
            other.AnchoredPosition += new System.Numerics.Vector2(100, 0);
        }
    }

    [Fact]
    public void A_drawn_rectangle_follows_its_camera_from_frame_to_frame_and_a_move_made_while_drawing()
    {
        using var f = new UiFixture(540, 960);
        var (camObj, worldObj, _) = WorldCanvas(f);
        var first = RectTransform.Create("first", worldObj).Place(new(0.5f, 0.5f), new(50, 50)).SceneObject.AddComponent<Probe>();
        var second = RectTransform.Create("second", worldObj).Place(new(0.5f, 0.5f), new(50, 50)).SceneObject.AddComponent<Probe>();
        f.Roots.Add(worldObj);
        f.Frames();
        var before = second.Drawn[^1];

        // 96 pixels per world unit: the camera one unit right draws everything 96 pixels left (y down on screen).
        camObj.Transform.Position = new(1, 0, 0);
        f.Frames();
        Assert.Equal(before.X - 96, second.Drawn[^1].X, 2);
        Assert.Equal(second.Drawn[^1], Engine.Rendering.ScreenSpace.ToRenderer(second.RectTransform.ScreenRect, 960));

        // The first, drawn before it, moves it 100 canvas units (one world unit) right while the frame is drawn.
        first.MoveWhileDrawn = second.RectTransform;
        f.Frames();
        Assert.Equal(before.X, second.Drawn[^1].X, 2);
        camObj.DestroyImmediate();
    }
}
