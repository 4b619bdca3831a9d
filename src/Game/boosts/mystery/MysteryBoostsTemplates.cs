using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Boosts.Mystery.Views;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The mystery boosts' objects as built in code, in the 1080 x 1920 reference canvas: the shop item, the information
/// panel with its rarity sections and boost rows, the reveal's parts on the boost-received panel, the floor's boost
/// battery and the HUD's boost text.
/// </summary>
public static class MysteryBoostsTemplates
{
    public const string ItemNamePrefix = "Mystery Boost ";
    public const string InformationPanelName = "Mystery Boost Information Panel";
    public const string InfoButtonName = "Info Button";
    public const string PurchaseButtonName = "Purchase Button";
    public const string RevealName = "Mystery Reveal";
    public const string SkipButtonName = "Skip Button";
    public const string BuyOneMoreButtonName = "Buy One More Button";

    /// <summary>How far (canvas units) the buy-one-more button stands above the panel's tap-to-continue line.</summary>
    public const float BuyOneMoreLift = 60;
    public const string BatteryName = "Factory Battery";
    public const string HudBoostTextName = "Boost Sales Text";
    public const string OfferBubbleName = "Boost Offer Bubble";
    public const float ItemWidth = 410;
    /// <summary>The item's height: banner, box, chance line, then the purchase button right under it.</summary>
    public const float ItemHeight = 470;
    public const float CategoryHeaderHeight = 120;
    public const float InformationRowHeight = 100;
    /// <summary>
    /// The HUD's boost text: the factor and the time left side by side, from above the cash display's icon to its shop
    /// button, so that a time in unit words ("9 Min. 51 Sek.") stands on one line.
    /// </summary>
    public const float HudBoostTextWidth = 280;
    /// <summary>Where the boost text starts above the cash display, from its left edge.</summary>
    public const float HudBoostTextLeft = 36;

    /// <summary>"Mystery Boost SmallMysteryBoost": the shop item of a kind.</summary>
    public static string ItemName(MysteryBoostType type) => ItemNamePrefix + type;

