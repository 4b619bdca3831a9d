using System.Numerics;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.UI;

namespace Game.Tests.Ui.Tutorials;

/// <summary>
/// A UI tutorial arrow beside a target at the window's edge stays inside the window all through its bob: slid along
/// the edge, drawn smaller where its target asks for that, else on another side.
/// </summary>
public sealed class TutorialArrowPlacementTests : IDisposable
{
    private readonly TutorialSceneKit _kit = new();

    public void Dispose() => _kit.Dispose();

    public static TheoryData<string, Vector2, TutorialArrowSide, bool, TutorialArrowSide, bool> Cases() => new()
    {
        // A button in the window's top left corner pointed at from below: slid right, still below.
        { "top left corner", new(-470, 890), TutorialArrowSide.Below, false, TutorialArrowSide.Below, false },
        // At the top edge an arrow above it would leave the window: it stands below.
        { "top edge", new(0, 900), TutorialArrowSide.Above, false, TutorialArrowSide.Below, false },
        // At the right edge an arrow on the right would leave the window: it stands on the left.
        { "right edge", new(460, 0), TutorialArrowSide.Right, false, TutorialArrowSide.Left, false },
        // Unless the target asks to keep its side: then it is drawn smaller there.
        { "right edge, shrinking", new(400, 0), TutorialArrowSide.Right, true, TutorialArrowSide.Right, true },
        // With room on its side nothing changes.
        { "middle", new(0, 0), TutorialArrowSide.Right, true, TutorialArrowSide.Right, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_arrow_stays_inside_the_window_through_its_bob(string where, Vector2 position, TutorialArrowSide asked, bool shrinks,
        TutorialArrowSide expected, bool smaller)
    {
        var canvas = CentredWidgets.ScreenCanvas(_kit.Root.SceneObject, "Canvas " + where, 0);
        var target = CentredWidgets.Rect(canvas, "Button", new(140, 100), position);
        TutorialArrowPlacement.Set(target.SceneObject, asked, shrinks);
        var view = TutorialViewTemplate.BuildUi(target.Transform);
        view.Arrow!.SetActive(true);
        var arrow = view.Arrow.GetComponent<RectTransform>()!;
        var bob = view.Arrow.GetComponent<TutorialArrowBob>()!;
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        // Two full bobs, checked at every frame.
        for (var frame = 0; frame < (int)(4 * TutorialArrowBob.HalfPeriodSeconds * 30) + 2; frame++)
        {
            _kit.Host.RunFrames(1);
            var box = arrow.ScreenRect;
            Assert.True(box.X >= window.X - 0.5f && box.Y >= window.Y - 0.5f && box.XMax <= window.XMax + 0.5f && box.YMax <= window.YMax + 0.5f,
                $"{where}: the arrow at {box} leaves the window {window} at frame {frame}");
            Assert.False(box.Overlaps(target.ScreenRect), $"{where}: the arrow at {box} covers its target at {target.ScreenRect}");
        }
        Assert.Equal(expected, bob.Placed.Side);
        Assert.Equal(smaller, bob.Placed.Scale < 0.99f);
        if (smaller) Assert.True(bob.Placed.Scale >= TutorialArrowPlacement.MinScale);
    }

    /// <summary>A target in a crowded corner asks for a smaller arrow: it is drawn at that share on its side, slid inside the window.</summary>
    [Fact]
    public void A_target_that_asks_for_a_smaller_arrow_gets_it()
    {
        var canvas = CentredWidgets.ScreenCanvas(_kit.Root.SceneObject, "Canvas", 0);
        var target = CentredWidgets.Rect(canvas, "Button", new(90, 100), new(-490, 880));
        TutorialArrowPlacement.Set(target.SceneObject, TutorialArrowSide.Below, scale: 0.55f);
        var view = TutorialViewTemplate.BuildUi(target.Transform);
        view.Arrow!.SetActive(true);
        _kit.Host.RunFrames(3);

        var bob = view.Arrow.GetComponent<TutorialArrowBob>()!;
        Assert.Equal(new TutorialArrowBob.Placement(TutorialArrowSide.Below, bob.Placed.Shift, 0.55f), bob.Placed);
        var box = view.Arrow.GetComponent<RectTransform>()!.ScreenRect;
        Assert.InRange(box.Width, TutorialViewTemplate.UiArrowSize * 0.55f - 1, TutorialViewTemplate.UiArrowSize * 0.55f + 1);
        // Screen rectangles here run up from the window's bottom.
        Assert.True(box.YMax <= target.ScreenRect.Y, $"the arrow at {box} stands below its target at {target.ScreenRect}");
    }
}
