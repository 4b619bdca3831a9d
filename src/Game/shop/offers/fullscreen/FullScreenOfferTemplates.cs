/*
 * Assembles the panel's scene objects in code and hands references to the views that fill them
 * later, so most texts start out empty. Build, run by the factory's pool template, puts the panel
 * view, the limited-offer view and the localization view on one root but returns only the panel
 * view; SceneFullScreenOfferPanel gets the limited-offer view with GetComponent and wires the
 * button that CloseButton finds. The rewards box stays empty until BuildBuyingPart calls BuildRow
 * for each index. Offsets and heights depend on one another as plain numbers, so moving or
 * resizing one element means checking its neighbours.
 */
using System.Numerics;
using _Scripts.Core.Shop.Enums;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>The "Full Screen Offer" panel in reference units (1080 by 1920): above the offer frames, below the purchase sheet.</summary>
public static class FullScreenOfferTemplates
{
    public const string PanelName = "Full Screen Offer";
    public const string BuyButtonName = "Buy Button";
    public const string CloseButtonName = "Close Button";
    public const string TimerName = "Timer";
    public const string IdleTimeManagerPermanentName = "Permanent Line";
    public const int SortingOrder = 132;

    /// <summary>
    /// Returns the view uninitialized: its OfferSelectionModel must be set before Initialize,
    /// because the view's Setup throws without a selection.
    /// </summary>
    public static FullScreenOfferPanelView Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var panel = root.AddComponent<FullScreenOfferPanelView>();
        var limited = root.AddComponent<FullScreenLimitedOfferView>();

        var background = UiBuilder.CreateImage(root, "Background", new(1080, 1920), Color.Black);
        background.RectTransform.Stretch();
        panel.Background = background;
        // Each band is half the reference height, so the two meet at the middle (960 + 960 =
        // 1920). Band fills the view's own strip list, which lets Redraw recolour the strips
        // without looking them up by name.
        panel.TopGradient = Band(root, "Top Gradient", new(0.5f, 1), 960, panel.TopGradientStrips);
        panel.BottomGradient = Band(root, "Bottom Gradient", new(0.5f, 0), 960, panel.BottomGradientStrips);

        var banner = UiBuilder.CreateImage(root, "Banner", new(1000, 150), Color.White, "frame");
        banner.Type = ImageType.Sliced;
        banner.RectTransform.Place(new(0.5f, 1), new(1000, 150), new(0, -90), new(0.5f, 1));
        banner.RaycastTarget = false;
        panel.BannerImage = banner;
        panel.HeaderText = Label(banner.SceneObject, "Header", new(900, 130), Vector2.Zero, new(0.5f, 0.5f), 56, Color.White, true);

        var glow = UiBuilder.CreateImage(root, "Glow", new(360, 360), new Color(1, 1, 1, 0.35f), "circle");
        glow.RectTransform.Place(new(0.5f, 1), new(360, 360), new(0, -245), new(0.5f, 1));
        glow.RaycastTarget = false;
        panel.GlowImage = glow;
        var offer = UiBuilder.CreateImage(root, "Offer Picture", new(260, 260), Color.White, "boost");
        offer.RectTransform.Place(new(0.5f, 1), new(260, 260), new(0, -270), new(0.5f, 1));
        offer.RaycastTarget = false;
        panel.OfferImage = offer;

        var ribbon = UiBuilder.CreateImage(root, "Ribbon", new(280, 80), Color.FromBytes(0xE8, 0x4A, 0x3C), "frame");
        ribbon.RectTransform.Place(new(1, 1), new(280, 80), new(-50, -260), new(1, 1));
        ribbon.RaycastTarget = false;
        // The view gets the scene object rather than the image, so switching the ribbon off hides
        // its text with it.
        panel.Ribbon = ribbon.SceneObject;
        panel.RibbonText = Label(ribbon.SceneObject, "Ribbon Text", new(260, 70), Vector2.Zero, new(0.5f, 0.5f), 34, Color.White, true);

