using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// A map building stands on a round plot of its district's land: its button's picture becomes the plot (the whole plot
/// still takes the taps), and its name sits on a plate, so it reads on the ground and the plot's earth alike.
/// </summary>
public static class MapBuildingArt
{
    /// <summary>Puts <paramref name="building"/> on its plot; returns the label's plate (null without a label).</summary>
    public static Image? StandOnPlot(Button building, int district, Text? label, Color plate)
    {
        ArgumentNullException.ThrowIfNull(building);
        var ground = building.SceneObject.GetComponent<Image>() ?? throw new InvalidOperationException(building.SceneObject.Name + " has no picture to stand on a plot.");
        ground.Sprite = SpriteLibrary.Get(MapArt.Plot(district));
        ground.Type = ImageType.Simple;
        ground.Color = Color.White;
        if (label == null) return null;
        var rect = label.SceneObject.GetComponent<RectTransform>()!;
        // The plate lies where the label lies, a little larger, however the label is anchored.
        var back = RectTransform.Create("Label Plate", building.SceneObject);
        back.AnchorMin = rect.AnchorMin;
        back.AnchorMax = rect.AnchorMax;
        back.Pivot = rect.Pivot;
        back.SizeDelta = rect.SizeDelta + new Vector2(16, 4);
        back.AnchoredPosition = rect.AnchoredPosition + new Vector2((rect.Pivot.X - 0.5f) * 16, (rect.Pivot.Y - 0.5f) * 4);
        var image = back.SceneObject.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Get("bar");
        image.Type = ImageType.Sliced;
        image.Color = plate;
        image.RaycastTarget = false;
        // Drawn just before the label.
        back.SceneObject.SiblingIndex = label.SceneObject.SiblingIndex;
        return image;
    }
}
