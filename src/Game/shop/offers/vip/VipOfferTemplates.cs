/*
 * Builds the object trees of the VIP offer's views and wires each view's fields to the objects it
 * will drive. The panel and the pop-up start from Window, which adds the canvas, the dimmed
 * backdrop and the framed window; the entry and the bubble make their root the picture and the
 * button at once. Texts are created empty and no models are set here, so a returned view still
 * needs its models and then Initialize from the caller. Line, ButtonAt and Card share one
 * placement rule: the anchor is also the pivot, so offsets run from matching edges or corners.
 */
using System.Numerics;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Settings;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP offer's views as built in code: the full-screen panel ("Vip Offer Panel") with the weekly and monthly
/// buttons, the offer entry, the pop-up that holds a second entry, the "VIP Bubble" and the factory-wall badge.
/// </summary>
public static class VipOfferTemplates
{
    public const string PanelName = "Vip Offer Panel";
    public const string EntryName = "Vip Offer Entry";
    public const string PopUpName = "Vip Offer Pop-Up";
    public const string BubbleName = "VIP Bubble";
    public const string BadgeName = "Vip Badge";
    public const string WeeklyBuyButtonName = "Weekly Buy Button";
    public const string MonthlyBuyButtonName = "Monthly Buy Button";
    public const string CloseButtonName = "Close Button";
    /// <summary>The keys the panel's two links carry until their scene gives them the configured addresses.</summary>
    public const string TermsLinkName = "Terms";
    public const string PrivacyLinkName = "Privacy";

    private static readonly Color Gold = Color.FromBytes(0xF2, 0xB5, 0x31);

