/*
 * Checks how polled input becomes per-frame touches, wheel movement and key presses. The injector
 * queues scripted events, and each Poll hands the state one frame of them through Update. What the
 * state reports therefore belongs to the latest update alone, and the tests read it between
 * updates.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Mouse_button_is_touch_zero_with_phases_positions_and_deltas()
    {
        var injector = new InputInjector();
        var state = new InputState();
        // Five queued steps match the five updates below. Four of them yield a touch; the idle one
        // yields none, so the list has four entries.
        injector.Press(new(10, 10)).MoveTo(new(10, 10), true).MoveTo(new(15, 30), true).Release().Idle();
        var seen = new List<(TouchPhase, Vector2, Vector2)>();
        for (var i = 0; i < 5; i++)
        {
            state.Update(injector.Poll());
            if (state.TouchCount > 0)
            {
                var t = state.GetTouch(0);
                Assert.Equal(0, t.FingerId);
                seen.Add((t.Phase, t.Position, t.DeltaPosition));
            }
        }
        // The delta is measured from the previous frame: (10, 10) to (15, 30) gives (5, 20). The
        // release keeps the last position and has a zero delta.
        Assert.Equal(
        [
            (TouchPhase.Began, new Vector2(10, 10), Vector2.Zero),
            (TouchPhase.Stationary, new Vector2(10, 10), Vector2.Zero),
            (TouchPhase.Moved, new Vector2(15, 30), new Vector2(5, 20)),
            (TouchPhase.Ended, new Vector2(15, 30), Vector2.Zero),
        ], seen);
        Assert.Equal(0, state.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => state.GetTouch(0));
    }

    [Fact]
    public void Wheel_is_the_scroll_wheel_axis_and_escape_is_a_key_of_one_frame()
    {
        var injector = new InputInjector();
        var state = new InputState();
        injector.Wheel(-2).Key(KeyCode.Escape);
        state.Update(injector.Poll());
        // Each wheel step counts 0.1 on the axis, so -2 steps read -0.2, while WheelSteps keeps
        // the raw count.
        Assert.Equal(-0.2f, state.GetAxis("Mouse ScrollWheel"), 5);
        Assert.Equal(-2, state.WheelSteps);
        Assert.Equal(0, state.GetAxis("Horizontal"));
        // The escape key was queued after the wheel, so it arrives one update later, by when the
        // axis is back at 0.
        state.Update(injector.Poll());
        Assert.True(state.GetKeyDown(KeyCode.Escape));
        Assert.Equal(0, state.GetAxis("Mouse ScrollWheel"));
        state.Update(injector.Poll());
        Assert.False(state.GetKeyDown(KeyCode.Escape));
        Assert.False(state.TouchPressureSupported);
    }
}
