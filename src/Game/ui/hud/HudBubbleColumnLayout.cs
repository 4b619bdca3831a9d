using Engine.UI;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stacks the shown bubbles from the top of the column down, as many as its height holds. The bubbles come in
/// priority order (the column sorts them), so those that do not fit are the least important ones: they are left
/// out of the stack and drawn invisible and untouchable through their overflow group until room frees up, without
/// changing whether the bubble itself counts as shown.
/// </summary>
public sealed class HudBubbleColumnLayout : HorizontalOrVerticalLayoutGroup
{
    private readonly List<RectTransform> _fitting = new();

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

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        if (axis != Axis.Vertical)
        {
            base.Arrange(axis, children);
            return;
        }
        var fit = CountThatFit(children.Select(c => SizeOf(c, axis)), Spacing, SizeOf(RectTransform, axis) - PaddingOf(axis));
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
