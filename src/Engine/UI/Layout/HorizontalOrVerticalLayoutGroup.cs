/*
 * Measures and places children in a row or column, with MainAxis supplied by the subclass. Along
 * the main axis Calculate adds the children's sizes and gaps, while across it the largest child
 * decides. Arrange reads the child sizes again, then hands out spare room along the main axis, or
 * fits each child separately across it. Child sizes must already be calculated for the axis, as
 * both steps read them through ChildSizes.
 */
namespace Engine.UI;

/// <summary>
/// Lines its children up along one axis with <see cref="Spacing"/> between them. With child control on an axis it
/// sets their sizes (preferred size, plus a share of spare room by flexible size or force-expand); otherwise it keeps
/// their sizes and only places them.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; } = true;
    public bool ChildControlHeight { get; set; } = true;
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    protected abstract Axis MainAxis { get; }

    /// <summary>
    /// Scratch list refilled by each main-axis Arrange, so it holds nothing valid between calls.
    /// </summary>
    private readonly List<LayoutSizes> _sizes = new();

    private bool Controls(Axis a) => a == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;
    private bool Expands(Axis a) => a == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;

    private LayoutSizes ChildSizes(RectTransform child, Axis axis)
    {
        if (!Controls(axis))
        {
            var s = SizeOf(child, axis);
            // An uncontrolled child's current size serves as both minimum and preferred;
            // force-expand still gives it a flexible share, which widens its slot and not the
            // child.
            return new LayoutSizes(s, s, Expands(axis) ? 1 : 0);
        }
        var sizes = LayoutUtility.GetSizes(child, axis);
        return sizes with { Flexible = MathF.Max(sizes.Flexible, Expands(axis) ? 1 : 0) };
    }

    protected override LayoutSizes Calculate(Axis axis, List<RectTransform> children)
    {
        float min = 0, pref = 0, flex = 0;
        var main = axis == MainAxis;
        foreach (var c in children)
        {
            var s = ChildSizes(c, axis);
            if (main)
            {
                min += s.Min;
                pref += s.Preferred;
                flex += s.Flexible;
            }
            else
            {
                min = MathF.Max(min, s.Min);
                pref = MathF.Max(pref, s.Preferred);
                flex = MathF.Max(flex, s.Flexible);
            }
        }
        if (main && children.Count > 1)
        {
            min += Spacing * (children.Count - 1);
            pref += Spacing * (children.Count - 1);
        }
        var pad = PaddingOf(axis);
        return new LayoutSizes(min + pad, pref + pad, flex);
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        var available = SizeOf(RectTransform, axis) - PaddingOf(axis);
        var align = AlignmentOf(axis);
        if (axis != MainAxis)
        {
            foreach (var c in children)
            {
                var s = ChildSizes(c, axis);
                // A flexible child fills the available room, others stop at their preferred size.
                // The upper bound is raised to the minimum because Math.Clamp throws when min
                // exceeds max. With 200 available, minimum 50 and preferred 120, the result is 200
                // if flexible, otherwise 120.
                var size = Controls(axis)
                    ? Math.Clamp(available, s.Min, s.Flexible > 0 ? MathF.Max(available, s.Min) : MathF.Max(s.Preferred, s.Min))
                    : SizeOf(c, axis);
                SetChildAlongAxis(c, axis, PaddingStart(axis) + (available - size) * align, size);
            }
            return;
        }

        _sizes.Clear();
        // Summed in double, as the sums of the layout always were.
        double preferredSum = 0, flexSum = 0;
        foreach (var c in children)
        {
            var childSizes = ChildSizes(c, axis);
            _sizes.Add(childSizes);
            preferredSum += childSizes.Preferred;
            flexSum += childSizes.Flexible;
        }
        var sizes = _sizes;
        var flexTotal = (float)flexSum;
        var used = (float)preferredSum + Spacing * Math.Max(0, children.Count - 1);
        var spare = available - used;
        var pos = PaddingStart(axis);
        // Shifts the whole run only when no child absorbs the spare room, or when the children
        // overflow; centred children 40 too long start 20 before the padding edge.
        if (spare > 0 && flexTotal <= 0 || spare < 0) pos += spare * align;
        for (var i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            // Spare room is split by flexible size: 90 between children of 1 and 2 adds 30 and 60.
            // On overflow children keep their preferred size and are not shrunk.
            var size = Controls(axis)
                ? MathF.Max(s.Min, s.Preferred + (spare > 0 && flexTotal > 0 ? spare * s.Flexible / flexTotal : 0))
                : SizeOf(children[i], axis);
            // An uncontrolled child keeps its size inside a larger slot: size 50 with a share of
            // 30 gets a slot of 80, and centring moves it by 15.
            var slot = !Controls(axis) && spare > 0 && flexTotal > 0 ? s.Preferred + spare * s.Flexible / flexTotal : size;
            SetChildAlongAxis(children[i], axis, pos + (slot - size) * align, size);
            pos += slot + Spacing;
        }
    }
}
