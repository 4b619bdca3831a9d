/*
 * Assembles shop card scene objects and returns each with its view's references filled in, leaving
 * texts empty and chest pictures on a placeholder sprite for the view to set later. Each chest
 * card starts in Card, which makes the framed root and attaches the view, then gains its parts
 * through Banner, Icon, Label and Purchase. The free chest extends a finished narrow card with a
 * second view on the same object, while the daily deal builds its own root because its view type
 * differs. Nothing here holds state or assigns models, so the caller must supply those before the
 * view is set up. Offsets are measured from the card's centre with y upwards, except where a part
 * is anchored to an edge.
 */
using System.Numerics;
using _Scripts.Core.SuperWorkers.Enums;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The chest cards of the shops, built in code in reference units: the wide card (a large chest, the thunder chest),
/// the narrow card (three to a row), the free chest's narrow card with its claim and video buttons, and the daily
/// deal's card with its super worker.
/// </summary>
public static class ChestShopItemTemplates
{
    /// <summary>
    /// These are scene object names, and the purchase name is used on chest cards and daily deals
    /// alike, so it identifies a button only within one card.
    /// </summary>
    public const string PurchaseButtonName = "Purchase Button";
    public const string FreeChestButtonName = "Free Chest Button";
    public const string WatchVideoButtonName = "Watch Video Button";
    public const string UpgradeButtonName = "Upgrade Button";

    /// <summary>
    /// Three narrow cards take 900 of the wide card's 960 units and two daily deals take 936, which
    /// leaves 60 and 24 for gaps; widening a card uses up that slack.
    /// </summary>
    public static readonly Vector2 WideSize = new(960, 440);
    public static readonly Vector2 NarrowSize = new(300, 500);
    public static readonly Vector2 DailyDealSize = new(468, 540);

    /// <summary>
    /// The free chest has a fixed name; the others are derived from the enum name, so Thunder gives
    /// "Thunder Chest Item" and renaming an enum member renames the scene object.
    /// </summary>
    public static string ItemName(ChestType chestType) => chestType switch
    {
        ChestType.SmallFree => "Free Chest",
        _ => Words(chestType.ToString()) + " Chest Item",
    };

    /// <summary>
    /// Drops the word "Chest" so that it isn't carried into the item name: RareDailyDealChest
    /// becomes "Rare Daily Deal Chest", then "Rare Daily Deal Item".
    /// </summary>
    public static string DailyDealName(ChestType chestType) => Words(chestType.ToString()).Replace(" Chest", "") + " Item";

    /// <summary>A wide chest card: banner, big chest picture on the left, card count, contents and the button on the right.</summary>
    public static ChestShopItemView BuildWide(SceneObject parent, string name)
    {
        var size = WideSize;
        var (o, view) = Card(parent, name, size);
        view.BannerImage = Banner(o, size, out var banner);
        view.BannerText = banner;
        // Both chest pictures are built in nearly the same place on the left; the view later
        // activates only one of them, the big one for the thunder chest.
        view.ChestIconImage = Icon(o, "Chest Icon", new(230, 230), new(-size.X / 2 + 170, -60));
        view.ChestIconBigImage = Icon(o, "Chest Icon Big", new(300, 300), new(-size.X / 2 + 190, -40));
        view.SparklesImage = Icon(o, "Sparkles", new(80, 80), new(-size.X / 2 + 290, 60), "ability");
        // Centre of the right-hand column: 960 / 2 - 230 = 250, so a 440-wide label runs from 30
        // to 470 and stops 10 units short of the card's edge at 480.
        var right = size.X / 2 - 230;
        view.ContainerLabelText = Label(o, "Guaranteed", new(440, 44), new(right, 100), 30, SpriteLibrary.Ink, false);
        view.TotalNumberOfCardsText = Label(o, "Cards", new(440, 60), new(right, 50), 44, SpriteLibrary.Ink, true);
        // The contents text sits inside its own container so that the view can hide the whole
        // preview by deactivating one object.
        var preview = RectTransform.Create("Preview", o).Place(new(0.5f, 0.5f), new(440, 110), new(right, -40));
        view.PreviewContainer = preview.SceneObject;
        view.ContentsText = Label(preview.SceneObject, "Contents", new(440, 110), Vector2.Zero, 28, SpriteLibrary.Ink, false);
        // The button's centre is at -220 + 70 = -150, so its top edge is at -100, just below the
        // preview, which ends at -95.
        Purchase(o, view, new(400, 100), new(right, -size.Y / 2 + 70));
        return view;
    }