    /// <summary>
    /// Lays the panel out from the top down inside a 1000 by 1780 window: title, worker, three
    /// benefits, two offer cards, then the legal text and links measured up from the bottom edge.
    /// The view goes on the root, while its content goes into the inner window that Window returns.
    /// </summary>
    public static FullScreenVipSubscriptionOfferPanelView BuildPanel(SceneObject root, int sortingOrder)
    {
        var w = Window(root, sortingOrder, new(1000, 1780), "panel_purple");
        var view = root.AddComponent<FullScreenVipSubscriptionOfferPanelView>();
        view.TitleText = White(Line(w, "Title", 76, new(760, 120), new(0, -60), bold: true));
        view.CloseButton = ButtonAt(w, CloseButtonName, new(110, 110), new(-36, -36), "close", 40, new(1, 1));

        var worker = UiBuilder.CreateImage(w, "Vip Worker", new(300, 300), Color.White, "WorkerGold");
        worker.RectTransform.Place(new(0, 1), new(300, 300), new(60, -210), new(0, 1));
        worker.RaycastTarget = false;
        // The three worker lines hang from the window's right edge: 50 in and 580 wide, they start
        // at 1000 - 50 - 580 = 370, just clear of the worker picture, which ends at 60 + 300 =
        // 360.
        view.DrGeniusText = White(Line(w, "Vip Worker Name", 52, new(580, 70), new(-50, -220), TextAnchor.MiddleLeft, new(1, 1), bold: true));
        view.LegendarySuperWorkerText = White(Line(w, "Vip Worker Rarity", 38, new(580, 56), new(-50, -295), TextAnchor.MiddleLeft, new(1, 1)));
        view.DrGeniusDescriptionText = White(Line(w, "Vip Worker Ability", 34, new(580, 160), new(-50, -355), TextAnchor.UpperLeft, new(1, 1)));

        // X is each column's offset from the window's middle. The columns stand 300 apart and the
        // texts are 290 wide, which leaves 10 between neighbours. The order matters, because the
        // texts are handed to the view by index after the loop.
        var benefits = new (string Name, string Sprite, float X)[] { ("Vip Status", "badge", -300), ("Idle Cash", "Cash_F1", 0), ("Vip Patch", "star", 300) };
        var texts = new Text[3];
        for (var i = 0; i < benefits.Length; i++)
        {
            var (name, sprite, x) = benefits[i];
            var icon = UiBuilder.CreateImage(w, name + " Icon", new(130, 130), Color.White, sprite);
            icon.RectTransform.Place(new(0.5f, 1), new(130, 130), new(x, -560), new(0.5f, 1));
            icon.RaycastTarget = false;
            // The icon's top is at -560 and it is 130 tall, so it ends at -690 and the text begins
            // 10 below it.
            texts[i] = White(Line(w, name + " Text", 34, new(290, 110), new(x, -700), anchor: new(0.5f, 1), bold: true));
        }
        view.VipStatusText = texts[0];
        view.IdleCashText = texts[1];
        view.VipBadgeText = texts[2];

        // The two subscriptions side by side: the weekly price, and the monthly one as its price per week.
        var weekly = Card(w, "Weekly Offer", new(-230, -850));
        view.WeeklyTitleText = Line(weekly, "Title", 44, new(400, 70), new(0, -24), bold: true);
        view.WeeklySubscriptionWeeklyPrice = Line(weekly, "Price Per Week", 36, new(400, 60), new(0, -110));
        view.WeeklyPurchaseButton = ButtonAt(weekly, WeeklyBuyButtonName, new(380, 130), new(0, 30), "button", 44, new(0.5f, 0));
        // The button is created with an empty label, and the view needs that label to write its
        // caption.
        view.WeeklyButtonText = LabelOf(view.WeeklyPurchaseButton);

        var monthly = Card(w, "Monthly Offer", new(230, -850));
        view.MonthlyTitleText = Line(monthly, "Title", 44, new(400, 70), new(0, -24), bold: true);
        view.MonthlyBigText = Line(monthly, "Price Per Week", 36, new(400, 60), new(0, -110), bold: true);
        view.MonthlySmallSubText = Line(monthly, "Sub Text", 30, new(400, 48), new(0, -175));
        view.MonthlyPurchaseButton = ButtonAt(monthly, MonthlyBuyButtonName, new(380, 130), new(0, 30), "button", 44, new(0.5f, 0));
        view.MonthlyButtonText = LabelOf(view.MonthlyPurchaseButton);
        var ribbon = UiBuilder.CreateImage(monthly, "Best Value Ribbon", new(300, 64), Gold, "bar");
        // The ribbon straddles the card's top edge: it is 64 tall and raised by 34, so 30 of it
        // lies over the card. It tops out at -816 in the window, 6 below the benefit texts, which
        // end at -810.
        ribbon.RectTransform.Place(new(0.5f, 1), new(300, 64), new(0, 34), new(0.5f, 1));
        view.BestValueText = White(Line(ribbon.SceneObject, "Best Value Text", 32, new(290, 60), new(0, 0), anchor: new(0.5f, 0.5f), bold: true));

        // The legal text on a dark band, in a size that reads: the terms of the subscription are part of the offer.
        var legal = UiBuilder.CreateImage(w, "Legal Band", new(940, 210), new Color(0.16f, 0.05f, 0.3f, 0.55f), "panel");
        legal.Type = ImageType.Sliced;
        legal.RectTransform.Place(new(0.5f, 0), new(940, 210), new(0, 250), new(0.5f, 0));
        legal.RaycastTarget = false;
        view.TosDescriptionText = White(Line(legal.SceneObject, "Legal Text", 32, new(900, 190), new(0, 10), anchor: new(0.5f, 0)));
        // Both links belong to the window, not to the legal band. Their bottom edge is at 170 and
        // they are 60 tall, so they end at 230, 20 under the band that starts at 250.
        view.ViewTermsOfServiceText = White(Line(w, "Terms Of Service", 32, new(420, 60), new(-220, 170), anchor: new(0.5f, 0)));
        view.ViewPrivacyPolicyText = White(Line(w, "Privacy Policy", 32, new(420, 60), new(220, 170), anchor: new(0.5f, 0)));
        Link(view.ViewTermsOfServiceText, TermsLinkName);
        Link(view.ViewPrivacyPolicyText, PrivacyLinkName);
        return view;
    }

    /// <summary>
    /// The whole entry is one button: the root's own image is the button's target graphic, and the
    /// pictures and texts on top give up raycasts so that a tap lands on it. The same tree serves
    /// the shop row and the pop-up, so its size comes from EntrySize, which BuildPopUp also uses.
    /// </summary>
    public static FullScreenVipSubscriptionOfferShopView BuildEntry(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = EntrySize;
        var image = root.AddComponent<Image>().WithSprite("panel_purple");
        image.Type = ImageType.Sliced;
        var view = root.AddComponent<FullScreenVipSubscriptionOfferShopView>();
        view.OpenOfferButton = root.AddComponent<Button>();
        view.OpenOfferButton.TargetGraphic = image;
        view.HeaderText = White(Line(root, "Header", 52, new(560, 76), new(-30, -20), TextAnchor.MiddleLeft, new(1, 1), bold: true));
        var worker = UiBuilder.CreateImage(root, "Vip Worker", new(250, 250), Color.White, "WorkerGold");
        worker.RectTransform.Place(new(0, 0.5f), new(250, 250), new(40, 0), new(0, 0.5f));
        worker.RaycastTarget = false;
        view.DrGeniusText = White(Line(root, "Vip Worker Name", 36, new(560, 52), new(-30, -105), TextAnchor.MiddleLeft, new(1, 1)));
        view.VipStatusText = White(Line(root, "Vip Status", 36, new(560, 52), new(-30, -160), TextAnchor.MiddleLeft, new(1, 1)));
        view.IdleCashText = White(Line(root, "Idle Cash", 36, new(560, 52), new(-30, -215), TextAnchor.MiddleLeft, new(1, 1)));
        view.MoreInfoText = White(Line(root, "More Info", 30, new(560, 48), new(-30, 30), TextAnchor.MiddleLeft, new(1, 0)));
        var trial = UiBuilder.CreateImage(root, "Free Trial", new(260, 64), Gold, "bar");
        // The ribbon rises 20 above the entry's top edge, which the pop-up's top margin of 60 has
        // room for. Its text is a child, so switching FreeTrialParent on or off takes both.
        trial.RectTransform.Place(new(0, 1), new(260, 64), new(20, 20), new(0, 1));
        trial.RaycastTarget = false;
        view.FreeTrialParent = trial.SceneObject;
        view.FreeTrialText = White(Line(trial.SceneObject, "Free Trial Text", 30, new(250, 60), new(0, 0), anchor: new(0.5f, 0.5f), bold: true));
        return view;
    }