        // Standing 40 above the bottom and 1130 tall, the container starts 750 below the top of a
        // 1920 screen, 30 under the clocks, which end at 560 + 160 = 720.
        var limitedContainer = RectTransform.Create("Limited Offer", root).Place(new(0.5f, 0), new(1000, 1130), new(0, 40), new(0.5f, 0));
        panel.LimitedOfferContainer = limitedContainer.SceneObject;
        var items = UiBuilder.CreateImage(limitedContainer.SceneObject, "Rewards", new(900, RewardsMaxHeight), new Color(1, 1, 1, 0.92f), "panel");
        items.Type = ImageType.Sliced;
        items.RectTransform.Place(new(0.5f, 1), new(900, RewardsMaxHeight), new(0, 0), new(0.5f, 1));
        // BuildBuyingPart destroys every child of this box before adding its rows, so anything
        // lasting must be parented elsewhere.
        limited.ItemsContainer = items.SceneObject;
        var timer = UiBuilder.CreateImage(limitedContainer.SceneObject, TimerName, new(420, 80), Color.FromBytes(0x2E, 0x6F, 0xD1), "frame");
        timer.RectTransform.Place(new(0.5f, 0), new(420, 80), new(0, 300), new(0.5f, 0));
        timer.RaycastTarget = false;
        limited.TimerContainer = timer.SceneObject;
        limited.TimerText = Label(timer.SceneObject, "Time Left", new(400, 70), Vector2.Zero, new(0.5f, 0.5f), 38, Color.White, true);
        // The idle time manager's offer has no countdown: the line that it is bought for good stands in the timer's place.
        var permanent = Label(limitedContainer.SceneObject, IdleTimeManagerPermanentName, new(900, 80), new(0, 300), new(0.5f, 0), 40, Color.White, true);
        root.AddComponent<FullScreenOfferPanelLocalizationView>().IdleTimeManagerPermanentText = permanent;
        // Redraw activates the element only while the selected bundle equals the one paired with
        // it here; an element for another single bundle needs its own pair in this list.
        panel.BundleSpecificElements.Add((BundleId.IdleTimeManagerOffer, permanent.SceneObject));
        var buy = UiBuilder.CreateButton(limitedContainer.SceneObject, BuyButtonName, "", new(520, 140), "ButtonGreen", 52);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(520, 140), new(0, 120), new(0.5f, 0));
        limited.BuyButton = buy;
        // The caption is found by name among the button's direct children, and First throws when
        // none is called "Label", so this depends on how CreateButton names its text.
        limited.BuyButtonText = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();

        var clocks = RectTransform.Create("Clocks", root).Place(new(0.5f, 1), new(900, 160), new(0, -560), new(0.5f, 1));
        panel.ClocksContainer = clocks.SceneObject;
        panel.DoubleIdleCashText = Label(clocks.SceneObject, "Double Idle Cash", new(900, 70), new(0, 0), new(0.5f, 1), 44, Color.White, true);
        panel.ClockInfoDescriptionText = Label(clocks.SceneObject, "Clock Description", new(900, 80), new(0, -75), new(0.5f, 1), 32, Color.White, false);
        panel.MoreInfoText = Label(root, "More Info", new(700, 50), new(0, 20), new(0.5f, 0), 28, Color.White, false);

        var close = UiBuilder.CreateButton(root, CloseButtonName, "X", new(110, 110), "ButtonRed", 54);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(110, 110), new(-30, -40), new(1, 1));
        return panel;
    }

    /// <summary>The rewards box's height for six rows, and the room it is centred in below the offer container's top (down to the timer).</summary>
    public const float RewardsMaxHeight = 580;
    /// <summary>
    /// Follows from the layout in Build: the timer's top edge is 300 + 80 = 380 above the
    /// container's bottom, and 1130 - 380 = 750. Change it together with those numbers.
    /// </summary>
    public const float RewardsRoom = 750;
    /// <summary>
    /// Used above the first row by BuildRow and below the lowest one by FittedRewardsHeight. The
    /// sixth row ends at 565, and 565 + 15 gives RewardsMaxHeight exactly; two rows end at 213 and
    /// give 228, and no rows give 15.
    /// </summary>
    private const float RewardsPadding = 15;

    /// <summary>The rewards box's height for rows reaching down to <paramref name="rowBottoms"/> under its top: the lowest one and a margin, at most six rows' height.</summary>
    public static float FittedRewardsHeight(IEnumerable<float> rowBottoms) =>
        Math.Min(RewardsMaxHeight, rowBottoms.DefaultIfEmpty(0).Max() + RewardsPadding);

    /// <summary>One reward row at <paramref name="index"/>: icon, what it gives, its amount and its power.</summary>
    public static FullScreenOfferPanelItemView BuildRow(SceneObject container, int index)
    {
        var height = index == 0 ? 110f : 80f;
        // The first row is 110 tall and the others 80, with gaps of 8. Index 0 starts at 15, index
        // 1 at 133 and index 5 at 133 + 4 * 88 = 485. The literals repeat the heights chosen
        // above, so both must change together.
        var top = index == 0 ? RewardsPadding : RewardsPadding + 110f + 8f + (index - 1) * (80f + 8f);
        var row = RectTransform.Create("Reward " + (index + 1), container).Place(new(0.5f, 1), new(860, height), new(0, -top), new(0.5f, 1));
        var view = row.SceneObject.AddComponent<FullScreenOfferPanelItemView>();
        view.Index = index;
        var icon = UiBuilder.CreateImage(row.SceneObject, "Icon", new(height - 10, height - 10), Color.White, "check");
        icon.RectTransform.Place(new(0, 0.5f), new(height - 10, height - 10), new(10, 0), new(0, 0.5f));
        icon.RaycastTarget = false;
        view.ItemIcon = icon;
        // The text starts 10 past the square icon, whose side is the row's height less 10. In an
        // 80-tall row the icon spans 10 to 80, this text 90 to 610, the amount 630 to 740 and the
        // power 740 to 850 of the 860 width.
        view.ItemInfoText = Label(row.SceneObject, "Info", new(520, height - 10), new(height + 10, 0), new(0, 0.5f), index == 0 ? 36 : 30, SpriteLibrary.Ink, true);
        view.ItemInfoText.Alignment = TextAnchor.MiddleLeft;
        view.ItemAmountText = Label(row.SceneObject, "Amount", new(110, height - 10), new(-120, 0), new(1, 0.5f), 34, SpriteLibrary.Ink, true);
        view.ItemPowerText = Label(row.SceneObject, "Power", new(110, height - 10), new(-10, 0), new(1, 0.5f), 34, SpriteLibrary.Ink, true);
        return view;
    }

    /// <summary>
    /// Looks only at the root's direct children, so the button must stay directly under the root
    /// and keep this name; First throws when it is missing.
    /// </summary>
    public static Button CloseButton(SceneObject root) => root.Children.First(c => c.Name == CloseButtonName).GetComponent<Button>()!;

    /// <summary>How many strips of even colour a gradient band is drawn in: enough that no step shows at the window's size.</summary>
    public const int GradientSteps = 24;

    /// <summary>A band across the window, <paramref name="height"/> tall, and the strips it draws its gradient in, bottom first.</summary>
    private static Image Band(SceneObject root, string name, Vector2 anchor, float height, List<Image> strips)
    {
        var band = UiBuilder.CreateImage(root, name, new(1080, height), Color.White);
        band.RectTransform.Place(anchor, new(1080, height), Vector2.Zero, anchor);
        // Set after Place to replace its single anchor point: the anchors now span the parent's
        // width, and a width delta of 0 keeps the band as wide as the window rather than fixed at
        // 1080.
        band.RectTransform.AnchorMin = new(0, anchor.Y);
        band.RectTransform.AnchorMax = new(1, anchor.Y);
        band.RectTransform.SizeDelta = new(0, height);
        band.RaycastTarget = false;
        // For a height of 960 this is 40: strip 0 starts at 0 and strip 23 at 920, each drawn 41
        // tall.
        var step = height / GradientSteps;
        for (var i = 0; i < GradientSteps; i++)
        {
            var strip = UiBuilder.CreateImage(band.SceneObject, "Step " + (i + 1), new(1080, step), Color.White);
            // A strip overlaps the next by a pixel's fraction so no seam of the band's own colour shows between them.
            strip.RectTransform.Place(new(0.5f, 0), new(1080, step + 1), new(0, i * step), new(0.5f, 0));
            strip.RectTransform.AnchorMin = new(0, 0);
            strip.RectTransform.AnchorMax = new(1, 0);
            strip.RectTransform.SizeDelta = new(0, step + 1);
            strip.RaycastTarget = false;
            // The order of adding matters: the view's Paint gives index 0 the bottom colour and
            // the last index the top one.
            strips.Add(strip);
        }
        return band;
    }

    /// <summary>
    /// The same point goes to Place as anchor and as last argument, so the offset counts from the
    /// matching edge or centre of both parent and label. Labels ignore raycasts, leaving taps to
    /// what lies beneath, such as a button.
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
