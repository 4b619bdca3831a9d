/*
 * Builds a sliced, mostly opaque plate the size of a text label plus a margin and makes it a
 * clickable button. The caller gets the button back, wires the click itself and passes the
 * disposer that decides how long the plate lives.
 */
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>The event island's badges label made a button: a light plate behind the label that opens the badge overview.</summary>
public static class MapEventBadgesButton
{
    public const string ObjectName = "Event Badges Button";

    public static Button Create(Text label, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(label);
        var parent = label.SceneObject.Parent ?? throw new InvalidOperationException("The badges label has no parent.");
        var rect = RectTransform.Create(ObjectName, parent);
        var size = label.RectTransform.SizeDelta + new System.Numerics.Vector2(20, 24);
        rect.Place(label.RectTransform.AnchorMin, size, label.RectTransform.AnchoredPosition);
        var plate = rect.SceneObject.AddComponent<Image>().WithSprite("bar");
        plate.Type = ImageType.Sliced;
        plate.Color = new Color(1, 1, 1, 0.8f);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        // Taking the label's own index pushes the label one place later among its siblings, so the
        // text draws over the plate.
        rect.Transform.SetSiblingIndex(label.Transform.GetSiblingIndex());
        // The check covers a teardown that destroyed the plate before the disposer ran.
        Disposable.Create(() => { if (!rect.SceneObject.IsDestroyed) SceneObject.Destroy(rect.SceneObject); }).AddTo(disposer);
        return button;
    }
}
