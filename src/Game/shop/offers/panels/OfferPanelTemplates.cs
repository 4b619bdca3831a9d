/*
 * Lays out an offer panel and its item lines and hands the parts to an OfferPackageView, which
 * later fills and toggles them. BuildOfferPackageView creates alternatives side by side (two
 * icons, two descriptions, two buy buttons, every rewards container) without choosing between
 * them; the view's methods and the decorators do that. ActiveRewardsContainerView stays null here,
 * and it must be set before item lines are added, or IapOfferBundleFactory adds none. Offsets are
 * fixed for a panel 1100 high, so changing one height or position means checking its neighbours.
 */
using System.Numerics;
using _Scripts.Entities.Shop.Offers.Decorators;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>The offer panel and its item lines, built in code in reference units (1080 wide).</summary>
public static class OfferPanelTemplates
{
    public const string BuyButtonName = "Buy Button";
    public const string SuperCashBuyButtonName = "Super Cash Buy Button";
    public const string TimerName = "Timer";
    public const string PanelName = "Offer Panel";
    /// <summary>
    /// The offer frame also takes its content area and the place of its close button from this
    /// size.
    /// </summary>
    public static readonly Vector2 PanelSize = new(900, 1100);
    public static readonly Vector2 ItemLineSize = new(760, 90);

