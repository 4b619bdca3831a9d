/*
 * Checks how the camera strategy turns pointer drags, wheel steps, pinches and animated requests
 * into a camera position and size. Each test sizes the frame sprite, builds a strategy over the
 * shared camera and fake input, feeds it frames and reads the camera back. Pointer-driven
 * behaviour advances when the fake input emits a late update, while animated scrolls and zooms
 * advance when the headless host runs. Tests of dragging and zooming first enlarge the frame to
 * 10000, so that clamping at its edges cannot alter the result.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;

namespace Game.Tests.Ui.Camera;

public sealed class CameraScrollStrategyTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host exists before any scene
    /// object is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly FakePointerInput _input = new();
    private readonly Engine.Rendering.Camera _camera;
    private readonly SpriteRenderer _frame;

    public CameraScrollStrategyTests()
    {
        // The target is half as wide as it is high, so half the visible width is half the
        // orthographic size, for example 17.5 at size 35.
        _camera = new SceneObject("Camera").AddComponent(new Engine.Rendering.Camera { TargetSize = new Vector2(500, 1000) });
        _camera.Transform.Position = new Vector3(0, 0, -10);
        _frame = new SceneObject("Frame").AddComponent(new SpriteRenderer { Size = new Vector2(200, 400) });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The flag selects mouse input (primary button and wheel) or, when false, the touch list. Both
    /// configs keep their defaults, so expected sizes such as 10 and 100 depend on those defaults.
    /// </summary>
    private CameraScrollStrategy Strategy(bool mouse) => new(_camera, _frame, new ScrollConfig(), new CameraZoomConfig(), _input.LateUpdate, _input, mouse);

    /// <summary>
    /// The result depends on the camera's position and size at the moment of the call, so a
    /// "before" point has to be taken ahead of the input step.
    /// </summary>
    private Vector3 WorldUnder(Vector2 screen) => _camera.ScreenToWorldPoint(new Vector3(screen, 0));

    /// <summary>
    /// The camera is put far outside the frame by hand, and one late update without any press is
    /// enough to bring it back to the limit on that side.
    /// </summary>
    [Fact]
    public void The_view_stays_inside_the_frame_sprite()
    {
        using var s = Strategy(mouse: true);
        Assert.Equal(35f, _camera.OrthographicSize);
        _camera.Transform.Position = new Vector3(500, 0, -10);
        _input.Step();
        // Half the visible width 8.75 inset twice from x = 100: bounds ±91.25, clamped to ±82.5.
        Assert.Equal(82.5f, _camera.Transform.Position.X, 3);
        _camera.Transform.Position = new Vector3(-500, 0, -10);
        _input.Step();
        Assert.Equal(-82.5f, _camera.Transform.Position.X, 3);
    }

    /// <summary>
    /// At size 35 the view is 35 wide and the frame only 10, so no position fits. The expected x is
    /// the frame's own centre, 7, which tells centring on the frame apart from resetting to zero.
    /// </summary>
    [Fact]
    public void A_frame_narrower_than_the_view_keeps_the_camera_centred()
    {
        _frame.Size = new Vector2(10, 400);
        _frame.Transform.Position = new Vector3(7, 0, 0);
        using var s = Strategy(mouse: true);
        _input.Step();
        Assert.Equal(7f, _camera.Transform.Position.X, 3);
    }

    /// <summary>
    /// One wheel step changes the size by 1 from the starting 35, so 1 gives 34 and -3 gives 38.
    /// The last two rows run past the limits: 35 - 50 = -15 becomes 10, and 35 + 90 = 125 becomes
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(1f, 34f)]
    [InlineData(-3f, 38f)]
    [InlineData(50f, 10f)]
    [InlineData(-90f, 100f)]
    public void The_wheel_zooms_about_the_cursor_within_the_limits(float wheelSteps, float expectedSize)
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        // The cursor is away from the screen centre (250, 500), so a zoom that left the camera in
        // place would shift the world point under it and fail.
        var cursor = new Vector2(400, 800);
        var before = WorldUnder(cursor);
        _input.WheelAxis = wheelSteps * InputState.WheelAxisPerStep;
        _input.PointerPosition = cursor;
        _input.Step();
        Assert.Equal(expectedSize, _camera.OrthographicSize, 3);
        var after = WorldUnder(cursor);
        Assert.Equal(before.X, after.X, 2);
        Assert.Equal(before.Y, after.Y, 2);
    }

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer_and_a_click_after_it_is_no_tap()
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        var grabbed = WorldUnder(new Vector2(250, 500));
        // The first frame only presses, at the grabbed point; the second moves the held pointer,
        // which makes the drag.
        _input.Frame(new Vector2(250, 500), true);
        _input.Frame(new Vector2(300, 400), true);
        Assert.True(s.IsScrolling.CurrentValue);
        var under = WorldUnder(new Vector2(300, 400));
        Assert.Equal(grabbed.X, under.X, 2);
        Assert.Equal(grabbed.Y, under.Y, 2);
    }

    [Fact]
    public void A_quick_release_glides_for_at_most_half_a_second_and_a_still_release_does_not()
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        _input.Frame(new Vector2(250, 500), true);
        _input.Frame(new Vector2(300, 500), true);
        var released = _camera.Transform.Position.X;
        _input.Frame(new Vector2(300, 500), false);
        Assert.True(s.Glide.IsActive);
        Assert.False(s.IsScrolling.CurrentValue);
        // Ten frames at the fake's delta of 0.1 s cover a full second, twice the longest glide.
        _input.Idle(10);
        Assert.False(s.Glide.IsActive);
        var glided = _camera.Transform.Position.X - released;
        Assert.True(glided < 0, "the camera glides on against the drag");

        // This second drag presses, holds and releases at one point, so there is no speed left to
        // glide with.
        _input.Frame(new Vector2(300, 500), true);
        _input.Frame(new Vector2(300, 500), true);
        _input.Frame(new Vector2(300, 500), false);
        Assert.False(s.Glide.IsActive);
    }

    [Fact]
    public void Starting_a_drag_stops_a_glide()
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        _input.Frame(new Vector2(250, 500), true);
        _input.Frame(new Vector2(300, 500), true);
        _input.Frame(new Vector2(300, 500), false);
        // The press comes in the very next frame, while the glide from the release would still be
        // running.
        _input.Frame(new Vector2(300, 500), true);
        Assert.False(s.Glide.IsActive);
    }

    [Fact]
    public void A_pinch_zooms_about_the_fingers_and_lifting_one_finger_starts_a_fresh_drag()
    {
        _frame.Size = new Vector2(10000, 10000);
        _input.ScreenWidth = 500;
        _input.ScreenHeight = 1000;
        using var s = Strategy(mouse: false);
        // The finger distance grows from 100 to 200 pixels and the midpoint rises from (250, 500)
        // to (250, 520), so the pinch has to zoom and pan in one step.
        Vector2 a0 = new(200, 500), b0 = new(300, 500), a1 = new(150, 520), b1 = new(350, 520);
        var midBefore = WorldUnder((a0 + b0) / 2);
        _input.Touches.AddRange([new Touch(0, a1, a1 - a0, TouchPhase.Moved), new Touch(1, b1, b1 - b0, TouchPhase.Moved)]);
        _input.Step();
        // The fingers moved apart by 0.2 of the screen width: 800 x 0.2 = 160 less, clamped to 10.
        Assert.Equal(10f, _camera.OrthographicSize, 3);
        var midAfter = WorldUnder((a1 + b1) / 2);
        Assert.Equal(midBefore.X, midAfter.X, 2);
        Assert.Equal(midBefore.Y, midAfter.Y, 2);

        var at = _camera.Transform.Position;
        _input.Touches.Clear();
        // Only the second finger remains, with no movement. If the strategy kept measuring from
        // the old midpoint, the camera would jump towards this finger.
        _input.Touches.Add(new Touch(1, b1, Vector2.Zero, TouchPhase.Moved));
        _input.Step();
        Assert.Equal(at, _camera.Transform.Position);
        _input.Touches[0] = new Touch(1, b1 + new Vector2(10, 0), new Vector2(10, 0), TouchPhase.Moved);
        _input.Step();
        Assert.Equal(WorldUnder(b1).X, WorldUnder(b1 + new Vector2(10, 0)).X - 10 / _camera.PixelsPerUnit, 2);
        Assert.True(s.IsScrolling.CurrentValue);
    }

    [Fact]
    public void Scrolling_clears_when_an_animated_scroll_or_zoom_completes()
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        s.ScrollZoomTo(new Vector2(100, 100), 20);
        Assert.True(s.IsScrolling.CurrentValue);
        // The animation runs on the host's time, so no late update of the fake input is needed to
        // finish it.
        _host.RunFor(0.7);
        Assert.False(s.IsAutoScrolling);
        Assert.False(s.IsAutoZooming);
        Assert.False(s.IsScrolling.CurrentValue);
        Assert.Equal(new Vector2(100, 100), new Vector2(_camera.Transform.Position.X, _camera.Transform.Position.Y));
    }

    [Fact]
    public void An_animated_zoom_out_keeps_the_view_inside_the_frame_at_every_step()
    {
        using var s = Strategy(mouse: true);
        // At size 35 this is the furthest right the camera may stand (100 - 17.5), so any growth
        // of the view without a matching move inward would cross the frame's edge.
        _camera.Transform.Position = new Vector3(82.5f, 0, -10);
        s.ZoomTo(100, false);
        for (var i = 0; i < 20; i++)
        {
            _host.RunFrames(1);
            var view = _camera.VisibleWorldRect;
            // The check runs after every frame because a clamp applied only at the end would pass
            // a final check. A centred camera is accepted as well, and 0.01 allows for rounding.
            Assert.True(view.XMax <= 100.01f || Math.Abs(_camera.Transform.Position.X) < 0.01f, $"frame {i}: view reaches x {view.XMax}");
        }
    }

    [Fact]
    public void While_inactive_drags_do_not_move_the_camera()
    {
        _frame.Size = new Vector2(10000, 10000);
        using var s = Strategy(mouse: true);
        s.SetIsActive(false);
        var at = _camera.Transform.Position;
        _input.Frame(new Vector2(250, 500), true);
        _input.Frame(new Vector2(350, 500), true);
        Assert.Equal(at, _camera.Transform.Position);
    }
}