    /// <summary>The offer entry's size, in the shop and in the pop-up.</summary>
    public static readonly Vector2 EntrySize = new(900, 380);

    /// <summary>The pop-up's frame around its entry: above it (clear of the close button) and at its sides and foot.</summary>
    private const float PopUpTopMargin = 60;
    private const float PopUpMargin = 40;

    /// <summary>
    /// The pop-up: a window just round its "Container", which holds an offer entry; the close button sits on the
    /// window's top-right corner, above the entry's header, so no band of the window stands empty for it.
    /// </summary>
    public static VipOfferPopUpView BuildPopUp(SceneObject root, int sortingOrder)
    {
        // With the present values this gives 900 + 2 * 40 = 980 wide and 380 + 60 + 40 = 480 tall.
        // The container is then set 60 below the top, which leaves 40 beneath the entry. Changing
        // EntrySize or a margin resizes the window with it.
        var size = new Vector2(EntrySize.X + 2 * PopUpMargin, EntrySize.Y + PopUpTopMargin + PopUpMargin);
        var w = Window(root, sortingOrder, size, "panel");
        var view = root.AddComponent<VipOfferPopUpView>();
        var close = ButtonAt(w, CloseButtonName, new(100, 100), new(-20, 0), "close", 40, new(1, 1));
        // ButtonAt has just made the corner the pivot, so this must come after it. With the pivot
        // in the middle, the button's centre lies on the window's top edge, 20 in from the right:
        // 50 of it hangs below the edge, 10 short of the container.
        close.GetComponent<RectTransform>()!.Pivot = new(0.5f, 0.5f);
        view.CloseButton = close;
        view.ContainerRoot = RectTransform.Create("Container", w).Place(new(0.5f, 1), EntrySize, new(0, -PopUpTopMargin)).Transform;
        return view;
    }

    /// <summary>
    /// The root is both plate and button, 150 square, and the 110 picture centred on it leaves a
    /// border of 20. The picture ignores raycasts so that the plate takes the tap.
    /// </summary>
    public static IapPackageAvailabilityOfferHudBubbleView BuildBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var image = root.AddComponent<Image>().WithSprite("panel_purple");
        image.Type = ImageType.Sliced;
        var view = root.AddComponent<IapPackageAvailabilityOfferHudBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = image;
        // The VIP picture alone: a label would sit where the HUD's tutorial arrows point.
        var icon = UiBuilder.CreateImage(root, "Icon", new(110, 110), Color.White, "badge");
        icon.RectTransform.Place(new(0.5f, 0.5f), new(110, 110));
        icon.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.VipSubscriptionOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    /// <summary>The badge's side on the factory wall, in the floor's reference pixels: as tall as the research button beside it.</summary>
    public const float BadgeSide = 76;

