/*
 * Builds each piece of UI in code: a template pairs a name with a build method, which gets an
 * empty root, adds rects, images, texts and buttons to it, and returns the view with its
 * references filled in. Panels start from Window, which gives the root its own canvas; the HUD
 * pieces and the offer slot only size a rect and rely on the canvas they are placed under. Line,
 * ButtonAt and LabelOf do the repeated placing. Apart from the exclamation mark, texts are created
 * empty, so the views and the localization views bound here have to fill them. Positions are
 * worked out by hand, so changing one size usually means moving its neighbours.
 */
using System.Numerics;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.Map.Idle.Manager;
using _Scripts.Entities.Map.IdleCash;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Loading;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The drawn pieces of idle income: the idle panel with its manager section and offer slot, the ×2 and ×3 panels,
/// the HUD's idle cash per minute, the bottleneck button and the production overview. Sizes are in the canvas's
/// reference pixels (1080 × 1920).
/// </summary>
public static class IdleTemplates
{
    /// <summary>
    /// The sorting orders form one stack, the higher drawn over the lower: overview 125, idle panel
    /// 130, result panels 135, manager offer 137, loading 139. A new panel has to take a number
    /// that keeps this order.
    /// </summary>
    public const int IdlePanelSortingOrder = 130;
    public const int ResultPanelSortingOrder = 135;
    public const int ProductionOverviewSortingOrder = 125;
    public const int ManagerOfferSortingOrder = 137;

    /// <summary>Over every idle panel and the offer, under the rewarded video's own panel (140).</summary>
    public const int LoadingForegroundSortingOrder = 139;

    public static Template<IdlePanelView> IdlePanel { get; } = new("Idle Panel", BuildIdlePanel);
    /// <summary>
    /// The double and triple panels share one build method and differ only in the template's name,
    /// so a layout change there shows in both.
    /// </summary>
    public static Template<IdleCashResultPanelView> DoublePanel { get; } = new("Double Idle Cash Panel", BuildResultPanel);
    public static Template<IdleCashResultPanelView> TriplePanel { get; } = new("Triple Idle Cash Panel", BuildResultPanel);
    public static Template<IdleCashCalculationView> HudIdleCash { get; } = new("Idle Cash Rate", BuildHudIdleCash);
    public static Template<OpenProductionOverviewView> BottleneckButton { get; } = new("Bottleneck Button", BuildBottleneckButton);
    public static Template<ProductionOverviewView> ProductionOverview { get; } = new("Production Overview Panel", BuildProductionOverview);
    public static Template<IdlePanelOfferView> OfferSlot { get; } = new("Idle Panel Offer", BuildOfferSlot);
    public static Template<IdleTimeManagerOfferPanelView> ManagerOffer { get; } = new("Idle Time Manager Offer", BuildManagerOffer);
    public static Template<IdleTimeManagerOfferBubbleView> ManagerOfferBubble { get; } = new("Idle Time Manager Bubble", BuildManagerOfferBubble);
    public static Template<LoadingForegroundView> LoadingForeground { get; } = new("Loading Foreground", BuildLoadingForeground);

