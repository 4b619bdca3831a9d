/*
 * Checks the orthographic camera's conversion between screen pixels and world units, and the
 * choice of the main camera. The tests set a size, a target size and a position, then compare
 * converted points with values worked out by hand. Screen y grows upwards here, from the
 * bottom-left corner.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The position is set on the scene object, because the view is centred on the camera's
    /// transform.
    /// </summary>
    private static Camera Make(float size, Vector2 screen, Vector3 position)
    {
        var o = new SceneObject("camera");
        o.Transform.Position = position;
        var cam = o.AddComponent<Camera>();
        cam.OrthographicSize = size;
        cam.TargetSize = screen;
        return cam;
    }

    /// <summary>
    /// Two sizes and two resolutions of the same 9:16 shape, so a scale tied to one of them would
    /// show.
    /// </summary>
    public static TheoryData<float, float, float> Cases => new()
    {
        { 5f, 540, 960 },
        { 5f, 1080, 1920 },
        { 12.5f, 540, 960 },
        { 12.5f, 1080, 1920 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Screen_and_world_points_round_trip(float size, float w, float h)
    {
        var cam = Make(size, new(w, h), new(3, -2, -10));
        foreach (var screen in new[] { new Vector2(0, 0), new Vector2(w, h), new Vector2(w * 0.25f, h * 0.8f) })
        {
            var world = cam.ScreenToWorldPoint(screen);
            var back = cam.WorldToScreenPoint(world);
            Assert.Equal(screen.X, back.X, 3);
            Assert.Equal(screen.Y, back.Y, 3);
        }
        // Orthographic size is half the visible height; the bottom-left screen corner is the bottom-left of the view.
        var corner = cam.ScreenToWorldPoint(Vector2.Zero);
        // For size 5 at 540 x 960 the half width is 5 * 540 / 960 = 2.8125, so the left edge is at
        // 0.1875 and the bottom edge at -7.
        Assert.Equal(3 - size * w / h, corner.X, 4);
        Assert.Equal(-2 - size, corner.Y, 4);
        Assert.Equal(new Vector2(w / 2, h / 2), cam.WorldToScreenPoint(new Vector2(3, -2)));
        Assert.Equal(w / h, cam.Aspect, 5);
        Assert.Equal((int)w, cam.PixelWidth);
    }

    [Fact]
    public void World_y_up_is_screen_y_up_and_zooming_out_shrinks_distances()
    {
        var cam = Make(5, new(540, 960), Vector3.Zero);
        var above = cam.WorldToScreenPoint(new Vector2(0, 1));
        // Size 5 shows 10 units over 960 pixels, or 96 pixels a unit, counted from the centre at
        // 480. Size 10 halves that to 48.
        Assert.Equal(480 + 96, above.Y, 3);
        cam.OrthographicSize = 10;
        Assert.Equal(480 + 48, cam.WorldToScreenPoint(new Vector2(0, 1)).Y, 3);
    }

    [Fact]
    public void Main_camera_is_the_enabled_one_marked_main()
    {
        var a = Make(5, new(540, 960), Vector3.Zero);
        var b = Make(5, new(540, 960), Vector3.Zero);
        b.IsMain = true;
        Assert.Same(b, Camera.Main);
        b.Enabled = false;
        // With the marked camera disabled there is no main camera: the other one is enabled but
        // not marked, and does not step in.
        Assert.Null(Camera.Main);
        a.SceneObject.DestroyImmediate();
        b.SceneObject.DestroyImmediate();
        Assert.DoesNotContain(a, Camera.AllCameras);
    }
}
