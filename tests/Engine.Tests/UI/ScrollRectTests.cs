/*
 * Drives a ScrollRect with queued pointer and wheel input, frame by frame, and checks how far its
 * content moves and whether a button inside it is clicked. Build makes the same view for the
 * tests: 600 units of window over 2000 of content, hence 1400 of travel. Input is queued on the
 * fixture's injector first and takes effect when Play runs frames until the queue is empty. Points
 * are given in canvas units and turned into pixels by ToScreen; at the default size one pixel is
 * two units.
 */
using System.Numerics;
using Engine.UI;
using R3;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A vertical scroll view 600 units tall over 2000 units of content, with a button in the content.</summary>
    private static (ScrollRect Scroll, RectTransform Content, Button Button) Build(UiFixture f, bool inertia = true)
    {
        var view = UiFixture.Box(f.Canvas.SceneObject, "view", new(540, 960), new(800, 600));
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("content", view.SceneObject);
        // The content is stretched across the view's top edge with its pivot there, so an
        // AnchoredPosition.Y of 0 means the tops meet, and the value grows as the content moves up
        // to show what lies below. The tests' expected positions rest on this.
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1);
        content.SizeDelta = new(0, 2000);
        scroll.Content = content;
        scroll.Inertia = inertia;
        var button = UiFixture.AddButton(content.SceneObject, "button", default, new(600, 200));
        var brt = button.GetComponent<RectTransform>()!;
        // AddButton places from the parent's bottom-left corner, which is far below the window
        // here, so the button is placed again 300 units under the content's top.
        brt.Place(new(0.5f, 1), new(600, 200), new(0, -300), new(0.5f, 0.5f));
        return (scroll, content, button);
    }

    [Fact]
    public void Short_tap_clicks_but_press_drag_release_scrolls_without_click()
    {
        using var f = new UiFixture();
        var (scroll, content, button) = Build(f, inertia: false);
        var clicks = 0;
        button.OnClickAsObservable().Subscribe(_ => clicks++);
        // The button's centre: the view's top (960 + 300) minus 300.
        var onButton = f.ToScreen(new(540, 960));

        // Queues the tap; nothing reaches the button until Play runs the frames.
        f.Injector.Tap(onButton);
        f.Play();
        Assert.Equal(1, clicks);
        Assert.Equal(0, content.AnchoredPosition.Y);

        // The content follows the pointer, so the button is still under it at release. The click
        // count staying at 1 therefore shows that the drag cancelled the click, not that the
        // release missed.
        f.Injector.Drag(onButton, onButton + new Vector2(0, 100), steps: 5);
        f.Play();
        Assert.Equal(1, clicks);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
        // 100 pixels at a scale of 0.5 are 200 units. The full distance is expected, so the pixels
        // spent reaching the drag threshold are not lost.
        Assert.Equal(100 / f.Scale, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Movement_below_the_drag_threshold_still_clicks()
    {
        using var f = new UiFixture();
        var (_, content, button) = Build(f);
        var clicks = 0;
        button.OnClickAsObservable().Subscribe(_ => clicks++);
        var onButton = f.ToScreen(new(540, 960));
        // Three pixels short of the threshold, read from the event system so that the test follows
        // a change of its value. The press stays a click and the content must not move at all.
        f.Injector.Drag(onButton, onButton + new Vector2(0, f.Ui.EventSystem.DragThreshold - 3), steps: 2);
        f.Play();
        Assert.Equal(1, clicks);
        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Content_glides_after_release_only_with_inertia(bool inertia)
    {
        using var f = new UiFixture();
        var (_, content, _) = Build(f, inertia);
        var at = f.ToScreen(new(540, 900));
        f.Injector.Drag(at, at + new Vector2(0, 120), steps: 3);
        f.Play();
        // Play has finished the release by now, so movement in the ten frames that follow can come
        // from inertia alone; without it the position must be exactly unchanged.
        var released = content.AnchoredPosition.Y;
        f.Frames(10);
        if (inertia) Assert.True(content.AnchoredPosition.Y > released + 1);
        else Assert.Equal(released, content.AnchoredPosition.Y);
    }

    /// <summary>
    /// A tree changed after the frame's input phase makes the late update look for the scroll views again: a view
    /// moved under another object, or beside objects made and destroyed each frame, glides on.
    /// </summary>
    [Theory]
    [InlineData("moved to and fro")]
    [InlineData("beside objects made and destroyed")]
    public void Content_glides_on_while_the_tree_changes_each_frame(string change)
    {
        using var f = new UiFixture();
        var (scroll, content, _) = Build(f);
        var holder = RectTransform.Create("holder", f.Canvas.SceneObject).SceneObject;
        var at = f.ToScreen(new(540, 900));
        f.Injector.Drag(at, at + new Vector2(0, 120), steps: 3);
        f.Play();
        var released = content.AnchoredPosition.Y;
        // Runs in the update phase, after input has been handled, and alters the tree in each
        // frame. The first case swaps the view's parent between canvas and holder; the second
        // leaves no object behind, yet the tree has still changed. The content's position is
        // relative to the view, so moving the view does not itself alter the number compared
        // below.
        using var hook = f.HostInstance.AddHook(Engine.Runtime.FramePhase.Update, () =>
        {
            var view = scroll.SceneObject;
            if (change == "moved to and fro") view.SetParent(view.Parent == holder ? f.Canvas.SceneObject : holder);
            else RectTransform.Create("made", holder).SceneObject.DestroyImmediate();
        });
        f.Frames(10);
        Assert.True(content.AnchoredPosition.Y > released + 1);
    }

    [Fact]
    public void Content_stays_within_its_bounds_and_normalized_position_maps_the_ends()
    {
        using var f = new UiFixture();
        var (scroll, content, _) = Build(f, inertia: false);
        // One frame runs first so that the view is laid out before its position is read.
        f.Frames();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // Dragging down at the top does not pull the content past its edge.
        var at = f.ToScreen(new(540, 900));
        f.Injector.Drag(at, at - new Vector2(0, 200), steps: 4);
        f.Play();
        Assert.Equal(0, content.AnchoredPosition.Y, 2);

        // The normalized position runs from 1 at the top to 0 at the bottom. The travel is 2000 -
        // 600 = 1400, so 0 gives 1400 and 0.5 gives 700.
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1400, content.AnchoredPosition.Y, 1);
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(700, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Wheel_away_from_the_user_scrolls_back_up()
    {
        using var f = new UiFixture();
        var (scroll, content, _) = Build(f, inertia: false);
        // Starting halfway leaves room in both directions, so a wrong sign would show as 700 plus
        // the sensitivity instead of being held at an edge.
        scroll.VerticalNormalizedPosition = 0.5f;
        f.Injector.MoveTo(f.ToScreen(new(540, 900)), false).Wheel(1);
        f.Play();
        Assert.Equal(700 - scroll.ScrollSensitivity, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Content_outside_the_viewport_cannot_be_hit()
    {
        using var f = new UiFixture();
        var (_, _, button) = Build(f);
        var clicks = 0;
        button.OnClickAsObservable().Subscribe(_ => clicks++);
        // Move the button below the viewport's bottom edge (view spans 660..1260 in canvas units).
        button.GetComponent<RectTransform>()!.AnchoredPosition = new(0, -800);
        // The button's centre is now at 1260 - 800 = 460, exactly where the tap lands, so the mask
        // on the view is what must keep the click away.
        f.Injector.Tap(f.ToScreen(new(540, 460)));
        f.Play();
        Assert.Equal(0, clicks);
    }
}
