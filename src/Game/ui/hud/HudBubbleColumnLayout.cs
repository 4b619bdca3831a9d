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
    // Filled anew by every arrangement (each frame the layout runs): kept so the layout allocates nothing.
    private readonly List<float> _heights = new();
    private readonly List<RectTransform> _keptClear = new();
    private readonly List<RectTransform> _stackButtons = new();

    /// <summary>
    /// The gap kept between the lowest bubble and a button the column keeps clear of: less than the stack's own gap, so
    /// a full column of four still fits above the ad campaign's button where the stack places it.
    /// </summary>
    public const float ClearanceAboveButtons = 12;

    protected override Axis MainAxis => Axis.Vertical;

    /// <summary>How many of the bubbles, taken in order with these heights, fit into <paramref name="room"/> with <paramref name="spacing"/> between them.</summary>
    public static int CountThatFit(IEnumerable<float> heights, float spacing, float room)
    {
        ArgumentNullException.ThrowIfNull(heights);
        return CountThatFit(heights.ToList(), int.MaxValue, spacing, room);
    }

    /// <summary>The same, of the first <paramref name="upTo"/> heights of the list, without allocating.</summary>
    private static int CountThatFit(List<float> heights, int upTo, float spacing, float room)
    {
        var count = 0;
        var used = 0f;
        for (var i = 0; i < heights.Count && i < upTo; i++)
        {
            used += (count > 0 ? spacing : 0) + heights[i];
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

    /// <summary>
    /// The column's height less what the shown buttons under its foot take from it: the buttons named to it and every
    /// button of the HUD's right-margin stack (which moves them up over the column's foot when a button under them
    /// shows, such as the inventory's boost timer or prestige). So the room is what is left between the column's top and
    /// the highest of them, whichever of them a factory has.
    /// </summary>
    private float Room(Axis axis, bool withArrows = true)
    {
        var room = SizeOf(RectTransform, axis) - PaddingOf(axis);
        var column = RectTransform.RootRect;
        foreach (var button in KeptClear())
        {
            if (button.SceneObject.IsDestroyed || !button.SceneObject.ActiveInHierarchy) continue;
            var r = button.RootRect;
            if (r.XMax <= column.X || r.X >= column.XMax || r.YMax > column.YMax) continue;
            // What the button shows above itself counts too (a timer pill, a tutorial arrow pointing down at it, its bob
            // included); an arrow beside its button stands left of the column and takes none of its room.
            var top = MathF.Min(column.YMax, MathF.Max(r.YMax, HighestGraphic(button.SceneObject, withArrows)));
            room = MathF.Min(room, column.YMax - top - ClearanceAboveButtons - Padding.Top);
        }
        return MathF.Max(0, room);
    }

    /// <summary>The buttons named to the column, then the right-margin stack's not among them, each once.</summary>
    private List<RectTransform> KeptClear()
    {
        _keptClear.Clear();
        _stackButtons.Clear();
        FindStack(SceneObject.Parent)?.AddButtonsTo(_stackButtons);
        foreach (var button in _keepClearOf)
            if (!_keptClear.Contains(button)) _keptClear.Add(button);
        foreach (var button in _stackButtons)
            if (!_keptClear.Contains(button)) _keptClear.Add(button);
        return _keptClear;
    }

    private static HudButtonStack? FindStack(Engine.SceneObject? o)
    {
        for (; o != null; o = o.Parent)
            if (o.GetComponent<HudButtonStack>() is { } stack) return stack;
        return null;
    }

    /// <summary>
    /// The top edge (root space, y up) of the highest graphic shown at or below <paramref name="o"/>. A tutorial arrow
    /// counts (with <paramref name="withArrows"/>) only where it stands above its target, at the top of its bob, so the
    /// room stays the same while it bobs.
    /// </summary>
    private static float HighestGraphic(Engine.SceneObject o, bool withArrows)
    {
        if (o.GetComponent<TutorialArrowBob>() is { } bob)
            return withArrows ? ArrowReach(bob) : float.MinValue;
        var top = float.MinValue;
        if (o.GetComponent<Graphic>() is { IsActiveAndEnabled: true } && o.GetComponent<RectTransform>() is { } rt)
            top = rt.RootRect.YMax;
        foreach (var child in o.Children)
            if (child.ActiveSelf && !child.IsDestroyed) top = MathF.Max(top, HighestGraphic(child, withArrows));
        return top;
    }

    /// <summary>How high an arrow standing above its target reaches, its bob included; the lowest value for an arrow on another side.</summary>
    private static float ArrowReach(TutorialArrowBob bob)
    {
        if (!bob.SceneObject.ActiveInHierarchy || bob.Placed.Side != TutorialArrowSide.Above || bob.SceneObject.GetComponent<RectTransform>() is not { } rect
            || rect.ParentRect is not { } target) return float.MinValue;
        var scale = bob.Placed.Scale;
        return target.RootRect.YMax + (TutorialViewTemplate.UiArrowGap + rect.SizeDelta.Y + TutorialViewTemplate.UiArrowBob) * scale;
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        if (axis != Axis.Vertical)
        {
            base.Arrange(axis, children);
            return;
        }
        _heights.Clear();
        foreach (var child in children) _heights.Add(SizeOf(child, axis));
        var fit = CountThatFit(_heights, int.MaxValue, Spacing, Room(axis));
        // An arrow over the column's foot gives way to the first bubble: the column never empties for a tutorial.
        if (fit == 0 && _heights.Count > 0) fit = CountThatFit(_heights, 1, Spacing, Room(axis, withArrows: false));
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