    /// <summary>The badge on the factory wall: a round plate with the VIP picture and a sparkle, the whole a button.</summary>
    public static VipBadgeFactoryWallView BuildBadge(Transform parent)
    {
        // The sizes follow BadgeSide: at 76 the picture is about 56 and the sparkle about 25.
        // BadgeSide is a float, so dividing by 3 keeps the fraction.
        const float image = BadgeSide * 0.74f, sparkle = BadgeSide / 3;
        var rect = RectTransform.Create(BadgeName, parent.SceneObject);
        var root = rect.SceneObject;
        rect.SizeDelta = new(BadgeSide, BadgeSide);
        var view = root.AddComponent<VipBadgeFactoryWallView>();
        // The view sits on the root and everything drawn sits under this holder, so the badge can
        // be hidden through VipBadgeParent while the object carrying the view stays active.
        var holder = RectTransform.Create("Badge", root).Stretch();
        view.VipBadgeParent = holder.SceneObject;
        var plate = UiBuilder.CreateImage(holder.SceneObject, "Plate", new(BadgeSide, BadgeSide), Color.FromBytes(0x3A, 0x2A, 0x5C), "circle");
        plate.RectTransform.Stretch();
        // The button is on the plate, not on the root. The picture and the sparkle are created
        // over the plate and refuse raycasts, or they would catch taps meant for it.
        view.OpenVipPanelButton = plate.SceneObject.AddComponent<Button>();
        view.OpenVipPanelButton.TargetGraphic = plate;
        view.VipBadgeImage = UiBuilder.CreateImage(holder.SceneObject, "Badge Image", new(image, image), Color.White, "badge");
        view.VipBadgeImage.RectTransform.Place(new(0.5f, 0.5f), new(image, image));
        view.VipBadgeImage.RaycastTarget = false;
        var star = UiBuilder.CreateImage(holder.SceneObject, "Sparkle", new(sparkle, sparkle), Color.White, "star");
        star.RectTransform.Place(new(1, 1), new(sparkle, sparkle), new(-2, -2), new(1, 1));
        star.RaycastTarget = false;
        view.Sparkle = star.SceneObject;
        return view;
    }

    /// <summary>
    /// Gives a bare root its canvas at the given sorting order, a backdrop stretched over it at 60%
    /// black, and a centred window of the given size. The backdrop is created first, so the window
    /// is the later sibling. The result is the inner window, so callers must add their view to the
    /// root they passed in and the content to what they get back.
    /// </summary>
    private static SceneObject Window(SceneObject root, int sortingOrder, Vector2 size, string sprite)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var dim = RectTransform.Create("Dim", root).Stretch();
        dim.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), size);
        window.SceneObject.AddComponent<Image>().WithSprite(sprite).Type = ImageType.Sliced;
        return window.SceneObject;
    }

    /// <summary>
    /// Position is where the middle of the card's top edge goes, measured from the middle of the
    /// parent's top edge. Lines added to the result are then placed relative to the card.
    /// </summary>
    private static SceneObject Card(SceneObject parent, string name, Vector2 position)
    {
        var card = UiBuilder.CreateImage(parent, name, new(440, 420), Color.White, "panel");
        card.Type = ImageType.Sliced;
        card.RectTransform.Place(new(0.5f, 1), new(440, 420), position, new(0.5f, 1));
        return card.SceneObject;
    }

    /// <summary>
    /// Creates an empty text whose box is placed by one point used as both anchor and pivot, the
    /// top middle unless the caller gives another. So (0, -60) puts the box's top edge 60 below the
    /// parent's, and with anchor (1, 1) a negative X is the inset from the right. Alignment only
    /// moves the words within the box. Raycasts are off, so a text that must be tapped has to turn
    /// them on again.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter,
        Vector2? anchor = null, bool bold = false)
    {
        var a = anchor ?? new Vector2(0.5f, 1);
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(a, box, position, a);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>A line that opens its address when tapped (the scene gives the link its address and controller).</summary>
    private static void Link(Text text, string name)
    {
        // Line switched raycasts off, and the button added below needs the text to receive taps.
        text.RaycastTarget = true;
        text.FontStyle = FontStyle.Bold;
        var button = text.SceneObject.AddComponent<Button>();
        var link = text.SceneObject.AddComponent<SettingsLinkButtonView>();
        link.Button = button;
        link.Url = name;
    }

    /// <summary>
    /// Line colours its text in ink; this recolours the same object and returns it, so it can wrap
    /// the call inside an assignment. The titles and prices on the two offer cards keep the ink.
    /// </summary>
    private static Text White(Text text)
    {
        text.Color = Color.White;
        return text;
    }

    /// <summary>
    /// Places the button by the same rule as Line, with anchor and pivot equal: (-36, -36) at (1,
    /// 1) sets its top-right corner 36 in from both edges. The caption starts empty.
    /// </summary>
    private static Button ButtonAt(SceneObject parent, string name, Vector2 size, Vector2 position, string sprite, float fontSize, Vector2 anchor)
    {
        var button = UiBuilder.CreateButton(parent, name, "", size, sprite, fontSize);
        button.GetComponent<RectTransform>()!.Place(anchor, size, position, anchor);
        return button;
    }

    /// <summary>
    /// Relies on the label being the button's first child, so call it before putting anything ahead
    /// of that child.
    /// </summary>
    private static Text LabelOf(Button button) => button.SceneObject.Children[0].GetComponent<Text>()!;
}
