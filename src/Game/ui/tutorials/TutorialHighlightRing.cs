using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// The ring a tutorial's highlight grows out of a button when the feature behind it appears: hidden, centred on the
/// button, as high as the button is; the tutorial view shows it, grows and fades it (its highlight images).
/// </summary>
public static class TutorialHighlightRing
{
    public const string ObjectName = "Grow Out";
    public const string Sprite = "ring_gold";

    /// <summary>A hidden ring under <paramref name="button"/>, of <paramref name="side"/> units, that takes no taps.</summary>
    public static Image AddTo(SceneObject button, float side)
    {
        var ring = UiBuilder.CreateImage(button, ObjectName, new Vector2(side, side), Color.White, Sprite);
        ring.RaycastTarget = false;
        ring.SceneObject.SetActive(false);
        return ring;
    }

    /// <summary>A ring as high as <paramref name="button"/>'s rectangle.</summary>
    public static Image AddTo(Button button) =>
        AddTo(button.SceneObject, button.GetComponent<RectTransform>()?.SizeDelta.Y ?? 60);
}
