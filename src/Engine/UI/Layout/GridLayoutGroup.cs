/*
 * Reports how much room a grid of equal cells needs and then gives each child its cell, one axis
 * at a time. Columns settles the column count that both steps build on, and rows follow from it by
 * rounding up. The width must be final before heights are calculated, because a flexible grid
 * reads its own rectangle to count columns.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Places its children in cells of <see cref="CellSize"/>, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    private int Columns(int count)
    {
        if (count == 0) return 1;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount: return Math.Max(1, ConstraintCount);
            // Rounds up so the rows never exceed the limit: 7 children in 3 rows give (7 + 2) / 3
            // = 3 columns.
            case GridConstraint.FixedRowCount: return Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
            default:
                var width = RectTransform.Rect.Width - Padding.Horizontal;
                // Adding one spacing to the width offsets the gap the last column lacks: width
                // 320, cells 100 and spacing 10 give 330 / 110 = 3. The small tolerance keeps an
                // exact fit from rounding down.
                return Math.Max(1, Math.Min(count, (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))));
        }
    }

    protected override LayoutSizes Calculate(Axis axis, List<RectTransform> children)
    {
        var n = children.Count;
        if (axis == Axis.Horizontal)
        {
            // A flexible grid prefers a roughly square shape, so 7 children ask for 3 columns, yet
            // accepts one as its minimum.
            var cols = Constraint == GridConstraint.Flexible ? Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(n))) : Columns(n);
            var minCols = Constraint == GridConstraint.Flexible ? 1 : cols;
            return new LayoutSizes(Padding.Horizontal + Span(minCols, CellSize.X, Spacing.X), Padding.Horizontal + Span(cols, CellSize.X, Spacing.X), 0);
        }
        var rows = n == 0 ? 0 : (n + Columns(n) - 1) / Columns(n);
        var h = Padding.Vertical + Span(rows, CellSize.Y, Spacing.Y);
        return new LayoutSizes(h, h, 0);
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        var n = children.Count;
        if (n == 0) return;
        var cols = Columns(n);
        var rows = (n + cols - 1) / cols;
        // Columns left empty don't count towards the aligned block.
        var usedCols = Math.Min(cols, n);
        var available = SizeOf(RectTransform, axis) - PaddingOf(axis);
        var block = axis == Axis.Horizontal ? Span(usedCols, CellSize.X, Spacing.X) : Span(rows, CellSize.Y, Spacing.Y);
        var start = PaddingStart(axis) + (available - block) * AlignmentOf(axis);
        for (var i = 0; i < n; i++)
        {
            var col = i % cols;
            var row = i / cols;
            if (axis == Axis.Horizontal) SetChildAlongAxis(children[i], axis, start + col * (CellSize.X + Spacing.X), CellSize.X);
            else SetChildAlongAxis(children[i], axis, start + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }

    private static float Span(int count, float cell, float spacing) => count <= 0 ? 0 : count * cell + (count - 1) * spacing;
}