    /// <summary>A narrow chest card: banner, chest picture, card count, contents and the button below.</summary>
    public static ChestShopItemView BuildNarrow(SceneObject parent, string name)
    {
        var size = NarrowSize;
        var (o, view) = Card(parent, name, size);
        // A narrow card's name takes two lines in several languages ("Cofre de madera gratis"): its plate is tall
        // enough for both, and the chest stands under it.
        view.BannerImage = Banner(o, size, out var banner, NarrowBannerHeight);
        // Replaces the 32-unit size that Banner gives its text, so that two lines fit the plate.
        banner.FontSize = 26;
        view.BannerText = banner;
        // The plate ends at 250 - 10 - 76 = 164 and the picture's top is at 88 + 72 = 160, so a
        // taller plate or a larger picture would make them overlap. No big picture is built here,
        // and the view hides this one for a thunder chest, so that chest needs the wide card.
        view.ChestIconImage = Icon(o, "Chest Icon", new(144, 144), new(0, 88));
        view.SparklesImage = Icon(o, "Sparkles", new(52, 52), new(78, 130), "ability");
        view.ContainerLabelText = Label(o, "Guaranteed", new(280, 36), new(0, 0), 26, SpriteLibrary.Ink, false);
        view.TotalNumberOfCardsText = Label(o, "Cards", new(280, 48), new(0, -40), 34, SpriteLibrary.Ink, true);
        var preview = RectTransform.Create("Preview", o).Place(new(0.5f, 0.5f), new(280, 80), new(0, -105));
        view.PreviewContainer = preview.SceneObject;
        view.ContentsText = Label(preview.SceneObject, "Contents", new(280, 80), Vector2.Zero, 24, SpriteLibrary.Ink, false);
        Purchase(o, view, new(260, 86), new(0, -size.Y / 2 + 58));
        return view;
    }

