using System.Numerics;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Builds a floor segment as wide as its parent and as tall as one segment of <c>visuals</c> (floor canvas
/// units, pivot at its top centre): the floor of its five rows with the workstations' gradient strip and a line
/// between two rows, then the barrier band with the segment wall and its bricks, the stairs on both lanes and the gates' parent.
/// </summary>
public static class FactoryFloorMainTemplate
{
    /// <summary>The width of the strip the workstations and tables stand on.</summary>
    public const float StripWidth = 400f;

    /// <summary>How many bands draw the strip's gradient.</summary>
    public const int GradientBands = 6;

    public static FactoryFloorMainView Build(Engine.Transform parent, VisualsForAllFactoriesConfig visuals)
    {
        ArgumentNullException.ThrowIfNull(visuals);
        var rowHeight = -visuals.WorkstationOffsetY;
        var rowsHeight = rowHeight * VisualsForAllFactoriesConfig.WorkstationsPerSegment;
        var segmentHeight = -visuals.SegmentPositionOffsetY;
        var bandHeight = Math.Max(0f, segmentHeight - rowsHeight);

        var rect = RectTransform.Create("Floor Segment", parent.SceneObject);
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, segmentHeight);
        var root = rect.SceneObject;

        var floor = TopStretched(root, "Floor", 0, rowsHeight, Color.White);
        var strip = RectTransform.Create("Workstation Floor", floor.SceneObject).Place(new Vector2(0.5f, 1), new Vector2(StripWidth, rowsHeight),
            Vector2.Zero, new Vector2(0.5f, 1)).SceneObject;
        var gradient = strip.AddComponent<FloorGradient>();
        var bandSize = rowsHeight / GradientBands;
        for (var i = 0; i < GradientBands; i++)
        {
            var band = UiBuilder.CreateImage(strip, "Gradient " + (i + 1), new Vector2(StripWidth, bandSize + 1), Color.White, "SquareWhite");
            band.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(StripWidth, bandSize + 1), new Vector2(0, -i * bandSize), new Vector2(0.5f, 1));
            band.RaycastTarget = false;
            gradient.Bands.Add(band);
        }
        var shade = new Color(0f, 0f, 0f, 0.12f);
        foreach (var side in new[] { -1f, 1f })
            Line(strip, side < 0 ? "Left Edge" : "Right Edge", new Vector2(8, rowsHeight), new Vector2(side * (StripWidth / 2 - 4), -rowsHeight / 2), shade);
        for (var row = 1; row < VisualsForAllFactoriesConfig.WorkstationsPerSegment; row++)
            Line(strip, "Row Line " + row, new Vector2(StripWidth - 40, 4), new Vector2(0, -row * rowHeight), shade);

        var wall = TopStretched(root, "Segment Wall", rowsHeight, bandHeight, Color.White);
        Bricks(wall.SceneObject, bandHeight);
        Line(wall.SceneObject, "Wall Top", new Vector2(FactoryFloorLayout.Width, 10), new Vector2(0, -5), new Color(0f, 0f, 0f, 0.2f));
        var stairs = new Image[2];
        for (var i = 0; i < 2; i++)
        {
            var x = (i == 0 ? FactoryFloorLayout.WarehouseLaneX : FactoryFloorLayout.MarketLaneX) - FactoryFloorLayout.Width / 2;
            // The stairs' picture, tinted by the factory's stairs colour, leads each lane down through the band.
            var s = UiBuilder.CreateImage(root, i == 0 ? "Stairs Left" : "Stairs Right", new Vector2(200, bandHeight), Color.White, IconNames.BarrierStairs);
            s.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(200, bandHeight), new Vector2(x, -rowsHeight), new Vector2(0.5f, 1));
            s.RaycastTarget = false;
            stairs[i] = s;
        }
        var gates = RectTransform.Create("Gates Anchor", root).Place(new Vector2(0.5f, 1), new Vector2(FactoryFloorLayout.Width, bandHeight),
            new Vector2(0, -rowsHeight), new Vector2(0.5f, 1)).SceneObject;

        var view = root.AddComponent<FactoryFloorMainView>();
        view.FloorImage = floor;
        view.MainFloorGradient = gradient;
        view.SegmentWallImage = wall;
        view.StairsLeftImage = stairs[0];
        view.StairsRightImage = stairs[1];
        view.GatesParent = gates;
        return view;
    }

    /// <summary>The wall's bricks: rows of brick pictures across the band, faint, so the wall's own colour shows through.</summary>
    private static void Bricks(SceneObject wall, float bandHeight)
    {
        const int rows = 2;
        var size = bandHeight / rows;
        if (size <= 0) return;
        var columns = Math.Max(1, (int)(FactoryFloorLayout.Width / size));
        var tint = new Color(1f, 1f, 1f, 0.45f);
        for (var row = 0; row < rows; row++)
            // Every other row is set half a brick along, as a wall is laid, and one brick shorter, so none leaves the floor.
            for (var column = 0; column < columns - row % 2; column++)
            {
                var x = (column + 0.5f + (row % 2) * 0.5f) * size - FactoryFloorLayout.Width / 2;
                var brick = UiBuilder.CreateImage(wall, "Bricks " + (row + 1) + "." + (column + 1), new Vector2(size, size), tint, IconNames.BarrierWall);
                brick.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(size, size), new Vector2(x, -(row + 0.5f) * size), new Vector2(0.5f, 0.5f));
                brick.RaycastTarget = false;
            }
    }

    private static Image TopStretched(SceneObject parent, string name, float top, float height, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, new Vector2(0, height), color, "SquareWhite");
        var r = image.RectTransform;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(1, 1);
        r.Pivot = new Vector2(0.5f, 1);
        r.SizeDelta = new Vector2(0, height);
        r.AnchoredPosition = new Vector2(0, -top);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A thin image, its centre at <paramref name="at"/> from the middle of the parent's top edge.</summary>
    private static void Line(SceneObject parent, string name, Vector2 size, Vector2 at, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, size, color, "SquareWhite");
        image.RectTransform.Place(new Vector2(0.5f, 1), size, at, new Vector2(0.5f, 0.5f));
        image.RaycastTarget = false;
    }
}
