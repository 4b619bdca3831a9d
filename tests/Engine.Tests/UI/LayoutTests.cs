/*
 * Checks the sizes and positions that layout groups and content fitters give to children, read
 * from Rect and RootRect once Frames has run the layout. A test builds a small tree under the
 * fixture's canvas, and must call Frames again after each change before it reads a result. Offsets
 * are taken from the container's left edge and its top edge (YMax). Y grows upwards, so a child's
 * Y is its bottom edge and comes out negative.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void Vertical_group_with_fitter_stacks_children_and_wrapped_text_grows_the_column()
    {
        using var f = new UiFixture();
        // The height starts at 0, so the height asserted below can come only from the fitter. The
        // width of 220 less 10 of padding on each side leaves 200 for a row.
        var column = RectTransform.Create("column", f.Canvas.SceneObject).Place(new(0, 1), new(220, 0), Vector2.Zero, new(0, 1));
        var group = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 10, 5, 5);
        group.Spacing = 4;
        group.ChildForceExpandWidth = true;
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var fixedRow = RectTransform.Create("fixed", column.SceneObject);
        fixedRow.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 50;
        // 24 characters at 10 units each do not fit a 200-unit row: two lines of 24 units.
        var text = UiBuilder.CreateText(column.SceneObject, "text", "aaaa bbbb cccc dddd eeee", 20, new(10, 10));
        var hidden = RectTransform.Create("hidden", column.SceneObject);
        hidden.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 999;
        // An inactive child must take no room: neither its 999 nor another spacing of 4 may enter
        // the column's height.
        hidden.SceneObject.SetActive(false);
        f.Frames();

        // Top padding, fixed row, one spacing, two text lines of 24 and bottom padding make 112.
        Assert.Equal(5 + 50 + 4 + 48 + 5, column.Rect.Height, 3);
        Assert.Equal(new Rect(10, -55, 200, 50), fixedRow.RootRect with { X = fixedRow.RootRect.X - column.RootRect.X, Y = fixedRow.RootRect.Y - column.RootRect.YMax });
        Assert.Equal(200, text.RectTransform.Rect.Width, 3);
        // The text's bottom edge is 107 below the column's top, which leaves just the bottom
        // padding of 5. Its width of 200 replaces the 10 it was created with.
        Assert.Equal(-(5 + 50 + 4 + 48), text.RectTransform.RootRect.Y - column.RootRect.YMax, 3);
    }

    [Fact]
    public void A_group_is_laid_out_wherever_it_is_added_or_moved_to_and_no_longer_once_destroyed()
    {
        using var f = new UiFixture();
        // A plain tree first, laid out once, then a group added deep inside it.
        var outer = RectTransform.Create("outer", f.Canvas.SceneObject).Place(new(0, 1), new(300, 300), Vector2.Zero, new(0, 1));
        var middle = RectTransform.Create("middle", outer.SceneObject).Place(new(0, 1), new(300, 300), Vector2.Zero, new(0, 1));
        var row = RectTransform.Create("row", middle.SceneObject).Place(new(0, 1), new(200, 40), Vector2.Zero, new(0, 1));
        var cell = RectTransform.Create("cell", row.SceneObject).Place(new(0, 1), new(10, 10), Vector2.Zero, new(0, 1));
        cell.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 70;
        f.Frames();
        // With no group above it, the cell's preferred width of 70 has no effect and it keeps the
        // 10 from Place.
        Assert.Equal(10, cell.Rect.Width, 3);

        // The group joins a tree that has already been laid out, so the next Frames must notice it
        // two levels below "outer".
        var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = true;
        f.Frames();
        Assert.Equal(70, cell.Rect.Width, 3);

        // Moved out of the tree and under another parent, it is still laid out there.
        var other = RectTransform.Create("other", f.Canvas.SceneObject).Place(new(0, 1), new(300, 300), Vector2.Zero, new(0, 1));
        row.SceneObject.SetParent(other.SceneObject, false);
        // A new value tells a fresh layout under the new parent from a width left over from the
        // old one, which would still read 70.
        cell.SceneObject.GetComponent<LayoutElement>()!.PreferredWidth = 90;
        f.Frames();
        Assert.Equal(90, cell.Rect.Width, 3);

        // A child destroyed under the group, then the group itself: the cell keeps the last size it was given.
        RectTransform.Create("spare", row.SceneObject).SceneObject.DestroyImmediate();
        row.SceneObject.DestroyComponent(group);
        // If the destroyed group still took part in layout, the cell would shrink to 30; staying
        // at 90 shows that it does not.
        cell.SceneObject.GetComponent<LayoutElement>()!.PreferredWidth = 30;
        f.Frames();
        Assert.Equal(90, cell.Rect.Width, 3);
    }

    [Fact]
    public void Horizontal_group_shares_spare_room_by_flexible_size()
    {
        using var f = new UiFixture();
        var row = RectTransform.Create("row", f.Canvas.SceneObject).Place(new(0, 1), new(330, 40), Vector2.Zero, new(0, 1));
        var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        var a = RectTransform.Create("a", row.SceneObject);
        a.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        var b = RectTransform.Create("b", row.SceneObject);
        var be = b.SceneObject.AddComponent<LayoutElement>();
        be.PreferredWidth = 50;
        be.FlexibleWidth = 1;
        f.Frames();
        Assert.Equal(100, a.Rect.Width, 3);
        // The preferred widths and the spacing use 100 + 10 + 50 = 160 of 330. The spare 170 goes
        // wholly to b, the only child given a flexible width, which makes it 50 + 170 = 220.
        Assert.Equal(330 - 100 - 10, b.Rect.Width, 3);
        Assert.Equal(110, b.RootRect.X - row.RootRect.X, 3);
    }

    [Fact]
    public void Grid_fills_rows_of_fixed_columns_and_fitter_takes_its_height()
    {
        using var f = new UiFixture();
        var grid = RectTransform.Create("grid", f.Canvas.SceneObject).Place(new(0, 1), new(400, 0), Vector2.Zero, new(0, 1));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new(100, 60);
        layout.Spacing = new(10, 5);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Seven cells in three columns make rows of 3, 3 and 1; the unfinished last row still
        // counts at full height, so the grid is 190 high.
        layout.ConstraintCount = 3;
        grid.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 7).Select(i => RectTransform.Create($"c{i}", grid.SceneObject)).ToList();
        f.Frames();
        Assert.Equal(3 * 60 + 2 * 5, grid.Rect.Height, 3);
        var top = grid.RootRect.YMax;
        var left = grid.RootRect.X;
        // Cell 2 is the third in the first row: x is 2 × (100 + 10) = 220, and its bottom edge is
        // one cell height down.
        Assert.Equal(new Vector2(220, -60), new Vector2(cells[2].RootRect.X - left, cells[2].RootRect.Y - top));
        // Cell 6 opens the third row: two steps of 60 + 5 and its own 60 put its bottom edge at
        // -190, level with the grid's own.
        Assert.Equal(new Vector2(0, -190), new Vector2(cells[6].RootRect.X - left, cells[6].RootRect.Y - top));
    }
}
