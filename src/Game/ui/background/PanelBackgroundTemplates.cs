using _Scripts.Entities.Ui.Features;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Background;

/// <summary>
/// The panel background as built in code: a full-screen fader that is also the background button, and a round
/// close button at the top right, in a regular and a delayed variant (the delayed buttons wait the short delay).
/// </summary>
public static class PanelBackgroundTemplates
{
    /// <summary>Sorting order of the background's canvas: panels draw above it at higher orders.</summary>
    public const int SortingOrder = 50;

    public static Template<PanelBackgroundView> Overlay { get; } = new("PanelBackground", root => Build(root, overlay: true));

    public static Template<PanelBackgroundView> WorldSpace { get; } = new("PanelBackground", root => Build(root, overlay: false));

    private static PanelBackgroundView Build(SceneObject root, bool overlay)
    {
        root.AddComponent<RectTransform>();
        if (overlay)
        {
            root.AddComponent<Canvas>().SortingOrder = SortingOrder;
            root.AddComponent<CanvasScaler>();
        }
        else root.GetComponent<RectTransform>()!.Stretch();
        var view = root.AddComponent<PanelBackgroundView>();
        (view.RegularParent, view.RegularFader, view.RegularBackgroundButton, view.RegularCloseButton) = Variant(root, "Regular", null);
        (view.DelayedParent, view.DelayedFader, view.DelayedBackgroundButton, view.DelayedCloseButton) = Variant(root, "Delayed", VisibleDelayLength.Short);
        return view;
    }

    private static (SceneObject, Image, Button, Button) Variant(SceneObject root, string name, VisibleDelayLength? delay)
    {
        var parent = RectTransform.Create(name, root).Stretch().SceneObject;
        var fader = RectTransform.Create("Fader", parent).Stretch().SceneObject;
        var faderImage = fader.AddComponent<Image>();
        faderImage.Color = Color.Black.WithAlpha(0);
        var background = fader.AddComponent<Button>();

        var close = RectTransform.Create("CloseButton", parent).Place(new(1, 1), new(120, 120), new(-40, -200));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("CloseRed");
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        if (delay is { } length)
        {
            fader.AddComponent<DelayedButtonView>().DelayLength = length;
            close.SceneObject.AddComponent<DelayedButtonView>().DelayLength = length;
        }
        return (parent, faderImage, background, closeButton);
    }
}
