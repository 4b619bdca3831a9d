using System.Numerics;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>Places the slot-row markers of the floor (feature teasers, factory unlock markers) at a world point.</summary>
public static class FloorRowPlacement
{
    /// <summary>
    /// Puts <paramref name="transform"/>'s centre on <paramref name="world"/>: an element on a world-space canvas (the
    /// factory floor) is anchored at its parent's pivot at that point of the canvas, so it moves with the floor; any
    /// other object is moved there.
    /// </summary>
    public static void PlaceAt(RectTransform? rect, Engine.Transform transform, Vector3 world)
    {
        if (rect is { ParentRect: { } parent } && rect.RootCanvas is { RenderMode: RenderMode.WorldSpace } canvas)
        {
            var origin = canvas.Transform.Position;
            var scale = canvas.Transform.LossyScale;
            var inRoot = new Vector2((world.X - origin.X) / scale.X, (world.Y - origin.Y) / scale.Y);
            var (parentOrigin, parentScale) = parent.RootFrame;
            rect.AnchorMin = rect.AnchorMax = parent.Pivot;
            rect.AnchoredPosition = (inRoot - parentOrigin) / parentScale;
            return;
        }
        transform.Position = world;
    }
}