    public static MysteryBoostItemView BuildItem(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(ItemWidth, ItemHeight);
        var view = root.AddComponent<MysteryBoostItemView>();
        view.Background = root.AddComponent<Image>().WithSprite("frame");
        view.Background.Type = ImageType.Sliced;
        view.Banner = UiBuilder.CreateImage(root, "Banner", new(ItemWidth - 20, 70), Color.White, "frame");
        view.Banner.RectTransform.Place(new(0.5f, 1), new(ItemWidth - 20, 70), new(0, -10), new(0.5f, 1));
        view.Banner.Type = ImageType.Sliced;
        view.Banner.RaycastTarget = false;
        view.BannerTitle = Line(view.Banner.SceneObject, "Banner Title", 30, new(ItemWidth - 40, 60), Vector2.Zero, new(0.5f, 0.5f), true);
        view.BannerTitle.Color = Color.White;
        view.MysteryIcon = UiBuilder.CreateImage(root, "Mystery Icon", new(150, 150), Color.White, "chest");
        view.MysteryIcon.RectTransform.Place(new(0.5f, 1), new(150, 150), new(0, -95), new(0.5f, 1));
        view.MysteryIcon.RaycastTarget = false;
        var lightning = UiBuilder.CreateImage(root, "Mystery Lightning", new(70, 70), Color.FromBytes(0xFF, 0xD5, 0x4F), "boost");
        lightning.RectTransform.Place(new(0.5f, 1), new(70, 70), new(-100, -100), new(0.5f, 1));
        lightning.RaycastTarget = false;
        view.MysteryLightning = lightning.SceneObject;
        view.ChanceText = Line(root, "Chance Text", 30, new(ItemWidth - 30, 80), new(0, -255), new(0.5f, 1), false);
        var info = UiBuilder.CreateButton(root, InfoButtonName, "", new(64, 64), "InfoIcon", 10);
        info.GetComponent<RectTransform>()!.Place(new(1, 1), new(64, 64), new(-14, -92), new(1, 1));
        view.InfoButton = info;
        var buy = UiBuilder.CreateButton(root, PurchaseButtonName, "", new(300, 100), "button", 38);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(300, 100), new(0, 20), new(0.5f, 0));
        var purchase = buy.SceneObject.AddComponent<BundlePurchaseButtonView>();
        purchase.PurchaseButton = buy;
        purchase.PurchaseButtonText = buy.SceneObject.Children[0].GetComponent<Text>();
        view.PurchaseButton = buy.SceneObject;
        view.TutorialParent = buy.Transform;
        return view;
    }

    public static MysteryBoostInformationPanelView BuildInformationPanel(SceneObject root, int sortingOrder)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var area = UiBuilder.CreateImage(root, "Close Information Area", new(1080, 1920), Color.Black.WithAlpha(0.6f));
        area.RectTransform.Stretch();
        var view = root.AddComponent<MysteryBoostInformationPanelView>();
        view.CloseButton = area.SceneObject.AddComponent<Button>();
        view.CloseButton.TargetGraphic = area;
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(900, 1520));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        // A tap on the window too reaches the close area behind it: the panel only shows, it takes no other tap.
        window.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        view.Title = Line(window.SceneObject, "Title", 54, new(800, 90), new(0, -30), new(0.5f, 1), true);
        var column = RectTransform.Create("Categories", window.SceneObject).Stretch(30, 30, 30, 140);
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        view.CategoryParent = column.Transform;
        // The panel has no close button: a tap anywhere closes it, and the line under the list says so.
        root.AddComponent<TapToContinueLocalizationView>().Bind(Line(window.SceneObject, "Tap To Continue", 34, new(800, 60), new(0, 40), new(0.5f, 0)));
        return view;
    }

    public static MysteryBoostInformationCategoryView BuildInformationCategory(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(820, CategoryHeaderHeight);
        var view = root.AddComponent<MysteryBoostInformationCategoryView>();
        view.Frame = root.AddComponent<Image>().WithSprite("frame");
        view.Frame.Type = ImageType.Sliced;
        view.Banner = UiBuilder.CreateImage(root, "Banner", new(800, 80), Color.White, "frame");
        view.Banner.RectTransform.Place(new(0.5f, 1), new(800, 80), new(0, -10), new(0.5f, 1));
        view.Banner.Type = ImageType.Sliced;
        view.Banner.RaycastTarget = false;
        var shine = UiBuilder.CreateImage(view.Banner.SceneObject, "Banner Shine", new(800, 80), Color.White.WithAlpha(0.35f), "frame");
        shine.RectTransform.Stretch();
        shine.RaycastTarget = false;
        view.BannerShine = shine.SceneObject;
        view.BannerTitle = Line(view.Banner.SceneObject, "Rarity Title", 38, new(480, 70), new(24, 0), new(0, 0.5f), true, TextAnchor.MiddleLeft);
        view.BannerTitle.Color = Color.White;
        view.ChanceText = Line(view.Banner.SceneObject, "Chance Text", 34, new(260, 70), new(-24, 0), new(1, 0.5f), true, TextAnchor.MiddleRight);
        view.ChanceText.Color = Color.White;
        // The boosts lie on a paper plate inside the rarity's frame: their factors and descriptions read in ink on any rarity's colour.
        var plate = UiBuilder.CreateImage(root, "Boosts Plate", new(800, 0), SpriteLibrary.Paper, "frame");
        plate.RectTransform.Stretch(10, 10, 10, 100);
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        var items = RectTransform.Create("Boosts", root).Stretch(10, 10, 10, 100);
        var layout = items.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 0;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        view.ItemParent = items.Transform;
        return view;
    }

    public static MysteryBoostInformationItemView BuildInformationItem(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(780, InformationRowHeight);
        var view = root.AddComponent<MysteryBoostInformationItemView>();
        view.BoostImage = UiBuilder.CreateImage(root, "Boost Image", new(86, 86), Color.White, "boost");
        view.BoostImage.RectTransform.Place(new(0, 0.5f), new(86, 86), new(10, 0), new(0, 0.5f));
        view.BoostImage.RaycastTarget = false;
        view.FactorText = Line(root, "Factor Text", 44, new(150, 70), new(110, 0), new(0, 0.5f), true, TextAnchor.MiddleLeft);
        view.DescriptionText = Line(root, "Description Text", 36, new(510, 90), new(-10, 0), new(1, 0.5f), false, TextAnchor.MiddleLeft);
        return view;
    }

    /// <summary>
    /// Adds the reveal's parts to the boost-received panel once (the panel is pooled and reused by every factory load):
    /// the box with its electricity and skip button, the white flash and the buy-one-more button; the panel's own
    /// texts and icon are the plain received content and its tap-to-continue text the instruction.
    /// </summary>
    public static MysteryBoostRewardAnimationView AttachReveal(ConsumableBoostReceivedView panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (panel.GetComponent<MysteryBoostRewardAnimationView>() is { } existing) return existing;
        var root = panel.SceneObject;
        var window = root.Children.First(c => c.Name == "Window");
        var view = root.AddComponent<MysteryBoostRewardAnimationView>();
        // The tap-to-continue line shows with the drawn boost, also under the buy-one-more button: a tap anywhere closes
        // the panel, and a panel whose only button buys again would read as having no way out.
        view.ReceivedContent = new List<SceneObject?> { panel.Headline?.SceneObject, panel.Shine?.SceneObject, panel.Icon?.SceneObject, panel.FactorText?.SceneObject,
            panel.Description?.SceneObject, panel.RarityText?.SceneObject, panel.TapToContinue?.SceneObject }.OfType<SceneObject>().ToList();
        view.InstructionText = panel.TapToContinue;

        var mystery = RectTransform.Create(RevealName, window).Stretch();
        view.MysteryParent = mystery.SceneObject;
        var box = RectTransform.Create("Box Scale", mystery.SceneObject).Place(new(0.5f, 1), new(300, 300), new(0, -300), new(0.5f, 0.5f));
        view.BoxScale = box.Transform;
        foreach (var (x, y) in new[] { (-120f, 60f), (120f, 60f), (0f, -130f) })
        {
            var spark = UiBuilder.CreateImage(box.SceneObject, "Electricity", new(160, 160), Color.White.WithAlpha(0.8f), "circle");
            spark.RectTransform.Place(new(0.5f, 0.5f), new(120, 120), new(x, y));
            spark.RaycastTarget = false;
            view.Electricity.Add(spark);
        }
        view.BoxIcon = UiBuilder.CreateImage(box.SceneObject, "Mystery Box Icon", new(240, 240), Color.White, "chest");
        view.BoxIcon.RaycastTarget = false;
        var skip = UiBuilder.CreateButton(mystery.SceneObject, SkipButtonName, "", new(260, 100), "button_grey", 38);
        // Where the headline stands once the boost shows, clear of the buy-one-more button below the box.
        skip.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(260, 100), new(0, -30), new(0.5f, 1));
        view.SkipButton = skip;
        view.SkipLabel = skip.SceneObject.Children[0].GetComponent<Text>();

        var flashParent = RectTransform.Create("White Flash", window).Stretch();
        view.WhiteFlashParent = flashParent.SceneObject;
        view.WhiteFlash = UiBuilder.CreateImage(flashParent.SceneObject, "White Flash Image", new(700, 700), Color.White, "circle");
        view.WhiteFlash.RectTransform.Place(new(0.5f, 1), new(700, 700), new(0, -300), new(0.5f, 0.5f));
        view.WhiteFlash.RaycastTarget = false;

        // Above the tap-to-continue line, the window grown by the line's height so the rarity stays clear of its label.
        var windowRect = window.GetComponent<RectTransform>()!;
        windowRect.SizeDelta += new Vector2(0, BuyOneMoreLift);
        var more = RectTransform.Create("Buy One More", window).Place(new(0.5f, 0), new(800, 200), new(0, 30 + BuyOneMoreLift), new(0.5f, 0));
        view.PurchaseOneMoreParent = more.SceneObject;
        view.PurchaseOneMoreLabel = Line(more.SceneObject, "One More Label", 34, new(700, 50), new(0, 0), new(0.5f, 1), true);
        var buy = UiBuilder.CreateButton(more.SceneObject, BuyOneMoreButtonName, "", new(340, 110), "button", 38);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 110), new(0, 10), new(0.5f, 0));
        view.PurchaseOneMoreButton = buy;
        view.PurchaseOneMoreButtonText = buy.SceneObject.Children[0].GetComponent<Text>();
        return view;
    }

    /// <summary>The floor's battery: hidden parts shown while a boost runs, the whole a button that opens the inventory.</summary>
    public static ConsumableBoostFactoryView BuildBattery(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(220, 290);
        var view = root.AddComponent<ConsumableBoostFactoryView>();
        view.RootParent = root;
        var lightning = UiBuilder.CreateImage(root, "Lightning Effect", new(190, 190), Color.White.WithAlpha(0.6f), "circle");
        lightning.RectTransform.Place(new(0.5f, 1), new(190, 190), new(0, 0), new(0.5f, 1));
        lightning.RaycastTarget = false;
        view.LightningEffect = lightning.SceneObject;
        view.LightningParticles = lightning;
        view.Battery = UiBuilder.CreateImage(root, "Battery", new(130, 130), Color.White, "boost");
        view.Battery.RectTransform.Place(new(0.5f, 1), new(130, 130), new(0, -30), new(0.5f, 1));
        // Only the battery itself takes taps, so the hidden battery never covers the floor.
        view.OpenInventoryButton = view.Battery.SceneObject.AddComponent<Button>();
        view.OpenInventoryButton.TargetGraphic = view.Battery;
        // The factor under the battery and the time left under it, one above the other within the view's 290 units.
        view.FactorText = Line(root, "Battery Factor Text", 44, new(210, 56), new(0, -184), new(0.5f, 1), true);
        view.TimerText = Line(root, "Battery Timer Text", 32, new(220, 44), new(0, 0), new(0.5f, 0), false);
        // The appearance as set on the battery: it drops in from above, a little larger, and settles with a shake.
        view.ScalePositionOffset = new(0, 80);
        view.ScaleOffset = new(0.4f, 0.4f);
        view.InitialDelay = 0.15f;
        view.ScaleDuration = 0.45f;
        view.ShakeDuration = 0.5f;
        view.ShakeStrength = 20;
        view.ShakeVibrato = 12;
        return view;
    }

    /// <summary>The running boosts' sales factor and time left, which the HUD places above its cash display.</summary>
    public static TotalActiveConsumableBoostHudView BuildHudBoostText(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(HudBoostTextWidth, 40);
        var view = root.AddComponent<TotalActiveConsumableBoostHudView>();
        // The band above the cash display is 40 units tall: both texts fill it, so they read at a glance.
        view.FactorText = Line(root, "Boost Factor Text", 38, new(80, 40), new(0, 0), new(0, 0.5f), true, TextAnchor.MiddleLeft);
        view.FactorText.Color = Color.FromBytes(0x7C, 0xFC, 0x84);
        view.TimeLeftText = Line(root, "Boost Time Left Text", 34, new(HudBoostTextWidth - 84, 40), new(0, 0), new(1, 0.5f), false, TextAnchor.MiddleLeft);
        view.TimeLeftText.Color = Color.White;
        return view;
    }

    /// <summary>The boost offers' bubble beside the HUD: a boost picture with the time the offer has left.</summary>
    public static ConsumableBoostOfferBubbleView BuildOfferBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var image = root.AddComponent<Image>().WithSprite("boost");
        var view = root.AddComponent<ConsumableBoostOfferBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = image;
        view.TimerText = Line(root, "Offer Timer Text", 26, new(150, 36), new(0, 4), new(0.5f, 0), true);
        view.TimerText.Color = Color.White;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.BoostOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.PerFactorySession;
        return view;
    }

    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, Vector2 anchor, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
