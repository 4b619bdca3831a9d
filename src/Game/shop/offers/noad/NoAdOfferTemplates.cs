using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>The no-ad banner as built in code: a strip at the left edge with the no-ads picture and text, hidden while collapsed.</summary>
public static class NoAdOfferTemplates
{
    public const string BannerName = "No Ad Banner";
    // A tile at the screen's left edge, narrow enough to end before the warehouse transporters' lane: the picture
    // above, the text under it in up to three lines.
    public static readonly Vector2 Size = new(140, 176);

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
        var icon = UiBuilder.CreateImage(banner.SceneObject, "Icon", new(60, 60), Color.White, "watchad");
        icon.RectTransform.Place(new(0.5f, 1), new(60, 60), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.NoMoreAdsText = UiBuilder.CreateText(banner.SceneObject, "No More Ads Text", "", 26, new(Size.X - 10, 100), Color.White, TextAnchor.MiddleCenter);
        view.NoMoreAdsText.RectTransform.Place(new(0.5f, 0), new(Size.X - 10, 100), new(0, 6), new(0.5f, 0));
        // Regular weight: the longest word of every language ("Reklamlara") fits the tile's width at this size.
        view.NoMoreAdsText.RaycastTarget = false;
        return view;
    }
}
