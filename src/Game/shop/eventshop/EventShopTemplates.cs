/*
 * Builds the object trees of the event shop and returns each tree's root view with its references
 * filled in. BuildPage makes the frame: two labels and a scrolling column of grid roots, which
 * start empty. The other Build methods each make one card or row under the parent they are given,
 * so they can run once that parent exists. Objects are named by the constants and name helpers,
 * and most text starts empty for the views to fill. Root and Label hold the shared layout rules,
 * and the class keeps no state between calls.
 */
using System.Numerics;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.Skills.Tree.Shop;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event shop built in code in reference units: the page's headline and description over a scrolling column of
/// offer roots, the event-skill card with its two skills, and the event super worker's chest card.
/// </summary>
public static class EventShopTemplates
{
    public const string PageName = "Event Shop";
    public const string TitleName = "Event Shop Title";
    public const string DescriptionName = "Event Shop Description";
    public const string ScrollName = "Event Shop Offers";
    public const string SkillOfferName = "Event Skills";
    public const string SuperWorkerOfferName = "Event Super Worker Chest";
    public const string MysteryBoostOffersName = "Mystery Boost Offers";
    /// <summary>
    /// The two button names are taken from the chest cards' templates, so a rename there carries
    /// over to the event cards.
    /// </summary>
    public const string PurchaseButtonName = ChestShopItemTemplates.PurchaseButtonName;
    public const string UpgradeButtonName = ChestShopItemTemplates.UpgradeButtonName;

    /// <summary>
    /// The common width of the column's roots, the two large cards and the countdown row. Root also
    /// divides it into grid columns, so changing it can change how many cards fit in a row.
    /// </summary>
    public const float Width = 960;
    public static readonly Vector2 SkillOfferSize = new(Width, 560);
    public static readonly Vector2 SkillItemSize = new(440, 300);
    public static readonly Vector2 SuperWorkerOfferSize = new(Width, 620);

    /// <summary>
    /// Turns the zero-based loop index into a one-based name: index 0 gives "Event Skill 1".
    /// </summary>
    public static string SkillItemName(int index) => "Event Skill " + (index + 1);

    /// <summary>The event shop's page in <paramref name="page"/> (which fills the shop window below the tabs).</summary>
    public static EventShopView BuildPage(SceneObject page, float height)
    {
        // The header is stacked by fixed offsets from the page's top: the headline covers 10 to
        // 90, the description 95 to 195, and the scroll view starts at 205. Moving or growing one
        // of them means shifting those below it.
        var view = page.AddComponent<EventShopView>();
        view.ShopHeadline = Label(page, TitleName, new(Width, 80), new(0, -10), 56, SpriteLibrary.Ink, true, new(0.5f, 1));
        view.ShopDescription = Label(page, DescriptionName, new(Width, 100), new(0, -95), 34, SpriteLibrary.Ink, false, new(0.5f, 1));
        // Takes off the 205 units above the scroll view and 5 left free beneath it. A page 1500
        // high gets a scroll view of 1290, ending at 1495. The height must be more than 210 for
        // any scroll area to remain.
        var scrollHeight = height - 210;
        var scroll = UiBuilder.CreateScrollView(page, ScrollName, new(Width + 20, scrollHeight), Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(Width + 20, scrollHeight), new(0, -205), new(0.5f, 1));
        var column = scroll.Content!.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = ShopPanelTemplates.Spacing;
        // The width stays as Root sets it, while the height is taken over by the column, so a root
        // can grow with the number of rows in its grid.
        column.ChildControlWidth = false;
        column.ChildControlHeight = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.Padding = new Padding(0, 0, 0, 40);
        // Makes the content as tall as its laid-out children, which gives the scroll view its
        // scrolling range as offers are added.
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.Scroll = scroll;
        var c = scroll.Content.SceneObject;
        // The order of these calls is the order of the sections from top to bottom, because the
        // column lays out its children in sequence. Each root takes the cell size of the cards
        // meant for it. They are empty at this point, so EventShopView.HideEmptyRoots has to run
        // after cards have been added for their sections to show.
        view.EventOffersRoot = Root(c, "Event Offers", SkillOfferSize);
        view.SkillOffersRoot = Root(c, "Skill Point Offers", ChestShopItemTemplates.NarrowSize);
        view.ChestOffersRoot = Root(c, "Chest Offers", ChestShopItemTemplates.WideSize);
        // The mystery-boost cards are the shop's own, laid out for their own width: a narrower cell squeezes the cards
        // together and their banners run into one another.
        view.MysteryBoostOffersRoot = Root(c, MysteryBoostOffersName,
            new(MysteryBoostsTemplates.ItemWidth, MysteryBoostsTemplates.ItemHeight));
        // The cell has the size of the countdown row that BuildBoostOffersTimer makes, so the grid
        // does not stretch or squeeze it.
        view.BoostOffersTimerRoot = Root(c, "Boost Offers Timer", new(Width, 80));
        view.BoostOffersRoot = Root(c, "Boost Offers", ChestShopItemTemplates.NarrowSize);
        view.EventSupperWorkerOffersRoot = Root(c, "Event Super Worker Offers", SuperWorkerOfferSize);
        return view;
    }

