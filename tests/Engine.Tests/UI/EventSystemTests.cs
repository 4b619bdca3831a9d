/*
 * Checks which element a pointer reaches when several overlap, and what a button reports for each
 * press, release, enter and exit. A test builds its elements under a UiFixture canvas, subscribes
 * counters or a log before any input, queues gestures on the Injector and then calls Play, so
 * assertions belong after Play. Positions are in canvas units, with (540, 960) the middle, and go
 * through ToScreen before they are injected. Counters are not reset between the phases of a test,
 * so later expected values include earlier clicks.
 */
using System.Numerics;
using Engine.UI;
using R3;

namespace Engine.Tests.UI;

public class EventSystemTests
{
    [Fact]
    public void Later_sibling_wins_over_earlier_and_higher_canvas_wins_over_both()
    {
        using var f = new UiFixture();
        // Both buttons have the same place and size, so only sibling order can decide which one
        // gets the tap.
        var first = UiFixture.AddButton(f.Canvas.SceneObject, "first", new(540, 960), new(400, 200));
        var second = UiFixture.AddButton(f.Canvas.SceneObject, "second", new(540, 960), new(400, 200));
        var clicks = new List<string>();
        first.OnClickAsObservable().Subscribe(_ => clicks.Add("first"));
        second.OnClickAsObservable().Subscribe(_ => clicks.Add("second"));

        f.Injector.Tap(f.ToScreen(new(540, 960)));
        f.Play();
        Assert.Equal(["second"], clicks);

        // A canvas with a higher sorting order is drawn later, so it is on top even though it was added last…
        var top = f.AddCanvas("Top", 5);
        var over = UiFixture.AddButton(top.SceneObject, "over", new(540, 960), new(100, 100));
        over.OnClickAsObservable().Subscribe(_ => clicks.Add("over"));
        // …and also when it comes first among the roots.
        f.Roots.Remove(top.SceneObject);
        // At the front of the roots, list order alone would put this canvas beneath the other one;
        // its sorting order of 5 has to outweigh that.
        f.Roots.Insert(0, top.SceneObject);
        f.Injector.Tap(f.ToScreen(new(540, 960)));
        f.Play();
        // "second" stands here once, from the first tap; the later tap adds "over" and nothing
        // from the buttons below it.
        Assert.Equal(["second", "over"], clicks);
    }

    [Theory]
    [InlineData(true, false)]   // a blocking group over the button takes the tap
    [InlineData(false, true)]   // a group that does not block lets it through
    public void Canvas_group_over_a_button_blocks_or_lets_through(bool blocks, bool expectClick)
    {
        using var f = new UiFixture();
        var button = UiFixture.AddButton(f.Canvas.SceneObject, "button", new(540, 960), new(400, 200));
        var clicked = 0;
        button.OnClickAsObservable().Subscribe(_ => clicked++);
        var overlay = UiFixture.Box(f.Canvas.SceneObject, "overlay", new(540, 960), new(1080, 1920));
        // The flag sits on the parent while the Image that could catch the tap is on its child, so
        // the group's setting has to reach its descendants.
        overlay.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = blocks;
        UiFixture.Box(overlay.SceneObject, "shade", new(540, 960), new(1080, 1920)).SceneObject.AddComponent<Image>();

        f.Injector.Tap(f.ToScreen(new(540, 960)));
        f.Play();
        Assert.Equal(expectClick ? 1 : 0, clicked);
    }

    [Fact]
    public void Graphic_that_is_no_raycast_target_lets_the_pointer_through()
    {
        using var f = new UiFixture();
        var button = UiFixture.AddButton(f.Canvas.SceneObject, "button", new(540, 960), new(400, 200));
        var clicked = 0;
        button.OnClickAsObservable().Subscribe(_ => clicked++);
        var label = UiFixture.Box(f.Canvas.SceneObject, "label", new(540, 960), new(400, 200)).SceneObject.AddComponent<Image>();
        // The image covers the button exactly and is the later sibling, so this flag alone lets
        // the tap through.
        label.RaycastTarget = false;

        f.Injector.Tap(f.ToScreen(new(540, 960)));
        f.Play();
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void Switched_off_button_reports_releases_instead_of_clicks()
    {
        using var f = new UiFixture();
        var button = UiFixture.AddButton(f.Canvas.SceneObject, "button", new(540, 960), new(400, 200));
        int clicks = 0, locked = 0;
        button.OnClickAsObservable().Subscribe(_ => clicks++);
        button.NotInteractableClick.Subscribe(_ => locked++);
        var at = f.ToScreen(new(540, 960));

        f.Injector.Tap(at);
        f.Play();
        Assert.Equal((1, 0), (clicks, locked));

        button.Interactable = false;
        // Two taps in one queue must count as two separate releases, which takes locked from 0 to
        // 2 while clicks stays at 1.
        f.Injector.Tap(at).Tap(at);
        f.Play();
        Assert.Equal((1, 2), (clicks, locked));

        // A group that switches interaction off stops the click but is not the button's own flag.
        button.Interactable = true;
        // The group goes on the button's parent, so interaction is off by inheritance while the
        // button's own flag is true. Neither counter moves: the pair stays (1, 2).
        button.SceneObject.Parent!.AddComponent<CanvasGroup>().Interactable = false;
        f.Injector.Tap(at);
        f.Play();
        Assert.Equal((1, 2), (clicks, locked));
    }

    [Fact]
    public void Pointer_events_carry_the_mouse_pointer_id_and_enter_exit_follow_the_pointer()
    {
        using var f = new UiFixture();
        var button = UiFixture.AddButton(f.Canvas.SceneObject, "button", new(540, 960), new(400, 200));
        var log = new List<string>();
        button.PointerEnter.Subscribe(e => log.Add($"enter {e.PointerId}"));
        button.PointerExit.Subscribe(e => log.Add($"exit {e.PointerId}"));
        button.PointerDown.Subscribe(e => log.Add($"down {e.PointerId}"));
        button.PointerUp.Subscribe(e => log.Add($"up {e.PointerId}"));

        // The move before the tap brings the enter, so the tap at the same point adds only down
        // and up; the last move leaves the button and brings the exit.
        f.Injector.MoveTo(f.ToScreen(new(540, 960)), false).Tap(f.ToScreen(new(540, 960))).MoveTo(Vector2.Zero, false);
        f.Play();
        Assert.Equal(["enter -1", "down -1", "up -1", "exit -1"], log);
    }

    [Fact]
    public void Release_off_the_button_gives_no_click()
    {
        using var f = new UiFixture();
        var button = UiFixture.AddButton(f.Canvas.SceneObject, "button", new(540, 960), new(400, 200));
        var clicks = 0;
        button.OnClickAsObservable().Subscribe(_ => clicks++);
        // The button spans y 860 to 1060 (960 ± 100), so a release at y 300 is outside it, though
        // the press began inside.
        f.Injector.Press(f.ToScreen(new(540, 960))).MoveTo(f.ToScreen(new(540, 300)), true).Release();
        f.Play();
        Assert.Equal(0, clicks);
    }
}
