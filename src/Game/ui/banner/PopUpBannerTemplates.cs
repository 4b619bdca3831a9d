using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>
/// The banner as built in code: an opaque dark strip across the upper screen with one line of white bold text. It takes no
/// taps: it stands over the live floor and its HUD for a second and a half, so a tap there goes to the workstation,
/// transporter or bubble under it (the banner closes by itself, or on the back key).
/// </summary>
public static class PopUpBannerTemplates
{
    /// <summary>Over every panel (a banner often answers a tap inside one), under the loading screen.</summary>
    public const int SortingOrder = 600;

    public static Template<PopUpBannerView> Banner { get; } = new("PopUpBanner", root =>
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        // The strip runs across the whole width and is opaque: for its second and a half it covers what lies in its
        // band (the HUD's bubble column at the right edge) instead of letting a bubble's label show through its text.
        var strip = RectTransform.Create("Strip", root);
        strip.AnchorMin = new(0, 0.72f);
        strip.AnchorMax = new(1, 0.72f);
        strip.Pivot = new(0.5f, 0.5f);
        strip.OffsetMin = new(0, -75);
        strip.OffsetMax = new(0, 75);
        var image = strip.SceneObject.AddComponent<Image>().WithSprite("PanelBlack");
        image.Type = ImageType.Sliced;
        image.Color = new Color(0.15f, 0.17f, 0.2f, 1f);
        image.RaycastTarget = false;
        var text = RectTransform.Create("BannerText", strip.SceneObject).Stretch(30, 10, 30, 10).SceneObject.AddComponent<Text>();
        text.FontSize = 46;
        text.FontStyle = FontStyle.Bold;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = true;
        text.RaycastTarget = false;
        root.AddComponent<VisibleView>();
        var view = root.AddComponent<PopUpBannerView>();
        view.PopUpText = text;
        view.TweenParent = strip.Transform;
        return view;
    });
}
