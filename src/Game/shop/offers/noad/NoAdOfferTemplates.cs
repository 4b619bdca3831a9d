using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>The no-ad banner as built in code: a strip at the left edge with the no-ads picture and text, hidden while collapsed.</summary>
public static class NoAdOfferTemplates
{
    public const string BannerName = "No Ad Banner";
    // Narrow enough to end before the workstations' ability buttons at the floor's left.
    public static readonly Vector2 Size = new(296, 110);

    public static NoAdOfferBannerView Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = Size;
        var view = root.AddComponent<NoAdOfferBannerView>();
        var banner = RectTransform.Create("Banner", root).Place(new(0, 0.5f), Size, Vector2.Zero, new(0, 0.5f));
        view.Banner = banner;
        var plate = banner.SceneObject.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        view.Button = banner.SceneObject.AddComponent<Button>();
        view.Button.TargetGraphic = plate;
        var icon = UiBuilder.CreateImage(banner.SceneObject, "Icon", new(64, 64), Color.White, "watchad");
        icon.RectTransform.Place(new(1, 0.5f), new(64, 64), new(-4, 0), new(1, 0.5f));
        icon.RaycastTarget = false;
        view.NoMoreAdsText = UiBuilder.CreateText(banner.SceneObject, "No More Ads Text", "", 32, new(212, 100), Color.White, TextAnchor.MiddleCenter);
        view.NoMoreAdsText.RectTransform.Place(new(0, 0.5f), new(212, 100), new(10, 0), new(0, 0.5f));
        view.NoMoreAdsText.FontStyle = FontStyle.Bold;
        view.NoMoreAdsText.RaycastTarget = false;
        return view;
    }
}
