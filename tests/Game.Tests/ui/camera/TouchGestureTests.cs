/*
 * Drives the force-touch button, the view wired to it and the scroll-area tap rule with a hand-set
 * clock and pointer, so gestures need no real input or waiting. Button replaces the button's time
 * and pointer sources with delegates over _now and _pointer and records its events as strings in
 * order. Hold moves both fields on and then runs one Step. A gesture must be pressed first, then
 * stepped, and then ended either by Release or by a pointer sample that is no longer held.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Runtime;
using R3;

namespace Game.Tests.Ui.Camera;

public sealed class TouchGestureTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private double _now;
    private (bool Held, float Force, float Max) _pointer = (true, 0f, 10f);

    public void Dispose() => _host.Dispose();

    private (ForceTouchButton Button, List<string> Events) Button(bool pressure)
    {
        var button = new SceneObject("Workstation 1").AddComponent<ForceTouchButton>();
        button.SupportsPressure = pressure;
        // Both delegates read the fields at call time, so a test changes what the button sees by
        // assigning _now or _pointer before the next Step.
        button.RealTime = () => _now;
        button.ReadPointer = () => _pointer;
        var events = new List<string>();
        button.OnClick.Subscribe(_ => events.Add("click"));
        button.OnHardForceTouch.Subscribe(f => events.Add($"hard {f:0.###}"));
        button.OnForceTouchEnd.Subscribe(_ => events.Add("end"));
        return (button, events);
    }

    private void Hold(ForceTouchButton button, double seconds, float force = 0f)
    {
        // Force is out of a maximum of 10. Time and pointer are set before Step, because Step has
        // to see the new sample.
        _pointer = (true, force, 10f);
        _now += seconds;
        button.Step();
    }

    [Fact]
    public void A_short_tap_is_a_click()
    {
        var (b, events) = Button(pressure: false);
        b.Press(-1);
        Hold(b, 0.3);
        b.Release();
        Assert.Equal(["click"], events);
    }

    [Fact]
    public void Without_pressure_a_long_press_shows_four_ninths_every_frame_and_ends_without_a_click()
    {
        var (b, events) = Button(pressure: false);
        b.Press(0);
        Hold(b, 0.31);
        Hold(b, 0.03);
        Hold(b, 0.03);
        // The lift is seen by Step through Held being false; Release is not called, and the press
        // must still end once.
        _pointer = (false, 0, 10);
        b.Step();
        Assert.Equal(["hard 0.444", "hard 0.444", "end"], events);
    }

    [Fact]
    public void With_pressure_a_soft_long_press_is_a_click_and_a_hard_one_never_is()
    {
        var (b, events) = Button(pressure: true);
        b.Press(0);
        Hold(b, 1.0);
        Hold(b, 0.03, 0.8f);
        b.Release();
        Assert.Equal(["click"], events);

        events.Clear();
        // The expected values fit (force - 1) / (max - 1): 5.5 gives 4.5 / 9 = 0.5 and 3.7 gives
        // 2.7 / 9 = 0.3, while 0.5 lies below 1 and reports nothing. Each force is held for two
        // steps but is expected once. After a hard touch, Release yields an end and no click.
        b.Press(0);
        Hold(b, 0.31);
        Hold(b, 0.03, 5.5f);
        Hold(b, 0.03, 5.5f);
        Hold(b, 0.03, 0.5f);
        Hold(b, 0.03, 0.5f);
        Hold(b, 0.03, 3.7f);
        Hold(b, 0.03, 3.7f);
        b.Release();
        Assert.Equal(["hard 0.5", "hard 0.3", "end"], events);
    }

    /// <summary>
    /// The other tests start a press with -1 or 0; any press refused here must also leave Release
    /// silent, or a stray finger would click.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-2)]
    public void Other_fingers_and_mouse_buttons_start_nothing(int pointerId)
    {
        var (b, events) = Button(pressure: false);
        b.Press(pointerId);
        Assert.Equal(ForceTouchButton.TouchState.None, b.State);
        b.Release();
        Assert.Empty(events);
    }

    [Fact]
    public void The_view_ignores_a_click_that_ends_a_drag_and_opens_no_tooltip_under_a_panel()
    {
        var (b, _) = Button(pressure: false);
        var view = b.SceneObject.AddComponent<ForceTouchView>();
        var panel = new VisibleController(new VisibleModel());
        var tooltip = new VisibleController(new VisibleModel());
        var scrolling = new ScrollableModel();
        var panels = new PanelSystemModel();
        view.ForceTouchButton = b;
        new ForceTouchFactory(new SceneDisposalService(new ReactiveEventBus(new MessageBroker())), Scenes.Game)
            .SetupForceTouchView(view, panel, tooltip, scrolling, panels);

        // Press and release both happen while the scrolling flag is set, and the same tap must
        // open the panel once the flag is cleared.
        scrolling.UpdateIsScrolling(true);
        b.Press(-1);
        b.Release();
        Assert.False(panel.IsVisible);
        scrolling.UpdateIsScrolling(false);
        b.Press(-1);
        b.Release();
        Assert.True(panel.IsVisible);

        // These hold times are the ones that produce a hard touch without pressure, so only the
        // open panel count can keep the tooltip hidden.
        panels.IncrementOpenPanelCount(panel);
        b.Press(-1);
        Hold(b, 0.31);
        Hold(b, 0.03);
        Assert.False(tooltip.IsVisible);
    }

    [Theory]
    [InlineData(0.03f, 1, true)]
    [InlineData(0.049f, 1, true)]
    [InlineData(0.06f, 1, false)]
    [InlineData(0.01f, 2, false)]
    public void A_tap_in_a_scroll_area_survives_moving_less_than_five_percent_of_the_screen(float moved, int touches, bool taps)
    {
        var screen = new Vector2(1080, 1920);
        var rule = new TapInScrollViewRule();
        rule.Press(new Vector2(500, 900), screen);
        // The move is a fraction of the screen height: 0.049 is about 94 pixels of 1920 and still
        // taps, 0.06 is about 115 and does not.
        var at = new Vector2(500, 900 + moved * screen.Y);
        // A frame without a release reports no tap. Two touches in this frame spoil the press even
        // though the release frame has one touch and the move is only 19 pixels.
        Assert.False(rule.Step(at, screen, touches, releasedThisFrame: false, insideControl: true));
        Assert.Equal(taps, rule.Step(at, screen, 1, releasedThisFrame: true, insideControl: true));
    }

    [Fact]
    public void A_press_that_went_too_far_never_taps_even_back_at_the_start()
    {
        var screen = new Vector2(1080, 1920);
        var rule = new TapInScrollViewRule();
        rule.Press(new Vector2(500, 900), screen);
        // This moves 200 of 1920 pixels, about 10 percent. The rule has to remember it, since the
        // distance at release is zero again.
        rule.Step(new Vector2(500, 1100), screen, 1, false, true);
        Assert.False(rule.Step(new Vector2(500, 900), screen, 1, true, true));
    }
}