    /// <summary>The event-skill card: its banner, the "permanent" line and info, and one item per skill (the red bell's, then the yellow bell's).</summary>
    public static EventShopSkillOfferView BuildSkillOffer(SceneObject parent, EventShopConfig config)
    {
        var size = SkillOfferSize;
        var card = UiBuilder.CreateImage(parent, SkillOfferName, size, ChestShopItemsConfig.ColourOf(config.SkillOfferBackground), "frame");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = o.AddComponent<EventShopSkillOfferView>();
        var banner = UiBuilder.CreateImage(o, "Banner", new(size.X - 20, 64), Color.FromBytes(0x3F, 0x7F, 0xD9), "frame");
        banner.RectTransform.Place(new(0.5f, 1), new(size.X - 20, 64), new(0, -10), new(0.5f, 1));
        // Decorations on the cards turn raycasts off so that they do not take pointer hits meant
        // for the buttons or for scrolling.
        banner.RaycastTarget = false;
        var bannerText = Label(banner.SceneObject, "Banner Text", new(size.X - 40, 58), Vector2.Zero, 36, Color.White, true, new(0.5f, 0.5f));
        var subTitle = Label(o, "Permanent", new(size.X - 40, 46), new(0, -82), 32, SpriteLibrary.Ink, true, new(0.5f, 1));
        var info = Label(o, "Info", new(size.X - 40, 70), new(0, -128), 28, SpriteLibrary.Ink, false, new(0.5f, 1));
        // Collects the items' header labels, because one localization view on the card writes them
        // together with the banner and info texts.
        var headers = new List<Text>();
        // The count of two is fixed by the layout and by the two headers bound below. The config
        // must hold at least two skill icons, or the index into them throws.
        for (var i = 0; i < 2; i++)
        {
            var item = UiBuilder.CreateImage(o, SkillItemName(i), SkillItemSize, Color.White, "frame");
            item.Type = ImageType.Sliced;
            // Places the pair side by side at the card's bottom. The centres lie 440 / 2 + 12 =
            // 232 units left and right of the middle, which leaves a gap of 24 between the items
            // and 28 to each edge of the 960-wide card.
            item.RectTransform.Place(new(0.5f, 0), SkillItemSize, new((i == 0 ? -1 : 1) * (SkillItemSize.X / 2 + 12), 20), new(0.5f, 0));
            var itemView = item.SceneObject.AddComponent<EventShopSkillOfferItemView>();
            headers.Add(Label(item.SceneObject, "Header", new(SkillItemSize.X - 20, 50), new(0, -10), 32, SpriteLibrary.Ink, true, new(0.5f, 1)));
            var icon = UiBuilder.CreateImage(item.SceneObject, "Icon", new(110, 110), Color.White, config.SkillOfferIcons[i]);
            icon.RectTransform.Place(new(0.5f, 1), new(110, 110), new(0, -64), new(0.5f, 1));
            icon.RaycastTarget = false;
            // Sits at the icon's upper right: the icon reaches 55 units right of the centre and
            // the mark starts at 48, so they overlap slightly.
            var owned = UiBuilder.CreateImage(item.SceneObject, "Owned Mark", new(64, 64), Color.White, config.OwnedMark);
            owned.RectTransform.Place(new(0.5f, 1), new(64, 64), new(80, -64), new(0.5f, 1));
            owned.RaycastTarget = false;
            // Registering the mark lets the item view switch it with the skill's top-level state;
            // it is not hidden here.
            itemView.ShownWhenPurchased.Add(owned.SceneObject);
            var buy = UiBuilder.CreateButton(item.SceneObject, PurchaseButtonName, "", new(SkillItemSize.X - 80, 90), "ButtonGreen", 34);
            buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(SkillItemSize.X - 80, 90), new(0, 20), new(0.5f, 0));
            itemView.PurchaseButton = buy;
            // The price is written into the button's own caption, found by its child name "Label".
            // First throws if the button has no child of that name, so the name must match what
            // UiBuilder gives it.
            itemView.PurchaseCostText = buy.SceneObject.Children.First(ch => ch.Name == "Label").GetComponent<Text>();
            view.EventShopSkillOfferItemViews.Add(itemView);
        }
        // Bound after the loop because both headers must exist. Their order matters: the first
        // belongs to the left item, the second to the right one.
        o.AddComponent<EventShopSkillOfferLocalizationView>().Bind(bannerText, subTitle, info, headers[0], headers[1]);
        return view;
    }

    /// <summary>The event super worker's chest card: banner with the name, avatar (its upgrade button) with the card count, rarity, description, ability and the button.</summary>
    public static EventSuperWorkerChestItemView BuildSuperWorkerOffer(SceneObject parent, EventShopConfig config)
    {
        var size = SuperWorkerOfferSize;
        // The card and banner start white; the view recolours them for the selected super worker
        // when it has a chest config.
        var card = UiBuilder.CreateImage(parent, SuperWorkerOfferName, size, Color.White, "frame");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = o.AddComponent<EventSuperWorkerChestItemView>();
        view.BackgroundImage = card;
        view.BannerImage = UiBuilder.CreateImage(o, "Banner", new(size.X - 20, 64), Color.White, "frame");
        view.BannerImage.RectTransform.Place(new(0.5f, 1), new(size.X - 20, 64), new(0, -10), new(0.5f, 1));
        view.BannerImage.RaycastTarget = false;
        view.BannerText = Label(view.BannerImage.SceneObject, "Banner Text", new(size.X - 40, 58), Vector2.Zero, 36, Color.White, true, new(0.5f, 0.5f));
        // Centre of the left column: -960 / 2 + 180 = -300. The 240-wide avatar button then covers
        // -420 to -180, clear of the texts on the right, which start at -110.
        var left = -size.X / 2 + 180;
        view.ContainerLabelText = Label(o, "You Get", new(300, 44), new(left, 200), 30, SpriteLibrary.Ink, true, new(0.5f, 0.5f));
        // The avatar's round backing is itself the button that opens the upgrade panel. The
        // portrait on top of it takes no raycasts, so the circle stays the tap target.
        var upgrade = UiBuilder.CreateButton(o, UpgradeButtonName, "", new(240, 240), "circle", 10);
        upgrade.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(240, 240), new(left, 40));
        upgrade.GetComponent<Image>()!.Color = ChestShopItemsConfig.ColourOf(config.SuperWorkerOfferAvatarBackground);
        view.OpenUpgradePanelButton = upgrade;
        view.AvatarImage = UiBuilder.CreateImage(upgrade.SceneObject, "Avatar", new(200, 200), Color.White, "worker");
        view.AvatarImage.RectTransform.Place(new(0.5f, 0.5f), new(200, 200));
        view.AvatarImage.RaycastTarget = false;
        // Overlaps the avatar circle's lower right corner. It is a child of the card and not of
        // the button, so its offset is measured from the card's centre.
        var pill = UiBuilder.CreateImage(o, "Plus Cards Pill", new(120, 56), Color.FromBytes(0x2E, 0x6F, 0xD1), "frame");
        pill.RectTransform.Place(new(0.5f, 0.5f), new(120, 56), new(left + 110, -70));
        pill.RaycastTarget = false;
        view.PlusCardsText = Label(pill.SceneObject, "Plus Cards", new(110, 50), Vector2.Zero, 32, Color.White, true, new(0.5f, 0.5f));
        // Centre of the text column. The widest texts are 560, so they cover -110 to 450 and stay
        // inside the card's half width of 480.
        var right = 170f;
        view.RarityText = Label(o, "Rarity", new(540, 48), new(right, 200), 34, SpriteLibrary.Ink, true, new(0.5f, 0.5f));
        view.RariteStarsText = Label(o, "Stars", new(540, 44), new(right, 155), 32, SpriteLibrary.Ink, false, new(0.5f, 0.5f));
        view.DescriptionText = Label(o, "Description", new(560, 110), new(right, 60), 30, SpriteLibrary.Ink, false, new(0.5f, 0.5f));
        view.AbilityDescriptionText = Label(o, "Ability", new(560, 110), new(right, -60), 28, SpriteLibrary.Ink, false, new(0.5f, 0.5f));
        var buy = UiBuilder.CreateButton(o, PurchaseButtonName, "", new(420, 100), "ButtonGreen", 36);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 100), new(0, 30), new(0.5f, 0));
        view.PurchaseButton = buy;
        // Looked up by child name as on the skill items, since the same caption shows either the
        // price or the closed-offer text.
        view.PurchaseButtonText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// The amount is part of the name, so offers of different amounts can be told apart under one
    /// parent; two of the same amount would share a name.
    /// </summary>
    public static string SkillPointOfferName(int amount) => "Event Skill Points " + amount;

    /// <summary>Skill points for tickets: a card with the skill-point icon, the amount, and the buy button with the price.</summary>
    public static SkillPointPurchaseItemView BuildSkillPointOffer(SceneObject parent, int amount)
    {
        // The amount is used only for the object's name here. AmountText and CostText are left
        // empty for the view's owner to fill.
        var card = UiBuilder.CreateImage(parent, SkillPointOfferName(amount), ChestShopItemTemplates.NarrowSize, Color.White, "frame");
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        var o = card.SceneObject;
        var view = o.AddComponent<SkillPointPurchaseItemView>();
        var icon = UiBuilder.CreateImage(o, "Skill Point Icon", new(150, 150), Color.White, "skillpoint");
        icon.RectTransform.Place(new(0.5f, 1), new(150, 150), new(0, -50), new(0.5f, 1));
        icon.RaycastTarget = false;
        // Stored as a scene object and not as an image, so the extra icon can be switched on or
        // off as a whole.
        view.ExtraIcons = UiBuilder.CreateImage(o, "Extra Icons", new(70, 70), Color.White, "skillpoint").SceneObject;
        view.ExtraIcons.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(70, 70), new(80, -40), new(0.5f, 1));
        view.ExtraIcons.GetComponent<Image>()!.RaycastTarget = false;
        view.AmountText = Label(o, "Amount", new(280, 70), new(0, -230), 40, SpriteLibrary.Ink, true, new(0.5f, 1));
        var buy = UiBuilder.CreateButton(o, PurchaseButtonName, "", new(260, 100), "button", 36);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(260, 100), new(0, 30), new(0.5f, 0));
        view.BuyButton = buy;
        view.CostText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!;
        return view;
    }

    public const string BoostOffersTimerName = "New Boost Offers Countdown";

    /// <summary>The countdown to new boost offers: its label and the time left, on one line.</summary>
    public static EventBoostOfferItemsTimerView BuildBoostOffersTimer(SceneObject parent)
    {
        // A bare row without an image, as wide as the column, so the two texts can be placed from
        // its centre.
        var row = RectTransform.Create(BoostOffersTimerName, parent);
        row.SizeDelta = new(Width, 80);
        var view = row.SceneObject.AddComponent<EventBoostOfferItemsTimerView>();
        // The label covers -470 to 90 and the time 110 to 470. Aligning the first right and the
        // second left makes them meet around the 20-unit gap, so they read as one line whatever
        // their lengths. Label centres text by default, so both alignments must be set afterwards.
        view.TimerLabel = Label(row.SceneObject, "Label", new(560, 70), new(-190, 0), 36, SpriteLibrary.Ink, false, new(0.5f, 0.5f));
        view.TimerLabel.Alignment = TextAnchor.MiddleRight;
        view.TimerText = Label(row.SceneObject, "Time Left", new(360, 70), new(290, 0), 40, SpriteLibrary.Ink, true, new(0.5f, 0.5f));
        view.TimerText.Alignment = TextAnchor.MiddleLeft;
        return view;
    }

    /// <summary>
    /// Makes one section of the column: a full-width grid whose cells have the given size, whatever
    /// size the cards put into it were built with.
    /// </summary>
    private static RectTransform Root(SceneObject column, string name, Vector2 cell)
    {
        var root = RectTransform.Create(name, column);
        // Starts one row high; the column then sets the height from what the grid needs.
        root.SizeDelta = new(Width, cell.Y);
        var grid = root.SceneObject.AddComponent<GridLayoutGroup>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        // n cells and the n - 1 gaps between them fit when n is at most (Width + spacing) / (cell
        // width + spacing), rounded down. With a spacing of 20, a cell 300 wide gives 980 / 320 =
        // 3.06, so 3 columns. A cell as wide as the column gives exactly 1, and a wider one would
        // give 0, which Max raises to 1.
        grid.ConstraintCount = Math.Max(1, (int)((Width + ShopPanelTemplates.Spacing) / (cell.X + ShopPanelTemplates.Spacing)));
        grid.CellSize = cell;
        grid.Spacing = new(ShopPanelTemplates.Spacing, ShopPanelTemplates.Spacing);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return root;
    }

    /// <summary>
    /// Creates an empty, centred text that lets pointer hits through. The anchor also serves as the
    /// pivot, so the offset runs from the matching edge: with (0.5, 1) and an offset of -95 the
    /// text's top edge lies 95 below the parent's top, while with (0.5, 0.5) the offset is between
    /// the two centres.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 at, float fontSize, Color color, bool bold, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, color, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, size, at, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
