/*
 * Tests the shared scrolling rules on a vertical panel strategy that moves a plain scene object.
 * Drags, flings and clamping advance one step for each frame sent through the fake input, so their
 * distances can be computed exactly, while animated scrolls advance with the host's time. The
 * strategy works on the content's local position, and each test gives it bounds suited to the rule
 * it checks.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.Runtime;

namespace Game.Tests.Ui.Camera;

public sealed class ScrollStrategyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FakePointerInput _input = new();
    private readonly SceneObject _content;

    public ScrollStrategyTests()
    {
        _content = new SceneObject("Content");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last two bounds are the lowest and highest y. With the first two at 0, x is pinned to 0.
    /// </summary>
    private PanelScrollStrategy Vertical(ScrollBounds bounds) => new(_content.Transform, bounds, ScrollDirection.Vertical, _input.LateUpdate, _input);

    /// <summary>
    /// The value is multiplied by 1000 and floored, not cut towards zero: -0.0001 becomes -0.1 and
    /// then -1, while 0.0009 becomes 0.9 and then 0.
    /// </summary>
    [Theory]
    [InlineData(0.0015f, 1)]
    [InlineData(0.0009f, 0)]
    [InlineData(-0.0001f, -1)]
    [InlineData(1.2345f, 1234)]
    public void Round_takes_thousandths_rounded_down(float value, int expected) => Assert.Equal(expected, ScrollUtil.Round(value));

    /// <summary>
    /// The jump takes the smaller of z and -1, so -0.5 and 3 become -1 and -10 stays. Only y goes
    /// to the upper bound, 10.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -1f)]
    [InlineData(-10f, -10f)]
    [InlineData(3f, -1f)]
    public void A_jump_keeps_z_at_minus_one_or_below(float z, float expectedZ)
    {
        _content.Transform.LocalPosition = new Vector3(0, 0, z);
        using var s = Vertical(new ScrollBounds(0, 0, 0, 10));
        s.JumpToTop(false);
        Assert.Equal(new Vector3(0, 10, expectedZ), _content.Transform.LocalPosition);
    }

    [Fact]
    public void A_movement_of_exactly_the_sensitivity_starts_no_drag_and_horizontal_movement_is_ignored()
    {
        using var s = Vertical(new ScrollBounds(0, 0, -100, 100));
        _input.Frame(Vector2.Zero, true);
        // The y movement equals the sensitivity of 0.03, and the threshold must be exceeded, not
        // met. The 5 units of x would start a drag at once if the horizontal axis counted.
        _input.Frame(new Vector2(5f, 0.03f), true);
        Assert.False(s.IsScrolling.CurrentValue);
        Assert.Equal(0f, _content.Transform.LocalPosition.Y);

        // The slow movement accumulates: the next small step passes the threshold from the press point.
        _input.Frame(new Vector2(5f, 0.05f), true);
        Assert.True(s.IsScrolling.CurrentValue);
        Assert.Equal(0.05f, _content.Transform.LocalPosition.Y, 4);
        Assert.Equal(0f, _content.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_fling_travels_four_times_the_last_delta_and_then_comes_to_rest()
    {
        using var s = Vertical(new ScrollBounds(0, 0, -1000, 1000));
        _input.Frame(Vector2.Zero, true);
        _input.Frame(new Vector2(0, 10), true);
        Assert.Equal(10f, _content.Transform.LocalPosition.Y, 3);

        // The first idle frame is the release. From a delta of 10, shrinking to 0.8 of itself per
        // frame, the step falls below 0.03 after 27 frames, so 200 leave ample room to come to
        // rest.
        _input.Idle(200);
        var flung = _content.Transform.LocalPosition.Y - 10f;
        // 0.8 + 0.64 + ... = 4 times the last delta; the tail of steps at or below the sensitivity (at most 5 of it) is not travelled.
        Assert.InRange(flung, 40f - 5 * 0.03f, 40f);
        Assert.False(s.IsScrolling.CurrentValue);
    }

    [Fact]
    public void Deactivating_stops_a_fling_and_an_inactive_drag_sets_scrolling_without_moving()
    {
        using var s = Vertical(new ScrollBounds(0, 0, -1000, 1000));
        _input.Frame(Vector2.Zero, true);
        _input.Frame(new Vector2(0, 10), true);
        // One released frame sets the fling going, so that deactivating has something to stop.
        _input.Idle();
        s.SetIsActive(false);
        var at = _content.Transform.LocalPosition.Y;
        _input.Idle(5);
        Assert.Equal(at, _content.Transform.LocalPosition.Y);
        Assert.False(s.IsScrolling.CurrentValue);

        _input.Frame(Vector2.Zero, true);
        _input.Frame(new Vector2(0, 10), true);
        Assert.True(s.IsScrolling.CurrentValue);
        Assert.Equal(at, _content.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// The argument forces the move. Without it an inactive strategy ignores both calls and starts
    /// no animation; with it the jump is made even while inactive.
    /// </summary>
    [Fact]
    public void Jumps_and_scrolls_without_force_do_nothing_while_inactive()
    {
        using var s = Vertical(new ScrollBounds(0, 0, 0, 10));
        s.SetIsActive(false);
        s.JumpToTop(false);
        s.ScrollToTop(false);
        Assert.Equal(0f, _content.Transform.LocalPosition.Y);
        Assert.False(s.IsAutoScrolling);
        s.JumpToTop(true);
        Assert.Equal(10f, _content.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Jump_to_top_with_min_above_max_takes_the_minimum_and_an_unknown_side_throws()
    {
        // The lower bound wins when the two are crossed, so the top is 5 and not 2.
        using var s = Vertical(new ScrollBounds(0, 0, 5, 2));
        s.JumpToTop(false);
        Assert.Equal(5f, _content.Transform.LocalPosition.Y);
        Assert.Throws<ArgumentOutOfRangeException>(() => s.GetMaxPositionAt((BoundSide)7));
    }

    /// <summary>
    /// When minimum and maximum are equal, the content stands at opposite edges at once, so several
    /// edge flags are true together. One late update without a press does the clamping, on x as
    /// well as y although the strategy is vertical.
    /// </summary>
    [Fact]
    public void Zero_bounds_hold_the_content_at_the_origin_and_the_edge_flags_name_the_side()
    {
        _content.Transform.LocalPosition = new Vector3(3, 4, -1);
        using var s = Vertical(default);
        _input.Idle();
        Assert.Equal(new Vector3(0, 0, -1), _content.Transform.LocalPosition);
        Assert.True(s.IsAtTop.CurrentValue);
        Assert.True(s.IsAtRight.CurrentValue);
    }

    [Fact]
    public void An_animated_scroll_raises_scrolling_until_it_ends()
    {
        using var s = Vertical(new ScrollBounds(0, 0, 0, 10));
        s.ScrollToTop(false);
        Assert.True(s.IsScrolling.CurrentValue);
        // Host time alone completes the animation; the fake input is never stepped.
        _host.RunFor(0.6);
        Assert.Equal(10f, _content.Transform.LocalPosition.Y, 3);
        Assert.False(s.IsAutoScrolling);
        Assert.False(s.IsScrolling.CurrentValue);
    }
}
