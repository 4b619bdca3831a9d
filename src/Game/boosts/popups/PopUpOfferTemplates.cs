using System.Numerics;
using _Scripts.Entities.Boosts.VideoButtons;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The pop-up offer frame: a tall card with the banner, the title, the offer's picture (with a glow and the one-hour
/// badge), its description, the former price with the strike-through, the timer and ribbon, and at the bottom the
/// video or purchase button; the close button in the card's corner. A full-screen blocker behind the card takes the
/// background taps while closing is off.
/// </summary>
public static class PopUpOfferTemplates
{
    public const string InstantCashPopUpName = "Instant Cash Pop-up";
    public const string FreeChestPopUpName = "Free Chest Pop-up";
    public const string SuperCashConversionPopUpName = "Super Cash Conversion Pop-up";
    public const string ChestOneTimePopUpName = "Chest One-Time Pop-up";
    public const string BoostOneTimePopUpName = "Boost One-Time Pop-up";

    /// <summary>Builds the frame and one content view of type <typeparamref name="T"/> on <paramref name="root"/>.</summary>
    public static PopUpOfferView Build<T>(SceneObject root, int sortingOrder) where T : PopUpOfferContentView, new()
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var frame = root.AddComponent<PopUpOfferView>();
        var blocker = RectTransform.Create("Background Close Blocker", root).Stretch();
        blocker.SceneObject.AddComponent<Image>().Color = Color.Clear;
        frame.BackgroundCloseButtonBlocker = blocker.SceneObject;

        var card = RectTransform.Create("Card", root).Place(new(0.5f, 0.5f), new(880, 1280));
        card.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var c = card.SceneObject;
        var content = (PopUpOfferContentView)root.AddComponent<T>();

        // Narrow enough to end left of the close button inside the card's top right corner.
        var banner = UiBuilder.CreateImage(c, "Banner", new(600, 120), Color.White, "frame");
        banner.RectTransform.Place(new(0.5f, 1), new(600, 120), new(0, -40), new(0.5f, 1));
        banner.RaycastTarget = false;
        content.BannerImage = banner;
        content.BannerText = Line(banner.SceneObject, "Banner Text", 54, new(570, 100), new(0, 0), new(0.5f, 0.5f), true);
        content.BannerText.Color = Color.White;
        content.TitleText = Line(c, "Title", 50, new(800, 130), new(0, -180), new(0.5f, 1), true);

        var glow = UiBuilder.CreateImage(c, "Glow", new(420, 420), new Color(1, 1, 1, 0.5f), "circle");
        glow.RectTransform.Place(new(0.5f, 1), new(420, 420), new(0, -320), new(0.5f, 1));
        glow.RaycastTarget = false;
        content.GlowImage = glow;
        var main = UiBuilder.CreateImage(c, "Offer Picture", new(300, 300), Color.White, "chest");
        main.RectTransform.Place(new(0.5f, 1), new(300, 300), new(0, -380), new(0.5f, 1));
        main.RaycastTarget = false;
        content.MainImage = main;
        var badge = UiBuilder.CreateImage(c, "One Hour Badge", new(130, 130), Color.White, "Clock");
        badge.RectTransform.Place(new(0.5f, 1), new(130, 130), new(190, -360), new(0.5f, 1));
        badge.RaycastTarget = false;
        content.OneHourBadgeImage = badge;

        content.DescriptionText = Line(c, "Description", 42, new(800, 150), new(0, -740), new(0.5f, 1));
        // What a purchase offer holds, for the offers whose picture does not say it; hidden unless the offer fills it.
        content.ContentsText = Line(c, "Contents", 38, new(800, 60), new(0, -840), new(0.5f, 1), true);
        content.ContentsText.SceneObject.SetActive(false);
        // The strike-through lies under the former price, so the price stays readable through it.
        var strike = UiBuilder.CreateImage(c, "Strike Through", new(300, 10), Color.FromBytes(0xE5, 0x39, 0x35));
        strike.RectTransform.Place(new(0.5f, 1), new(300, 10), new(0, -940), new(0.5f, 0.5f));
        strike.RaycastTarget = false;
        frame.StrikeThroughTransform = strike.SceneObject;
        content.CostText = Line(c, "Former Price", 56, new(400, 90), new(0, -900), new(0.5f, 1), true);

        var timer = RectTransform.Create("Timer", c).Place(new(0, 1), new(300, 70), new(40, -980), new(0, 1));
        content.TimerParent = timer.SceneObject;
        content.TimerText = Line(timer.SceneObject, "Timer Text", 36, new(300, 70), new(0, 0), new(0.5f, 0.5f));
        var ribbon = UiBuilder.CreateImage(c, "Ribbon", new(240, 80), Color.FromBytes(0xE5, 0x39, 0x35), "frame");
        ribbon.RectTransform.Place(new(1, 1), new(240, 80), new(-30, -150), new(1, 1));
        ribbon.RaycastTarget = false;
        content.RibbonParent = ribbon.SceneObject;
        content.RibbonText = Line(ribbon.SceneObject, "Ribbon Text", 34, new(230, 70), new(0, 0), new(0.5f, 0.5f), true);
        content.RibbonText.Color = Color.White;

        var video = VideoButtonView.Create<VideoButtonView>(c, PopUpOfferView.VideoButtonName, new(460, 140), "ButtonGreen", 46, "watchad");
        video.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(460, 140), new(0, 60), new(0.5f, 0));
        frame.VideoButton = video.VideoButton;
        frame.WatchText = video.AvailableText;
        frame.NotAvailableText = video.NotAvailableText;
        var buy = UiBuilder.CreateButton(c, PopUpOfferView.PurchaseButtonName, "", new(460, 140), "ButtonGreen", 46);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(460, 140), new(0, 60), new(0.5f, 0));
        frame.IapPurchaseButton = buy;

        var close = UiBuilder.CreateButton(c, PopUpOfferView.CloseButtonName, "", new(110, 110), "CloseRed", 10);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(110, 110), new(-16, -16), new(1, 1));
        frame.CloseButton = close;
        return frame;
    }

    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, Vector2 anchor, bool bold = false)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
