using Engine.UI;

namespace Game.Tests.Support;

/// <summary>Checks of a shown tutorial arrow as a player sees it: what it lies over, and how large it is drawn.</summary>
public static class TutorialArrows
{
    /// <summary>The least side, in window pixels, an arrow is drawn at to read as one (a full arrow is 60).</summary>
    public const float ReadableSide = 44;

    /// <summary>The drawn arrow whose path ends with <paramref name="arrowPath"/>; fails unless exactly one is drawn.</summary>
    public static DrawnElement Drawn(GameSession game, string arrowPath) =>
        DrawnScene.Collect(game.Host).Single(e => e.Visible && e.Path.EndsWith(arrowPath, StringComparison.Ordinal));

    /// <summary>
    /// The arrow at <paramref name="arrowPath"/> lies over no drawn text (of the objects whose path holds
    /// <paramref name="within"/>, where a panel is open over the rest) and over none of <paramref name="clickables"/>
    /// (paths of buttons that stand near its target).
    /// </summary>
    public static void CoverNothing(GameSession game, string arrowPath, string within = "/", params string[] clickables)
    {
        var drawn = DrawnScene.Collect(game.Host);
        var arrow = drawn.Single(e => e.Visible && e.Path.EndsWith(arrowPath, StringComparison.Ordinal));
        foreach (var text in drawn.Where(e => e.Visible && !string.IsNullOrEmpty(e.Text) && e.TextBox is { Width: > 0 } && e.Path.Contains(within, StringComparison.Ordinal)))
        {
            var overlap = DrawnScene.Intersect(arrow.ScreenRect, text.TextBox!.Value);
            Assert.False(overlap.Width > 1 && overlap.Height > 1, $"the arrow {arrow.ScreenRect} lies over '{text.Text}' ({text.Path}, {text.TextBox})");
        }
        foreach (var path in clickables)
        {
            var other = drawn.Single(e => e.Visible && e.Path.EndsWith(path, StringComparison.Ordinal));
            var overlap = DrawnScene.Intersect(arrow.ScreenRect, other.ScreenRect);
            Assert.False(overlap.Width > 1 && overlap.Height > 1, $"the arrow {arrow.ScreenRect} lies over {other.Path} ({other.ScreenRect})");
        }
    }

    /// <summary>The arrow at <paramref name="arrowPath"/> is drawn at least <paramref name="side"/> window pixels wide and high: not squeezed to a sliver.</summary>
    public static void DrawnAtLeast(GameSession game, string arrowPath, float side)
    {
        var arrow = Drawn(game, arrowPath).ScreenRect;
        Assert.True(arrow.Width >= side && arrow.Height >= side, $"the arrow at {arrowPath} is drawn at {arrow.Width:0} x {arrow.Height:0} px");
    }
}
