using _Scripts.Entities.Ui.Tutorials;
using Engine.UI;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// Stacks the shown bubbles from the top of the column down, as many as its height holds. The bubbles come in
/// priority order (the column sorts them), so those that do not fit are the least important ones: they are left
/// out of the stack and drawn invisible and untouchable through their overflow group until room frees up, without
/// changing whether the bubble itself counts as shown.
/// </summary>
public sealed class HudBubbleColumnLayout : HorizontalOrVerticalLayoutGroup
{
    private readonly List<RectTransform> _fitting = new();
    private readonly List<RectTransform> _keepClearOf = new();

    /// <summary>The gap kept between the lowest bubble and a button the column keeps clear of.</summary>
    public const float ClearanceAboveButtons = 16;

    protected override Axis MainAxis => Axis.Vertical;

    /// <summary>How many of the bubbles, taken in order with these heights, fit into <paramref name="room"/> with <paramref name="spacing"/> between them.</summary>
    public static int CountThatFit(IEnumerable<float> heights, float spacing, float room)
    {
        var count = 0;
        var used = 0f;
        foreach (var height in heights)
        {
            used += (count > 0 ? spacing : 0) + height;
            // A rounding hair over the room still fits: the heights are whole layout units.
            if (used > room + 0.01f) break;
            count++;
        }
        return count;
    }

    /// <summary>
    /// Keeps the column above <paramref name="button"/> (on the same canvas) while the button is shown and lies beside
    /// or under the column: a button of the floor's right margin that some factories have and others not.
    /// </summary>
    public void KeepClearOf(RectTransform button)
    {
        ArgumentNullException.ThrowIfNull(button);
        _keepClearOf.RemoveAll(b => b.SceneObject.IsDestroyed);
        if (!_keepClearOf.Contains(button)) _keepClearOf.Add(button);
    }

    /// <summary>The column's height less what the shown buttons it keeps clear of take from its foot.</summary>
    private float Room(Axis axis)
    {
        var room = SizeOf(RectTransform, axis) - PaddingOf(axis);
        if (_keepClearOf.Count == 0) return room;
        var column = RectTransform.RootRect;
        foreach (var button in _keepClearOf)
        {
            if (button.SceneObject.IsDestroyed || !button.SceneObject.ActiveInHierarchy) continue;
            var r = button.RootRect;
            if (r.XMax <= column.X || r.X >= column.XMax || r.YMax > column.YMax) continue;
            // What the button shows above itself counts too (a tutorial arrow pointing down at it).
            var top = MathF.Min(column.YMax, MathF.Max(r.YMax, HighestGraphic(button.SceneObject)));
            room = MathF.Min(room, column.YMax - top - ClearanceAboveButtons - Padding.Top);
        }
        return MathF.Max(0, room);
    }

    /// <summary>
    /// The top edge (root space, y up) of the highest graphic shown at or below <paramref name="o"/>; a tutorial arrow
    /// bobbing above its target counts at the top of its bob, so the column does not change with each swing.
    /// </summary>
    private static float HighestGraphic(Engine.SceneObject o)
    {
        var top = float.MinValue;
        if (o.GetComponent<Graphic>() is { IsActiveAndEnabled: true } && o.GetComponent<RectTransform>() is { } rt)
            top = o.GetComponent<TutorialArrowBob>() != null && TutorialArrowPlacement.SideOf(o) == TutorialArrowSide.Above && rt.ParentRect is { } target
                ? target.RootRect.YMax + TutorialViewTemplate.UiArrowGap + rt.Rect.Height + TutorialViewTemplate.UiArrowBob
                : rt.RootRect.YMax;
        foreach (var child in o.Children)
            if (child.ActiveSelf && !child.IsDestroyed) top = MathF.Max(top, HighestGraphic(child));
        return top;
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        if (axis != Axis.Vertical)
        {
            base.Arrange(axis, children);
            return;
        }
        var fit = CountThatFit(children.Select(c => SizeOf(c, axis)), Spacing, Room(axis));
        _fitting.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            var fits = i < fit;
            if (fits) _fitting.Add(children[i]);
            if (children[i].GetComponent<HudBubbleOverflowGroup>() is { } overflow) overflow.SetFits(fits);
        }
        base.Arrange(axis, _fitting);
    }
}
