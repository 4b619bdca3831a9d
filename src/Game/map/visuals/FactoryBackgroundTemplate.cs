using System.Numerics;
using _Scripts.Entities.FactoryFloor.Floor;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Builds the background of a factory's floor (floor canvas units, top-left at the floor's top-left): the wall down to
/// the floor's first row, with a skirting board, and the four parents, in drawing order: floor segments,
/// tables, barrier overlays, barrier panels.
/// </summary>
public static class FactoryBackgroundTemplate
{
    public static FactoryBackgroundView Build(Engine.Transform parent)
    {
        var rect = RectTransform.Create(FactoryFloorView.BackgroundName, parent.SceneObject)
            .Place(new Vector2(0, 1), new Vector2(FactoryFloorLayout.Width, FactoryFloorLayout.FloorTop), Vector2.Zero, new Vector2(0, 1));
        var root = rect.SceneObject;

        var floors = Parent(root, "Floor Segments");
        var wall = UiBuilder.CreateImage(root, "Wall", new Vector2(FactoryFloorLayout.Width, FactoryFloorLayout.FloorTop), Color.White, "SquareWhite");
        wall.RectTransform.Place(new Vector2(0, 1), new Vector2(FactoryFloorLayout.Width, FactoryFloorLayout.FloorTop), Vector2.Zero, new Vector2(0, 1));
        wall.RaycastTarget = false;
        // The wall between the buildings' cards is left plain: it holds their step signs, the bells and the research
        // button, which a window behind them would show through. A skirting board runs along the floor.
        var skirting = UiBuilder.CreateImage(wall.SceneObject, "Skirting", new Vector2(FactoryFloorLayout.Width, 18), new Color(0f, 0f, 0f, 0.25f), "SquareWhite");
        skirting.RectTransform.Place(new Vector2(0, 0), new Vector2(FactoryFloorLayout.Width, 18), Vector2.Zero, new Vector2(0, 0));
        skirting.RaycastTarget = false;

        var view = root.AddComponent<FactoryBackgroundView>();
        view.WallImage = wall;
        view.MainFloorParent = floors;
        view.WorkstationTablesParent = Parent(root, "Workstation Tables");
        view.BackgroundParent = Parent(root, "Barrier Overlays");
        view.BarriersParent = Parent(root, "Barriers");
        return view;
    }

    /// <summary>A parent as wide as the floor, of no height, along the floor's top edge.</summary>
    private static SceneObject Parent(SceneObject root, string name)
    {
        var r = RectTransform.Create(name, root);
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(1, 1);
        r.Pivot = new Vector2(0.5f, 1);
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
        return r.SceneObject;
    }
}