    /// <summary>
    /// Makes the root a canvas of its own and returns the centred window in it. Content belongs
    /// under the returned rect, while the views are added to the root.
    /// </summary>
    private static RectTransform Window(SceneObject root, int sortingOrder, Vector2 size)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), size);
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        return window;
    }

    /// <summary>
    /// Creates an empty text and places its box. The anchor says where the box hangs, while the
    /// alignment only moves the words inside the box.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter,
        Vector2? anchor = null, bool bold = false)
    {
        // The default is the parent's top centre. It is filled in here because a Vector2 other
        // than zero cannot be a parameter's default value.
        var a = anchor ?? new Vector2(0.5f, 1);
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        // The anchor is passed again as the box's own pivot, so a position is the gap between
        // matching edges or corners: with the top centre, y -40 puts the box's top 40 under the
        // parent's top.
        text.RectTransform.Place(a, box, position, a);
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>
    /// Places a button by the same rule as Line, with anchor and pivot equal: anchor (0.5, 0) and y
    /// 60 leave 60 between the button's bottom and the parent's.
    /// </summary>
    private static Button ButtonAt(SceneObject parent, string name, Vector2 size, Vector2 position, string sprite, float fontSize, Vector2 anchor)
    {
        var button = UiBuilder.CreateButton(parent, name, "", size, sprite, fontSize);
        button.GetComponent<RectTransform>()!.Place(anchor, size, position, anchor);
        return button;
    }

    /// <summary>
    /// Relies on UiBuilder.CreateButton making the label the button's first child. Texts added to a
    /// button later come after it and leave this lookup intact.
    /// </summary>
    private static Text LabelOf(Button button) => button.SceneObject.Children[0].GetComponent<Text>()!;

    /// <summary>
    /// Lays the panel out from both ends: title, amounts, badges, manager section and offers hang
    /// from the top, down to 1280, while the three buttons stand on the bottom, up to 340. The
    /// window's height comes from IdlePanelView, so it has to leave room for both.
    /// </summary>
    private static IdlePanelView BuildIdlePanel(SceneObject root)
    {
        var window = Window(root, IdlePanelSortingOrder, new(960, IdlePanelView.WindowHeight));
        var w = window.SceneObject;
        var view = root.AddComponent<IdlePanelView>();
        view.Window = window;
        view.Title = Line(w, "Title", 64, new(860, 100), new(0, -40), bold: true);
        view.TotalText = Line(w, "Total Cash Text", 80, new(860, 120), new(0, -150), bold: true);
        view.ParticlesOrigin = view.TotalText.RectTransform;
        // Label and amount share a row: the label hangs from the left edge and the amount from the
        // right, each 60 in. The widths of 380 and 440 with both margins make 940 of the window's
        // 960, so the boxes do not meet.
        view.BaseLabel = Line(w, "Base Label", 40, new(380, 60), new(60, -290), TextAnchor.MiddleLeft, new(0, 1));
        view.BaseText = Line(w, "Base Cash Text", 40, new(440, 60), new(-60, -290), TextAnchor.MiddleRight, new(1, 1), bold: true);
        view.BonusLabel = Line(w, "Bonus Label", 40, new(380, 60), new(60, -360), TextAnchor.MiddleLeft, new(0, 1));
        view.BonusText = Line(w, "Bonus Cash Text", 40, new(440, 60), new(-60, -360), TextAnchor.MiddleRight, new(1, 1), bold: true);

        // The bonuses the idle cash gets, under their caption: shown while any of them is owned.
        var badges = RectTransform.Create("Badges", w).Place(new(0.5f, 1), new(600, 112), new(0, -426), new(0.5f, 1));
        view.BadgeContainer = badges.SceneObject;
        // The caption takes the top 34 of the row's 112 and the badges the bottom 76, which leaves
        // 2 between them.
        var caption = Line(badges.SceneObject, "Bonuses Header", 28, new(600, 34), Vector2.Zero);
        root.AddComponent<IdleCashExplanationLocalizationView>().Bind(caption);
        // The view's list gets the badges in this order: VIP, idle cash clock, production clock.
        // Code that picks a badge by its index depends on it.
        foreach (var (name, sprite, x) in new[] { ("Vip Badge", "badge", -120f), ("Idle Cash Clock Badge", "clock", 0f), ("Production Clock Badge", "timer", 120f) })
        {
            var badge = UiBuilder.CreateImage(badges.SceneObject, name, new(76, 76), Color.White, sprite);
            badge.RectTransform.Place(new(0.5f, 0), new(76, 76), new(x, 0), new(0.5f, 0));
            view.Badges.Add(badge);
        }
        // The icon lies from 440 to 530 under the window's top, inside the badge row's 426 to 538,
        // so it and the middle badge cover each other if both are shown. The view holds both
        // objects and can switch them.
        var cashIcon = UiBuilder.CreateImage(w, "Cash Icon", new(90, 90), Color.White, "cash");
        cashIcon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -440), new(0.5f, 1));
        view.LargeCashIcon = cashIcon.SceneObject;

        BuildManagerSection(root, w);

        // Starts 20 under the manager section, which ends at 550 + 470 = 1020, and has the same
        // 880 × 240 size as the offer slot template.
        var offers = RectTransform.Create("Offers", w).Place(new(0.5f, 1), new(880, 240), new(0, -1040), new(0.5f, 1));
        view.OffersParent = offers;
        root.AddComponent<IdlePanelAnimationView>().OfferParent = offers.Transform;

        // The video and triple buttons stand side by side: centres at -225 and 225 with widths of
        // 420 leave a gap of 30 between them. Their bottom at 210 is 30 above the collect button's
        // top at 60 + 120 = 180.
        var video = ButtonAt(w, "Video Button", new(420, 130), new(-225, 210), "button_blue", 40, new(0.5f, 0));
        view.VideoButton = video;
        view.VideoButtonText = LabelOf(video);
        // Lies over the same button as its normal label, so the view has to show one of the two at
        // a time to keep them readable.
        view.VideoNotAvailableText = UiBuilder.CreateText(video.SceneObject, "Not Available", "", 32, new(396, 118), Color.White, TextAnchor.MiddleCenter);
        // Keeps the text from catching taps meant for the button under it.
        view.VideoNotAvailableText.RaycastTarget = false;
        root.AddComponent<IdleCashPanelLocalizationView>().Bind(view.Title, view.VideoNotAvailableText);
        var triple = ButtonAt(w, "Triple Button", new(420, 130), new(225, 210), "button_purple", 40, new(0.5f, 0));
        var tripleLabel = LabelOf(triple);
        // Moves the label from its usual place to the button's upper part, so that the cost fits
        // beneath it.
        tripleLabel.RectTransform.Place(new(0.5f, 1), new(400, 70), new(0, -6), new(0.5f, 1));
        var cost = Line(triple.SceneObject, "Triple Cost Text", 32, new(400, 50), new(0, 10), anchor: new(0.5f, 0));
        cost.Color = Color.White;
        // The triple button has a view of its own on the same root, so IdlePanelView gets no
        // reference to the button or its texts.
        var tripleView = root.AddComponent<TripleIdleCashPanelView>();
        tripleView.TripleButton = triple;
        tripleView.TripleButtonText = tripleLabel;
        tripleView.CostText = cost;

        var collect = ButtonAt(w, "Collect Button", new(520, 120), new(0, 60), "button", 44, new(0.5f, 0));
        view.CollectButton = collect;
        view.CollectButtonText = LabelOf(collect);
        return view;
    }

    /// <summary>
    /// Fills the framed box for the time away and the manager. The view goes on the panel's root
    /// and not on the box, beside the panel's other views, so it can be found from the root.
    /// </summary>
    private static void BuildManagerSection(SceneObject root, SceneObject window)
    {
        var box = RectTransform.Create("Idle Time Manager", window).Place(new(0.5f, 1), new(900, 470), new(0, -550), new(0.5f, 1));
        box.SceneObject.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var b = box.SceneObject;
        var view = root.AddComponent<IdlePanelManagerView>();
        view.TimeAwayText = Line(b, "Time Away Text", 36, new(840, 130), new(0, -20));
        var slider = UiBuilder.CreateSlider(b, "Idle Time Slider", new(800, 50), Color.White);
        // A width of 800 centred in the box's 900 puts the track from 50 to 850. The uncapped
        // text's right margin of 50 ends it at the same 850, under the track's end; moving the
        // slider means moving that text too.
        slider.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(800, 50), new(0, -165), new(0.5f, 1));
        view.IdleTimeSlider = slider;
        // The fill's image is handed over separately from the slider, so the view can change the
        // fill without searching for it. The slider has to be built with a fill rect for this line
        // to work.
        view.SliderFill = slider.FillRect!.GetComponent<Image>();
        // Centred under the default idle time's place on the track (the view places it).
        view.DefaultMaxText = Line(b, "Default Max Text", 32, new(200, 50), new(0, -225), TextAnchor.MiddleCenter);
        view.UncappedMaxText = Line(b, "Uncapped Max Text", 32, new(300, 50), new(-50, -225), TextAnchor.MiddleRight, new(1, 1), bold: true);
        view.DescriptionText = Line(b, "Manager Description Text", 32, new(840, 90), new(0, -280));
        var hire = ButtonAt(b, "Hire Button", new(320, 90), new(0, 25), "button", 38, new(0.5f, 0));
        view.HireButton = hire;
        view.HireButtonText = LabelOf(hire);
        // The badge takes the hire button's place, both from 25 to 115 above the box's bottom, so
        // only one of them should be visible at a time.
        var badge = UiBuilder.CreateImage(b, "Manager Badge", new(90, 90), Color.White, "check");
        badge.RectTransform.Place(new(0.5f, 0), new(90, 90), new(0, 25), new(0.5f, 0));
        view.ManagerBadge = badge.SceneObject;
    }

    /// <summary>
    /// The rows follow each other down the window: title to 150, icon to 278, header to 328, amount
    /// to 440, multiplied line to 510. The collect button's top is at 720 - 180 = 540, so 30 is
    /// left for a taller row.
    /// </summary>
    private static IdleCashResultPanelView BuildResultPanel(SceneObject root)
    {
        var window = Window(root, ResultPanelSortingOrder, new(860, 720));
        var w = window.SceneObject;
        var view = root.AddComponent<IdleCashResultPanelView>();
        view.Title = Line(w, "Title", 60, new(780, 100), new(0, -50), bold: true);
        var icon = UiBuilder.CreateImage(w, "Cash Icon", new(120, 120), Color.White, "cash");
        icon.RectTransform.Place(new(0.5f, 1), new(120, 120), new(0, -158), new(0.5f, 1));
        var total = Line(w, "Total Header", 36, new(780, 44), new(0, -284));
        view.CashText = Line(w, "Cash Text", 76, new(780, 110), new(0, -330), bold: true);
        // The particles start from the amount's own rect, so they follow it when the text is
        // moved.
        view.ParticlesOrigin = view.CashText.RectTransform;
        var multiplied = Line(w, "Multiplied Text", 34, new(780, 60), new(0, -450));
        var collect = ButtonAt(w, "Collect Button", new(460, 120), new(0, 60), "button", 44, new(0.5f, 0));
        view.CollectButton = collect;
        view.CollectButtonText = LabelOf(collect);
        // Binds the header, the collect label and the multiplied line in this order. All three are
        // texts, so swapped arguments would still compile and put words in the wrong place.
        root.AddComponent<DoubleIdleCashLocalizationView>().Bind(total, view.CollectButtonText, multiplied);
        return view;
    }

    private static IdleCashCalculationView BuildHudIdleCash(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        // Narrow enough for the HUD's bottom strip to hold the map button, this rate, activate-all and the bottleneck button.
        rect.SizeDelta = new(260, 120);
        // The visible part is a child that fills the root, and it is what the view gets as Parent.
        // Hiding or scaling it leaves the root, with the view on it, as it is.
        var body = RectTransform.Create("Body", root).Stretch();
        var frame = body.SceneObject.AddComponent<Image>().WithSprite("frame");
        frame.Type = ImageType.Sliced;
        // A tap opens the idle-cash bonuses; a punch ends at the resting size, so it never grows over the map button beside it.
        body.SceneObject.AddComponent<Button>().TargetGraphic = frame;
        var view = root.AddComponent<IdleCashCalculationView>();
        view.Parent = body.SceneObject;
        // The label takes two lines in most languages ("IDLE CASH WHILE AWAY"): its box holds both, the rate under it.
        view.LabelText = Line(body.SceneObject, "Idle Cash Label", 24, new(244, 62), new(0, -4), bold: true);
        // The rate's box is 50 high and stands 4 above the bottom, so its top is 66 under the
        // frame's top, just where the label's box ends (4 + 62). Making either taller overlaps the
        // other.
        view.AmountText = Line(body.SceneObject, "Idle Cash Per Minute Text", 36, new(244, 50), new(0, 4), anchor: new(0.5f, 0), bold: true);
        return view;
    }

    /// <summary>
    /// Builds the button straight on the root, without a canvas or window, and hands the view the
    /// mark as an object it can show or hide.
    /// </summary>
    private static OpenProductionOverviewView BuildBottleneckButton(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(120, 120);
        var image = root.AddComponent<Image>().WithSprite("info");
        var button = root.AddComponent<Button>();
        button.TargetGraphic = image;
        var view = root.AddComponent<OpenProductionOverviewView>();
        view.OpenButton = button;
        var mark = UiBuilder.CreateImage(root, "Exclamation Mark", new(56, 56), Color.White, "circle_red");
        // Hangs the mark from the top right corner and pushes it 6 out on both sides, so it sticks
        // out of the 120 × 120 button.
        mark.RectTransform.Place(new(1, 1), new(56, 56), new(6, 6), new(1, 1));
        mark.RaycastTarget = false;
        var bang = UiBuilder.CreateText(mark.SceneObject, "Mark", "!", 40, new(56, 56), Color.White, TextAnchor.MiddleCenter);
        // The sign fills the mark and is its child, so it moves and hides with the red circle.
        bang.RectTransform.Stretch();
        bang.FontStyle = FontStyle.Bold;
        view.ExclamationMark = mark.SceneObject;
        return view;
    }

    /// <summary>
    /// Information hangs from the top (headline, icon, arrow, description), and what can be acted
    /// on stands on the bottom: the action button from 80 to 200, the activate-all section from 230
    /// to 380 and the boost section from 385.
    /// </summary>
    private static ProductionOverviewView BuildProductionOverview(SceneObject root)
    {
        var window = Window(root, ProductionOverviewSortingOrder, new(900, 1340));
        var w = window.SceneObject;
        var view = root.AddComponent<ProductionOverviewView>();
        view.Window = window;
        // The title keeps clear of the close button in the window's corner (it ends at 770 of the window's 900).
        view.Title = Line(w, "Title", 60, new(640, 100), new(0, -40), bold: true);
        view.CloseButton = ButtonAt(w, "Close Button", new(100, 100), new(-30, -30), "close", 40, new(1, 1));
        view.Headline = Line(w, "Headline", 44, new(820, 70), new(0, -170));
        var icon = UiBuilder.CreateImage(w, "Bottleneck Icon", new(220, 220), Color.White, "check");
        icon.RectTransform.Place(new(0.5f, 1), new(220, 220), new(0, -270), new(0.5f, 1));
        view.Icon = icon;
        // The arrow stands beside the icon: it begins at 170 - 45 = 125 right of the centre, 15
        // past the icon's edge at 110.
        var arrow = UiBuilder.CreateImage(w, "Level Up Arrow", new(90, 90), Color.White, "arrow_up");
        arrow.RectTransform.Place(new(0.5f, 1), new(90, 90), new(170, -280), new(0.5f, 1));
        view.LevelUpArrow = arrow.SceneObject;
        view.Description = Line(w, "Description", 40, new(800, 200), new(0, -530));
        var action = ButtonAt(w, "Action Button", new(440, 120), new(0, 80), "button", 44, new(0.5f, 0));
        view.ActionButton = action;
        view.ActionButtonText = LabelOf(action);
        // The workers' activate-all section, between the description and the action button.
        view.ActivateAllParent = RectTransform.Create("Activate All Section", w).Place(new(0.5f, 0), new(420, 150), new(0, 230), new(0.5f, 0));
        view.BoostSection = BuildBoostSection(w);
        return view;
    }

    /// <summary>
    /// Both names are public constants used when the objects are made, so other code can look these
    /// up by name without repeating the text.
    /// </summary>
    public const string OverviewBoostSectionName = "Boost Section";
    public const string OverviewInventoryButtonName = "Overview Inventory Button";

    /// <summary>The boost section's height: its title's band at the top, the boost's state and the inventory button under it.</summary>
    public const float SectionHeight = 244;
    /// <summary>The room between the boost section's top edge and its title.</summary>
    public const float TitleMargin = 16;

    /// <summary>The overview's boost section, between the description and the activate-all section.</summary>
    private static ProductionOverviewConsumableBoostView BuildBoostSection(SceneObject window)
    {
        // The bottom at 385 is 5 above the activate-all section's top. The section grows upwards
        // from there, so a larger SectionHeight reaches towards the description.
        var root = RectTransform.Create(OverviewBoostSectionName, window).Place(new(0.5f, 0), new(820, SectionHeight), new(0, 385), new(0.5f, 0)).SceneObject;
        var background = root.AddComponent<Image>().WithSprite("panel_purple");
        background.Type = ImageType.Sliced;
        var view = root.AddComponent<ProductionOverviewConsumableBoostView>();
        view.SectionTitle = White(Line(root, "Section Title", 34, new(760, 44), new(0, -TitleMargin), bold: true));
        // Everything else begins under the title's band.
        const float band = TitleMargin + 44;

        // Locked and Unlocked both fill the whole section and lie over each other; the view gets
        // both containers and has to show the one that fits.
        var locked = RectTransform.Create("Locked", root).Stretch().SceneObject;
        view.LockedContainer = locked;
        var lockIcon = UiBuilder.CreateImage(locked, "Lock Icon", new(80, 80), Color.White, "lock");
        // Shifting by half the band centres the icon in the room under the title: with a band of
        // 60 the middle moves from 122 to 152 from the top, halfway between 60 and 244. The
        // inventory button uses the same shift.
        lockIcon.RectTransform.Place(new(0, 0.5f), new(80, 80), new(40, -band / 2), new(0, 0.5f));
        view.LockedText = White(Line(locked, "Locked Text", 34, new(600, 50), new(150, -band - 20), TextAnchor.MiddleLeft, new(0, 1), bold: true));
        view.LockedDescription = White(Line(locked, "Locked Description", 30, new(620, 80), new(150, -band - 70), TextAnchor.UpperLeft, new(0, 1)));

        var section = RectTransform.Create("Unlocked", root).Stretch().SceneObject;
        view.Section = section;
        // Active and Inactive are a second pair sharing one place, inside Unlocked. The combine
        // hint and the inventory button are children of Unlocked itself, so they stay visible
        // whichever of the pair is shown.
        var active = RectTransform.Create("Active", section).Stretch().SceneObject;
        view.ActiveParent = active;
        view.ActiveLabel = White(Line(active, "Active Label", 30, new(240, 40), new(30, -band - 4), TextAnchor.MiddleLeft, new(0, 1)));
        view.FactorText = White(Line(active, "Total Factor", 48, new(200, 60), new(30, -band - 42), TextAnchor.MiddleLeft, new(0, 1), bold: true));
        // The offset of 47 against the factor's 42 puts both on one middle line, because the boxes
        // differ in height: 42 + 30 and 47 + 25 are both 72 under the band. The box starts at 230,
        // where the factor's box ends.
        view.TimeText = White(Line(active, "Time Left", 32, new(260, 50), new(230, -band - 47), TextAnchor.MiddleLeft, new(0, 1)));
        var inactive = RectTransform.Create("Inactive", section).Stretch().SceneObject;
        view.InactiveParent = inactive;
        view.InactiveLabel = White(Line(inactive, "Inactive Label", 30, new(240, 40), new(30, -band - 4), TextAnchor.MiddleLeft, new(0, 1)));
        view.SelectText = White(Line(inactive, "Select Text", 36, new(460, 60), new(30, -band - 42), TextAnchor.MiddleLeft, new(0, 1), bold: true));
        // The hint below the factor has room for two lines: a longer translation wraps under the factor, not over it.
        view.CombineText = White(Line(section, "Combine Text", 28, new(500, 68), new(30, 4), TextAnchor.MiddleLeft, new(0, 0)));
        // The button begins at 820 - 24 - 250 = 546 from the section's left, 16 past the combine
        // hint's end at 530.
        var button = ButtonAt(section, OverviewInventoryButtonName, new(250, 100), new(-24, -band / 2), "button", 34, new(1, 0.5f));
        view.InventoryButton = button;
        view.InventoryButtonText = LabelOf(button);
        return view;
    }

    /// <summary>
    /// Line writes in the ink colour, so texts on the purple panel are recoloured here. The same
    /// text is returned, which lets the call wrap a Line inside an assignment.
    /// </summary>
    private static Text White(Text text)
    {
        text.Color = Color.White;
        return text;
    }

    /// <summary>
    /// The view sits on the root and everything drawn under one container, so the whole offer can
    /// be hidden while the view's own object stays active. The background is also the button's
    /// graphic, which makes the full slot the place to tap.
    /// </summary>
    private static IdlePanelOfferView BuildOfferSlot(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(880, 240);
        var view = root.AddComponent<IdlePanelOfferView>();
        var container = RectTransform.Create("Offer", root).Stretch();
        view.MainContainer = container.SceneObject;
        var background = container.SceneObject.AddComponent<Image>().WithSprite("panel_purple");
        background.Type = ImageType.Sliced;
        view.PanelBackgroundImage = background;
        var button = container.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        view.OpenOfferButton = button;
        var main = UiBuilder.CreateImage(container.SceneObject, "Offer Image", new(170, 170), Color.White, "badge");
        main.RectTransform.Place(new(0, 0.5f), new(170, 170), new(30, 0), new(0, 0.5f));
        view.MainOfferImage = main;
        var boost = UiBuilder.CreateImage(container.SceneObject, "Sales Boost Image", new(70, 70), Color.White, "income");
        // Overlaps the offer image's lower right corner on purpose of the layout: the image spans
        // 30 to 200 across, and the boost starts at 150 and ends at 220, just before the texts at
        // 230.
        boost.RectTransform.Place(new(0, 0), new(70, 70), new(150, 20), new(0, 0));
        view.SalesBoostFactorImage = boost;
        // Hangs from the right but reads from the left: 620 wide and 30 in from the edge, the box
        // spans 230 to 850, clear of both images. The cash line below uses the same width and
        // margin, so the two line up.
        view.OfferDescriptionText = Line(container.SceneObject, "Offer Description", 34, new(620, 110), new(-30, -20), TextAnchor.MiddleLeft, new(1, 1));
        view.OfferDescriptionText.Color = Color.White;
        view.IdleCashAmountText = Line(container.SceneObject, "Offer Idle Cash", 44, new(620, 80), new(-30, 20), TextAnchor.MiddleLeft, new(1, 0), bold: true);
        view.IdleCashAmountText.Color = Color.White;
        return view;
    }

    /// <summary>Full screen: a little larger than the idle panel it opens over, so none of that panel shows around it.</summary>
    private static IdleTimeManagerOfferPanelView BuildManagerOffer(SceneObject root)
    {
        // Of the 1080 × 1920 reference size this leaves 40 at each side and 70 above and below.
        var window = Window(root, ManagerOfferSortingOrder, new(1000, 1780));
        var w = window.SceneObject;
        var view = root.AddComponent<IdleTimeManagerOfferPanelView>();
        view.Title = Line(w, "Title", 72, new(760, 120), new(0, -70), bold: true);
        view.CloseButton = ButtonAt(w, "Close Button", new(110, 110), new(-36, -36), "close", 40, new(1, 1));
        var icon = UiBuilder.CreateImage(w, "Manager Icon", new(420, 420), Color.White, "clock");
        icon.RectTransform.Place(new(0.5f, 1), new(420, 420), new(0, -300), new(0.5f, 1));
        view.DescriptionText = Line(w, "Description", 52, new(860, 240), new(0, -820));
        var buy = ButtonAt(w, "Buy Button", new(560, 150), new(0, 160), "button", 52, new(0.5f, 0));
        view.BuyButton = buy;
        // The buy button's own label serves as the price text, so the button has no separate
        // caption.
        view.PriceText = LabelOf(buy);
        return view;
    }

    /// <summary>
    /// The root is image, button and view in one, so the bubble needs no container. The icon ends
    /// 78 under the top and the label begins at 150 - 68 = 82, which leaves 4 between them.
    /// </summary>
    private static IdleTimeManagerOfferBubbleView BuildManagerOfferBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var image = root.AddComponent<Image>().WithSprite("panel_purple");
        image.Type = ImageType.Sliced;
        var view = root.AddComponent<IdleTimeManagerOfferBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = image;
        var icon = UiBuilder.CreateImage(root, "Icon", new(72, 72), Color.White, "clock");
        icon.RectTransform.Place(new(0.5f, 1), new(72, 72), new(0, -6), new(0.5f, 1));
        icon.RaycastTarget = false;
        // Two lines, so the offer's whole name fits the bubble.
        view.LabelText = Line(root, "Label", 24, new(144, 64), new(0, 4), anchor: new(0.5f, 0), bold: true);
        view.LabelText.Color = Color.White;
        // A name too long for the two lines is cut with an ellipsis instead of running out of the
        // bubble.
        view.LabelText.Overflow = TextOverflow.Ellipsis;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.IdleTimeManagerOffer;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    /// <summary>A dim over the whole screen that takes every tap, with a turning spinner and "Loading".</summary>
    private static LoadingForegroundView BuildLoadingForeground(SceneObject root)
    {
        // Sets up the canvas itself instead of calling Window, because this piece has no centred
        // panel, only a dim stretched over the full canvas.
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = LoadingForegroundSortingOrder;
        root.AddComponent<CanvasScaler>();
        var dim = RectTransform.Create("Dim", root).Stretch();
        var image = dim.SceneObject.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0.6f);
        var spinner = UiBuilder.CreateImage(root, "Spinner", new(160, 160), Color.White, "timer");
        spinner.RectTransform.Place(new(0.5f, 0.5f), new(160, 160), new(0, 60));
        // The spinner takes no taps itself and leaves them to the dim behind it.
        spinner.RaycastTarget = false;
        var view = root.AddComponent<LoadingForegroundView>();
        view.Spinner = spinner.SceneObject.AddComponent<LoadingAnimator>();
        // Spinner and text are placed from the screen's centre: the spinner's bottom is at 60 - 80
        // = -20 and the text's top at -80 + 40 = -40, so 20 is left between them.
        view.LoadingText = Line(root, "Loading Text", 48, new(600, 80), new(0, -80), anchor: new(0.5f, 0.5f), bold: true);
        view.LoadingText.Color = Color.White;
        return view;
    }
}