    /// <summary>The free chest: a narrow card whose own buttons claim it (the claim button, then the video button), with its cooldown.</summary>
    public static (ChestShopItemView Item, FreeChestRegularRewardShopItemView Free) BuildFreeChest(SceneObject parent, string name)
    {
        var view = BuildNarrow(parent, name);
        var o = view.SceneObject;
        // The inherited purchase button is only deactivated, not removed, so the chest view's
        // references to it remain valid while the free chest's own buttons take its place.
        view.PurchaseButton!.SceneObject.SetActive(false);
        var free = o.AddComponent<FreeChestRegularRewardShopItemView>();
        // The same spot the narrow card gives its purchase button, at y = -250 + 58 = -192. The
        // claim and video buttons both go here, the video button on top as the later child, so
        // they are meant to show one at a time.
        var at = new Vector2(0, -NarrowSize.Y / 2 + 58);
        var collect = UiBuilder.CreateButton(o, FreeChestButtonName, "", new(260, 86), "ButtonGreen", 34);
        collect.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(260, 86), at);
        free.CollectButton = collect;
        // Relies on the button having a child named "Label"; First throws if there is none, so a
        // change to that name in the button builder fails here at once.
        free.CollectText = collect.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        var video = UiBuilder.CreateButton(o, WatchVideoButtonName, "", new(260, 86), "ButtonGreen", 34);
        video.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(260, 86), at);
        free.WatchVideoButton = video;
        free.WatchText = video.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        // Keeps the text clear of the video icon: the icon spans -117 to -63 on a button whose
        // left edge is at -130, and a 70-unit inset starts the text at -60.
        free.WatchText!.RectTransform.Stretch(70, 0, 0, 0);
        free.VideoIcon = Icon(video.SceneObject, "Video Icon", new(54, 54), new(-90, 0), "watchad").SceneObject;
        // While cooling down: the time left over a timer that empties.
        var cooling = RectTransform.Create("Cooldown", o).Place(new(0.5f, 0.5f), new(260, 86), at + new Vector2(0, 96));
        free.ShowWhenNotCollectable.Add(cooling.SceneObject);
        free.TimerImage = UiBuilder.CreateImage(cooling.SceneObject, "Timer", new(60, 60), Color.FromBytes(0x2E, 0x6F, 0xD1), "circle");
        // Anchored and pivoted at the left edge with a 10-unit margin, so the circle ends 70 units
        // in, exactly where the time text begins (35 - 95 = -60 from the centre).
        free.TimerImage.RectTransform.Place(new(0, 0.5f), new(60, 60), new(10, 0), new(0, 0.5f));
        free.TimerImage.Type = ImageType.Filled;
        free.TimerImage.FillMethod = FillMethod.Radial360;
        free.TimerImage.RaycastTarget = false;
        free.TimeText = Label(cooling.SceneObject, "Time", new(190, 50), new(35, 0), 30, SpriteLibrary.Ink, true);
        // Takes the same row as the timer and the time text, so it starts hidden to keep them from
        // overlapping.
        free.NotAvailableText = Label(cooling.SceneObject, "Not Available", new(260, 50), new(0, 0), 30, SpriteLibrary.Ink, true);
        free.NotAvailableText.SceneObject.SetActive(false);
        return (view, free);
    }

    /// <summary>A daily deal: banner with the super worker's name, the avatar with its upgrade button, the rarity and the button.</summary>
    public static DailyDealSuperWorkerShopItemView BuildDailyDeal(SceneObject parent, string name)
    {
        var size = DailyDealSize;
        var card = UiBuilder.CreateImage(parent, name, size, Color.White, "frame");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = o.AddComponent<DailyDealSuperWorkerShopItemView>();
        view.PanelBackgroundImage = card;
        view.BannerImage = Banner(o, size, out var title);
        view.TitleText = title;
        var upgrade = UiBuilder.CreateButton(o, UpgradeButtonName, "", new(200, 200), "circle", 10);
        upgrade.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(200, 200), new(0, 90));
        view.OpenUpgradePanelButton = upgrade;
        // The avatar is the upgrade button's own image, so setting the avatar's sprite changes the
        // button's face and a tap on the avatar is a tap on the button.
        view.SuperWorkerAvatarImage = upgrade.GetComponent<Image>();
        view.RarityLabelText = Label(o, "Rarity", new(size.X - 40, 44), new(0, -50), 32, SpriteLibrary.Ink, true);
        view.RarityStarsText = Label(o, "Stars", new(size.X - 40, 44), new(0, -96), 32, SpriteLibrary.Ink, false);
        var buy = UiBuilder.CreateButton(o, PurchaseButtonName, "", new(size.X - 100, 90), "ButtonGreen", 34);
        // Anchored and pivoted at the bottom edge, so the button stays 24 units above it even if
        // the card's height changes.
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(size.X - 100, 90), new(0, 24), new(0.5f, 0));
        view.PurchaseButton = buy;
        view.PurchaseButtonText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// The view goes on the root object itself, so the returned object and the view's SceneObject
    /// are the same.
    /// </summary>
    private static (SceneObject, ChestShopItemView) Card(SceneObject parent, string name, Vector2 size)
    {
        var card = UiBuilder.CreateImage(parent, name, size, Color.White, "frame");
        card.Type = ImageType.Sliced;
        var view = card.SceneObject.AddComponent<ChestShopItemView>();
        view.BackgroundImage = card;
        return (card.SceneObject, view);
    }

    /// <summary>The height of a narrow card's name plate: two lines of its 26-unit name.</summary>
    private const float NarrowBannerHeight = 76;

    /// <summary>
    /// Hangs the plate 10 units below the card's top edge and insets it 10 on each side; the text
    /// is a further 10 narrower per side. The caller receives the text separately to assign or
    /// resize it.
    /// </summary>
    private static Image Banner(SceneObject card, Vector2 size, out Text text, float height = 60)
    {
        var banner = UiBuilder.CreateImage(card, "Banner", new(size.X - 20, height), Color.White, "frame");
        banner.RectTransform.Place(new(0.5f, 1), new(size.X - 20, height), new(0, -10), new(0.5f, 1));
        banner.RaycastTarget = false;
        text = Label(banner.SceneObject, "Banner Text", new(size.X - 40, height - 6), Vector2.Zero, 32, Color.White, true);
        return banner;
    }

    /// <summary>
    /// Sets both the button and its label on the view, since the setup strategy supplies what they
    /// do and say.
    /// </summary>
    private static void Purchase(SceneObject card, ChestShopItemView view, Vector2 size, Vector2 at)
    {
        var buy = UiBuilder.CreateButton(card, PurchaseButtonName, "", size, "ButtonGreen", 34);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), size, at);
        view.PurchaseButton = buy;
        view.PurchaseButtonText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
    }

    /// <summary>
    /// Ignores raycasts so that a picture lying over a button, such as the video icon, doesn't
    /// swallow its taps.
    /// </summary>
    private static Image Icon(SceneObject parent, string name, Vector2 size, Vector2 at, string sprite = "chest")
    {
        var image = UiBuilder.CreateImage(parent, name, size, Color.White, sprite);
        image.RectTransform.Place(new(0.5f, 0.5f), size, at);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Creates the text empty and centred, and lets taps through to whatever lies beneath.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 at, float fontSize, Color color, bool bold)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, color, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 0.5f), size, at);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>
    /// Puts a space before a capital that follows a character that isn't one, so
    /// EventSuperWorkerChest becomes "Event Super Worker Chest", while a run of capitals stays
    /// together. The index check keeps the first letter from looking back past the start.
    /// </summary>
    private static string Words(string name) =>
        string.Concat(name.Select((ch, i) => i > 0 && char.IsUpper(ch) && !char.IsUpper(name[i - 1]) ? " " + ch : ch.ToString()));
}