    public static OfferPackageView BuildOfferPackageView(SceneObject parent, string name, Vector2 size)
    {
        // A dark card, so that the offers' white descriptions and item lines read on it.
        var card = UiBuilder.CreateImage(parent, name, size, Color.FromBytes(0x2A, 0x3F, 0x66), "panel");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = o.AddComponent<OfferPackageView>();
        view.BackgroundImage = card;

        var banner = UiBuilder.CreateImage(o, "Banner", new(size.X - 40, 110), Color.White, "button");
        banner.Type = ImageType.Sliced;
        // Anchor and pivot are both the top centre, so a negative y is the distance from the
        // panel's top edge to the part's own top: the banner covers 20 to 130 and the subtitle
        // below starts at 135.
        banner.RectTransform.Place(new(0.5f, 1), new(size.X - 40, 110), new(0, -20), new(0.5f, 1));
        banner.RaycastTarget = false;
        view.BannerImage = banner;
        view.Title = Label(banner.SceneObject, "Title", new(size.X - 80, 100), Vector2.Zero, new(0.5f, 0.5f), 46, Color.White, true);
        var subtitle = UiBuilder.CreateImage(o, "Banner Subtitle", new(size.X - 200, 50), Color.FromBytes(0xF2, 0xB1, 0x34), "frame");
        subtitle.RectTransform.Place(new(0.5f, 1), new(size.X - 200, 50), new(0, -135), new(0.5f, 1));
        subtitle.RaycastTarget = false;
        view.BannerSubtitleImage = subtitle.SceneObject;

        // Wide and tall enough for the longest category tag ("2x Super Cash" and its translations) on one or two lines.
        var ribbon = UiBuilder.CreateImage(o, "Discount Ribbon", new(260, 70), Color.FromBytes(0xE8, 0x4A, 0x3C), "frame");
        ribbon.RectTransform.Place(new(1, 1), new(260, 70), new(-20, -140), new(1, 1));
        ribbon.RaycastTarget = false;
        view.DiscountRibbon = ribbon.SceneObject;
        view.RibbonText = Label(ribbon.SceneObject, "Ribbon Text", new(250, 66), Vector2.Zero, new(0.5f, 0.5f), 26, Color.White, true);

        // Both icons share the space between banner and description: the small one covers 150 to
        // 320 from the top, the large one 140 to 380. SetForegroundImage activates one and hides
        // the other.
        view.ForegroundImage = Icon(o, "Icon", 170, -150);
        view.LargeForegroundImage = Icon(o, "Large Icon", 240, -140);

        // Both descriptions start at 400 and get the same text from RefreshTexts; SetupDescription
        // shows at most one. The small one ends at 490, ten units above the rewards area.
        view.Description = Label(o, "Description", new(size.X - 80, 90), new(0, -400), new(0.5f, 1), 32, Color.White, false);
        view.LargeDescription = Label(o, "Large Description", new(size.X - 80, 150), new(0, -400), new(0.5f, 1), 34, Color.White, false);

        var timer = UiBuilder.CreateImage(o, TimerName, new(360, 64), Color.FromBytes(0x2E, 0x6F, 0xD1), "frame");
        // Measured from the bottom edge: the buy buttons cover 30 to 140 and the countdown 150 to
        // 214. The view's Setup hides it, so whatever shows a countdown has to activate it after
        // that.
        timer.RectTransform.Place(new(0.5f, 0), new(360, 64), new(0, 150), new(0.5f, 0));
        timer.RaycastTarget = false;
        view.TimerParent = timer.SceneObject;
        view.TimeLeftText = Label(timer.SceneObject, "Time Left", new(340, 58), Vector2.Zero, new(0.5f, 0.5f), 34, Color.White, true);

        var rewards = RectTransform.Create("Rewards Area", o).Place(new(0.5f, 1), new(size.X - 80, 460), new(0, -500), new(0.5f, 1));
        // The containers all fill the same area, and each is registered under its name, which is
        // the key for looking it up in RewardsContainers.
        foreach (var container in OfferPackageView.RewardsContainerNames)
        {
            var c = RectTransform.Create(container, rewards.SceneObject).Stretch();
            if (container is OfferPackageView.TrophyRewardsContainer or OfferPackageView.EpicTrophyRewardsContainer)
            {
                var icon = UiBuilder.CreateImage(c.SceneObject, RewardsContainerDecorator.TrophyIconName, new(150, 150), Color.White, "Trophy");
                icon.RaycastTarget = false;
                // The picture sits a little high so that the trophy's name and rarity fit between it and the countdown.
                icon.RectTransform.Place(new(0.5f, 0.5f), new(150, 150), new(0, 40), new(0.5f, 0.5f));
                var trophy = c.SceneObject.AddComponent<TrophyRewardsContainerView>();
                // Placed from the container's bottom, which lies 140 above the panel's: the rarity
                // starts at 140 + 96 = 236, clear of the countdown's top at 214, and the name ends
                // at 326, just under the picture's lower edge at 335.
                trophy.NameText = Label(c.SceneObject, "Trophy Name", new(ItemLineSize.X, 46), new(0, 140), new(0.5f, 0), 38, Color.White, true);
                trophy.RarityText = Label(c.SceneObject, "Trophy Rarity", new(ItemLineSize.X, 38), new(0, 96), new(0.5f, 0), 30, Color.FromBytes(0xFF, 0xEB, 0x04), false);
            }
            if (container == OfferPackageView.EventStarterRewardsContainer)
            {
                var starter = c.SceneObject.AddComponent<EventStarterRewardsContainerView>();
                // The three texts stack from the top at 0 to 200, 220 to 290 and 300 to 370. The
                // first needs the most height, as it holds one line per skill and then the super
                // cash.
                starter.RewardsText = Label(c.SceneObject, "Event Rewards", new(ItemLineSize.X, 200), Vector2.Zero, new(0.5f, 1), 38, Color.White, true);
                starter.PermanentText = Label(c.SceneObject, "Permanent", new(ItemLineSize.X, 70), new(0, -220), new(0.5f, 1), 40, Color.FromBytes(0xFF, 0xEB, 0x04), true);
                starter.UsableInAllEventsText = Label(c.SceneObject, "Usable In All Events", new(ItemLineSize.X, 70), new(0, -300), new(0.5f, 1), 34, Color.White, false);
            }
            // Build also raises this container's top edge by RaiseUnderIcon, so its content starts
            // 500 - 90 = 410 below the panel's top.
            if (container == OfferPackageView.EventTicketDoublerRewardsContainer)
                EventTicketDoublerRewardsContainerView.Build(c.SceneObject);
            view.RewardsContainers[container] = c.SceneObject;
        }

        var buy = UiBuilder.CreateButton(o, BuyButtonName, "", new(420, 110), "ButtonGreen", 42);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 110), new(0, 30), new(0.5f, 0));
        view.PurchaseButton = buy;
        // The price is written into the button's own label, found by its name; First throws if the
        // button has no child called "Label".
        view.PriceText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        // Takes the same place as the store's buy button. The view's Setup hides this one, so an
        // offer sold for super cash has to swap the two afterwards.
        var superCashBuy = UiBuilder.CreateButton(o, SuperCashBuyButtonName, "", new(420, 110), "ButtonGreen", 42);
        superCashBuy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 110), new(0, 30), new(0.5f, 0));
        view.SuperCashPurchaseButton = superCashBuy;
        view.SuperCashPriceText = superCashBuy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>One item of an offer: its icon and what it gives.</summary>
    public static (Image Icon, Text Text) BuildItemLine(SceneObject parent, string name, int index)
    {
        // Lines stack from the container's top; a trophy container's picture stays above them.
        var line = RectTransform.Create(name, parent).Place(new(0.5f, 1), ItemLineSize, new(0, -index * (ItemLineSize.Y + 10)), new(0.5f, 1));
        // The icon must stay a direct child of the line: IapOfferBundleFactory reaches the line
        // through the icon's parent to attach the IapItemView. That view's Setup replaces the
        // "check" sprite with the item's own.
        var icon = UiBuilder.CreateImage(line.SceneObject, "Icon", new(80, 80), Color.White, "check");
        icon.RectTransform.Place(new(0, 0.5f), new(80, 80), new(10, 0), new(0, 0.5f));
        icon.RaycastTarget = false;
        // The icon covers 10 to 90 from the left; the text starts at 100 and is 760 - 110 = 650
        // wide, which leaves 10 units at the right edge.
        var text = Label(line.SceneObject, "Amount", new(ItemLineSize.X - 110, 80), new(100, 0), new(0, 0.5f), 36, Color.White, true);
        text.Alignment = TextAnchor.MiddleLeft;
        return (icon, text);
    }

    private static Image Icon(SceneObject parent, string name, float size, float y)
    {
        // The "SuperCash" sprite remains when SetForegroundImage is given an empty icon name.
        var image = UiBuilder.CreateImage(parent, name, new(size, size), Color.White, "SuperCash");
        image.RectTransform.Place(new(0.5f, 1), new(size, size), new(0, y), new(0.5f, 1));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The anchor doubles as the pivot, so the offset runs between matching points of parent and
    /// text: (0.5, 1) with y -400 puts the text's top 400 below the parent's top. The text starts
    /// empty and ignores pointer hits, so a label does not block what lies under it.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 at, Vector2 anchor, float fontSize, Color color, bool bold)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, color, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, size, at, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
