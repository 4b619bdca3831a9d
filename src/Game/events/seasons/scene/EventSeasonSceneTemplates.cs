/*
 * Assembles the season scene's views object by object: each builder takes an empty root, hangs
 * transforms, pictures, labels and buttons under it, and returns a view component on that root
 * whose fields point at the parts. Later siblings draw over earlier ones, so the order of the
 * lines decides what covers what. Sizes and offsets belong to a 1080 by 1920 layout, and the
 * shared constants tie the header, the track and the bottom row together. Segment and StepY must
 * be given the same step height, or the track's pieces no longer meet. The builders keep no state,
 * so each call yields an independent view.
 */
using System.Numerics;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season scene's pieces, built in code: the "Season Screen" with its header, labels, unlock button and scrolled
/// track; one objective item; one track segment; the "Season Pass Offer"; the welcome and badge-received panels; the
/// "Enter Event Button". The track lays out one step per objective: the premium item on the left, the free one on the
/// right, the segment between them.
/// </summary>
public static class EventSeasonSceneTemplates
{
    /// <summary>
    /// Two item columns and the segment between them take 360 + 200 + 360 = 920 of the 1080 width,
    /// which leaves 160 for margins and gaps. Widening either one eats into that remainder. The
    /// pass labels in the header use ItemWidth too, so they stay as wide as the columns.
    /// </summary>
    public const float ItemWidth = 360, ItemHeight = 250, SegmentWidth = 200;
    /// <summary>
    /// Used twice: as the header's own size and as a deduction from the track's height. Raising it
    /// by 50 therefore shortens the track by 50 instead of letting the two overlap.
    /// </summary>
    public const float HeaderHeight = 620;

    /// <summary>The height of the HUD's bottom row, which the scene's HUD shows under the track.</summary>
    public const float BottomHudHeight = 160;

    /// <summary>The enter-event row, as wide as the HUD's bottom bar within its margins.</summary>
    public const string EnterEventRowName = "Enter Event Row";
    /// <summary>
    /// Leaves (1080 - 1032) / 2 = 24 free on each side when the row is centred.
    /// </summary>
    public const float EnterEventRowWidth = 1032;

    /// <summary>
    /// Builds the screen's fixed parts and the empty containers of its track. No item or segment is
    /// made here; they are separate views that go under the three parents set at the end.
    /// </summary>
    public static EventSeasonScreenView Screen(SceneObject root, int sortingOrder)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<EventSeasonScreenView>();
        // Created first so that the header and the track draw over it.
        var background = RectTransform.Create("Background", root).Stretch();
        view.MainBackground = background.SceneObject.AddComponent<Image>();

        // Place takes the size before the position, while the SeasonUi helpers take the position
        // before the size. Both are vectors, so swapping them still compiles. The header hangs by
        // its top edge 170 below the top of the screen and so ends at 170 + 620 = 790.
        var header = RectTransform.Create("Header", root).Place(new(0.5f, 1), new(1080, HeaderHeight), new(0, -170), new(0.5f, 1));
        var banner = SeasonUi.Picture(header.SceneObject, "Banner", "panel_white", new(0.5f, 1), new(0, 0), new(1000, 120));
        banner.Type = ImageType.Sliced;
        view.BannerImage = banner;
        view.BannerText = SeasonUi.Label(banner.SceneObject, "Banner Text", new(0.5f, 0.5f), Vector2.Zero, new(900, 110), 56, Color.White);
        view.BannerText.FontStyle = FontStyle.Bold;
        view.HeaderPicture = SeasonUi.Picture(header.SceneObject, "Header Picture", "StarSeason", new(0, 1), new(60, -140), new(170, 170));
        view.HeaderPicture.RectTransform.Pivot = new(0, 1);
        view.TimeRemainingText = SeasonUi.Label(header.SceneObject, "Time Remaining", new(0.5f, 1), new(90, -150), new(760, 70), 42);

        // The header's progress row is 760 wide: the milestone circle takes 10 to 130, and the bar
        // starts at 150 and runs 590 to 740. The row is shifted 90 to the right, which keeps it
        // clear of the header picture on the left.
        var bar = RectTransform.Create("Header Progress", header.SceneObject).Place(new(0.5f, 1), new(760, 150), new(90, -230), new(0.5f, 1));
        var headerBar = view.HeaderBar = bar.SceneObject.AddComponent<EventSeasonHorizontalProgressBarView>();
        headerBar.MilestoneFrame = SeasonUi.Picture(bar.SceneObject, "Milestone", "circle_white", new(0, 0.5f), new(10, 0), new(120, 120));
        headerBar.MilestoneFrame.RectTransform.Pivot = new(0, 0.5f);
        headerBar.MilestoneGem = SeasonUi.Picture(headerBar.MilestoneFrame.SceneObject, "Gem", "gem_blue", new(0.5f, 0.5f), Vector2.Zero, new(70, 70));
        headerBar.MilestoneText = SeasonUi.Label(bar.SceneObject, "Milestone Text", new(0, 1), new(150, -10), new(300, 50), 34, align: TextAnchor.MiddleLeft);
        headerBar.MilestoneText.RectTransform.Pivot = new(0, 1);
        var track = SeasonUi.Picture(bar.SceneObject, "Bar", "bar_white", new(0, 0), new(150, 20), new(590, 60));
        track.Type = ImageType.Sliced;
        track.RectTransform.Pivot = new(0, 0);
        headerBar.Background = track;
        // As large as its track and pinned to the track's left edge, so a full fill covers the bar
        // exactly. If the track's size changes, this one has to change with it. The progress text
        // and the season point are created after it and so stay visible over the fill.
        var fill = SeasonUi.Picture(track.SceneObject, "Fill", "bar_white", new(0, 0.5f), Vector2.Zero, new(590, 60));
        fill.RectTransform.Pivot = new(0, 0.5f);
        fill.Type = ImageType.Filled;
        headerBar.Fill = fill;
        headerBar.ProgressText = SeasonUi.Label(track.SceneObject, "Progress Text", new(0.5f, 0.5f), Vector2.Zero, new(560, 56), 34);
        headerBar.SeasonPointImage = SeasonUi.Picture(track.SceneObject, "Season Point", "StarSeason", new(1, 0.5f), new(30, 0), new(80, 80));

        // The premium label sits at the left edge and the free one at the right, matching the
        // sides of the track on which their items stand.
        view.PremiumPassText = SeasonUi.Label(header.SceneObject, "Premium Pass Label", new(0, 0), new(60, 16), new(ItemWidth, 60), 40);
        view.PremiumPassText.FontStyle = FontStyle.Bold;
        view.FreePassText = SeasonUi.Label(header.SceneObject, "Free Pass Label", new(1, 0), new(-60, 16), new(ItemWidth, 60), 40);
        view.FreePassText.FontStyle = FontStyle.Bold;
        // The label belongs to the button that TextButton makes, so LabelOf fetches it instead of
        // a second one being created. The lock is a child of the button as well, and hiding the
        // button hides both.
        view.UnlockPremiumButton = SeasonUi.TextButton(header.SceneObject, "Unlock Premium Button", new(0, 0), new(70, 96), new(340, 100), "button_yellow", 40);
        view.UnlockPremiumText = SeasonUi.LabelOf(view.UnlockPremiumButton);
        // Dark on the gold face: white does not read on it.
        view.UnlockPremiumText.Color = SpriteLibrary.Ink;
        view.PremiumLock = SeasonUi.Picture(view.UnlockPremiumButton.SceneObject, "Lock", "lock", new(0, 0.5f), new(-10, 0), new(70, 70)).SceneObject;
        // The label keeps to the right of the lock (both show while the pass is locked, the button hides with the lock).
        view.UnlockPremiumText.RectTransform.Stretch(left: 64, right: 14);
        // Frames the unlock button with a border of 14: the offset is 14 less on both axes (56
        // against 70, 82 against 96) and the size is 28 more (368 against 340, 128 against 100).
        // Move or resize the two together.
        var glow = SeasonUi.Picture(header.SceneObject, "Glow", "frame_yellow", new(0, 0), new(56, 82), new(368, 128));
        glow.Type = ImageType.Sliced;
        glow.Color = new Color(1, 1, 1, 0.5f);
        view.Glow = glow.SceneObject;
        // The glow was created after the button and would cover it. Taking over the button's
        // sibling index puts the glow just before the button, and so behind it. The sparkle is
        // created afterwards and stays in front of both.
        view.Glow.Transform.SetSiblingIndex(view.UnlockPremiumButton.SceneObject.Transform.GetSiblingIndex());
        view.Sparkle = SeasonUi.Picture(header.SceneObject, "Sparkle", "star_yellow", new(0, 0), new(190, 96), new(100, 100)).SceneObject;

        // The track fills the screen between the header and the HUD's bottom row.
        var trackSize = new Vector2(1080, 1920 - 170 - HeaderHeight - BottomHudHeight);
        // With the present constants the height is 1920 - 170 - 620 - 160 = 970. Standing 160
        // above the bottom, the track reaches up to 1130, which is 790 below the top and exactly
        // where the header ends.
        var scroll = UiBuilder.CreateScrollView(root, "Track", trackSize, Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 0), trackSize, new(0, BottomHudHeight), new(0.5f, 0));
        var content = scroll.Content!;
        var scrollView = view.Scroll = scroll.SceneObject.AddComponent<EventSeasonScrollView>();
        scrollView.ScrollArea = scroll.GetComponent<RectTransform>();
        scrollView.Content = content;
        // The three containers stretch over the same content, so one vertical position means the
        // same place in each of them, and a step's segment and its two items line up. The
        // segments' container comes first and therefore draws behind the items.
        view.VerticalProgressBarsParent = RectTransform.Create("Segments", content.SceneObject).Stretch().Transform;
        view.PremiumItemsParent = RectTransform.Create("Premium Items", content.SceneObject).Stretch().Transform;
        view.FreeItemsParent = RectTransform.Create("Free Items", content.SceneObject).Stretch().Transform;
        return view;
    }

    /// <summary>Where step <paramref name="index"/> of the track stands: its centre, measured down from the content's top.</summary>
    public static float StepY(int index, float step) => -(step / 2 + index * step);

    /// <summary>
    /// Builds one reward card, used for both the premium and the free side. The parts are layered
    /// by creation order: glow, background, frame, reward, buttons, fader, then the check mark and
    /// the padlock.
    /// </summary>
    public static EventSeasonObjectiveItemView Item(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(ItemWidth, ItemHeight);
        var view = root.AddComponent<EventSeasonObjectiveItemView>();
        // It is 20 larger than the card in both directions and lies behind the background, so only
        // a rim of 10 shows on each side.
        view.PremiumGlowImage = SeasonUi.Picture(root, "Premium Glow", "frame_yellow", new(0.5f, 0.5f), Vector2.Zero, new(ItemWidth + 20, ItemHeight + 20));
        view.PremiumGlowImage.Type = ImageType.Sliced;
        var background = SeasonUi.Picture(root, "Background", "frame_white", new(0.5f, 0.5f), Vector2.Zero, new(ItemWidth, ItemHeight));
        background.Type = ImageType.Sliced;
        view.BackgroundImage = background;
        view.FrameImage = SeasonUi.Picture(root, "Frame", "frame_blue", new(0.5f, 1), new(0, -8), new(ItemWidth - 16, 24));
        view.FrameImage.Type = ImageType.Sliced;
        // The icon and the amount share this parent, so switching off Visuals hides both at once
        // and leaves the buttons, the fader and the padlock as they are.
        var visuals = RectTransform.Create("Reward", root).Stretch();
        view.Visuals = visuals.SceneObject;
        view.RewardIcon = SeasonUi.Picture(visuals.SceneObject, "Reward Icon", "SuperCash", new(0.5f, 1), new(0, -40), new(110, 110));
        view.RewardText = SeasonUi.Label(visuals.SceneObject, "Reward Text", new(0.5f, 1), new(0, -160), new(ItemWidth - 20, 50), 34);
        view.ClaimButton = SeasonUi.TextButton(root, "Claim Button", new(0.5f, 0), new(0, 14), new(230, 70), "button", 34);
        view.ClaimButtonText = SeasonUi.LabelOf(view.ClaimButton);
        view.InfoButton = SeasonUi.TextButton(root, "Info Button", new(1, 1), new(-40, -40), new(60, 60), "info", 30);
        // Covers the whole card at 45% opacity and dims what was created before it. The check mark
        // and the padlock follow it and so keep their full brightness; moving either above this
        // line would dim it too.
        view.Fader = SeasonUi.Picture(root, "Fader", "frame_black", new(0.5f, 0.5f), Vector2.Zero, new(ItemWidth, ItemHeight));
        view.Fader.Type = ImageType.Sliced;
        view.Fader.Color = new Color(1, 1, 1, 0.45f);
        // The check mark stamps the reward's picture; the amount under it stays readable.
        view.CheckMark = SeasonUi.Picture(root, "Check Mark", "check", new(0.5f, 1), new(0, -40), new(110, 110));
        view.Lock = SeasonUi.Picture(root, "Padlock", "lock", new(0, 1), new(36, -36), new(70, 70)).SceneObject;
        return view;
    }

    /// <summary>
    /// The segment is exactly one step high, so segments centred on StepY touch without a gap. With
    /// a step of 300, the first is centred at -150 and covers 0 to -300, and the second is centred
    /// at -450 and covers -300 to -600.
    /// </summary>
    public static EventSeasonVerticalProgressBarView Segment(SceneObject root, float step)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(SegmentWidth, step);
        var view = root.AddComponent<EventSeasonVerticalProgressBarView>();
        var track = SeasonUi.Picture(root, "Bar", "bar_white", new(0.5f, 0.5f), Vector2.Zero, new(36, step));
        track.Type = ImageType.Sliced;
        view.Background = track;
        // Hangs from the top edge of the track and has its full height, so progress runs down the
        // track in the order of the steps, and a full fill reaches the segment's bottom edge.
        var fill = SeasonUi.Picture(track.SceneObject, "Fill", "square_white", new(0.5f, 1), Vector2.Zero, new(36, step));
        fill.RectTransform.Pivot = new(0.5f, 1);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = 1;
        view.Fill = fill;
        // Its pivot is the centre and its anchor the segment's bottom edge, so half of its 130
        // height, 65, reaches below the segment into the next step. The milestone thus marks the
        // end of its own step.
        var milestone = RectTransform.Create("Milestone", root).Place(new(0.5f, 0), new(130, 130), new(0, 0), new(0.5f, 0.5f));
        view.MilestoneContainer = milestone.Transform;
        // Created before the frame so that it lies behind it; at 170 against 120, a ring of 25
        // shows around the circle.
        view.MilestoneGlow = SeasonUi.Picture(milestone.SceneObject, "Glow", "ring_yellow", new(0.5f, 0.5f), Vector2.Zero, new(170, 170));
        view.MilestoneFrame = SeasonUi.Picture(milestone.SceneObject, "Frame", "circle_white", new(0.5f, 0.5f), Vector2.Zero, new(120, 120));
        view.MilestoneGem = SeasonUi.Picture(milestone.SceneObject, "Gem", "gem_blue", new(1, 1), new(-10, -10), new(54, 54));
        var pill = SeasonUi.Picture(milestone.SceneObject, "Level Plate", "bar_black", new(0.5f, 0), new(0, -44), new(150, 44));
        pill.Type = ImageType.Sliced;
        view.MilestoneText = SeasonUi.Label(pill.SceneObject, "Level", new(0.5f, 0.5f), Vector2.Zero, new(146, 40), 28, Color.White);
        view.MilestoneText.FontStyle = FontStyle.Bold;
        var skip = SeasonUi.TextButton(root, "Skip Button", new(0.5f, 0.5f), new(0, 10), new(150, 64), "button_purple", 30);
        // The skip view sits on the button's own object, not on the segment's root, and holds both
        // the button and its label. The segment's view reaches them through SkipButton.
        view.SkipButton = skip.SceneObject.AddComponent<SkipEventSeasonObjectiveButtonView>();
        view.SkipButton.SkipMilestoneButton = skip;
        view.SkipButton.SkipText = SeasonUi.LabelOf(skip);
        return view;
    }

    /// <summary>
    /// Builds the offer as a window over a backdrop. The view component goes on the root, while the
    /// contents are children of the window that PanelWindow returns, so the positions below are
    /// measured within 1000 by 1500.
    /// </summary>
    public static FullScreenSeasonPassOfferView PassOffer(SceneObject root, int sortingOrder)
    {
        var window = SeasonUi.PanelWindow(root, sortingOrder, new(1000, 1500));
        var view = root.AddComponent<FullScreenSeasonPassOfferView>();
        view.Background = window.GetComponent<Image>();
        // The banner keeps clear of the close button in the window's top right corner.
        var banner = SeasonUi.Picture(window, "Banner", "panel_white", new(0.5f, 1), new(0, -50), new(700, 120));
        banner.Type = ImageType.Sliced;
        view.Banner = banner;
        view.TitleText = SeasonUi.Label(banner.SceneObject, "Title", new(0.5f, 0.5f), Vector2.Zero, new(660, 110), 60, Color.White);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.TimerText = SeasonUi.Label(window, "Timer", new(0.5f, 1), new(0, -190), new(880, 60), 40);
        view.PremiumAccessText = SeasonUi.Label(window, "Premium Access", new(0.5f, 1), new(0, -270), new(880, 80), 42);
        view.FirstRewardImage = SeasonUi.Picture(window, "First Reward", "boost_purple", new(0.5f, 1), new(-120, -380), new(150, 150));
        view.FirstRewardText = SeasonUi.Label(window, "First Reward Text", new(0.5f, 1), new(110, -420), new(300, 80), 48);
        view.ItemsDescriptionText = SeasonUi.Label(window, "Items Description", new(0.5f, 1), new(0, -580), new(880, 60), 40);
        var strip = RectTransform.Create("Preview", window).Place(new(0.5f, 1), new(880, 210), new(0, -660), new(0.5f, 1));
        for (var i = 0; i < SeasonPassOfferRewardCollectionController.MaxRewardItems; i++)
        {
            // Slots are 200 wide and start every 218, which leaves gaps of 18. The fourth starts
            // at 10 + 3 * 218 = 664 and ends at 864, within the strip's 880; a fifth would start
            // at 882, so raising MaxRewardItems past four needs a new layout here.
            var frame = SeasonUi.Picture(strip.SceneObject, "Preview " + (i + 1), "frame_white", new(0, 0.5f), new(10 + i * 218, 0), new(200, 200));
            frame.Type = ImageType.Sliced;
            frame.RectTransform.Pivot = new(0, 0.5f);
            var icon = SeasonUi.Picture(frame.SceneObject, "Icon", "SuperGem", new(0.5f, 1), new(0, -20), new(110, 110));
            var amount = SeasonUi.Label(frame.SceneObject, "Amount", new(0.5f, 0), new(0, 10), new(190, 56), 36, Color.White);
            // The order of adding is the order from left to right, so an index into Elements is
            // the slot's position in the strip.
            view.Elements.Add((frame, icon, amount));
        }
        view.CollectDescriptionText = SeasonUi.Label(window, "Collect Description", new(0.5f, 1), new(0, -920), new(880, 120), 36);
        view.SeasonStartText = SeasonUi.Label(window, "Season Start", new(0.5f, 1), new(0, -1060), new(880, 50), 34);
        view.SeasonEndText = SeasonUi.Label(window, "Season End", new(0.5f, 1), new(0, -1115), new(880, 50), 34);
        view.BuyButton = SeasonUi.TextButton(window, "Buy Button", new(0.5f, 0), new(0, 70), new(460, 130), "button", 50);
        view.BuyButtonText = SeasonUi.LabelOf(view.BuyButton);
        var close = SeasonUi.CloseButton(window);
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(close);
        // A tap on the dim around the window closes the offer too.
        var backdrop = root.Children.First(c => c.Name == "Backdrop");
        // The lookup above needs a direct child of the root named "Backdrop" and throws when there
        // is none, so PanelWindow must keep making it under that name. The backdrop's own image
        // becomes the button's target graphic.
        var outside = backdrop.AddComponent<Button>();
        outside.TargetGraphic = backdrop.GetComponent<Image>();
        backdrop.AddComponent<CloseVisibleView>().Bind(outside);
        return view;
    }

    /// <summary>
    /// Builds the welcome panel, which has no close button of its own: the tap area made at the end
    /// closes it.
    /// </summary>
    public static EventSeasonWelcomeScreenView Welcome(SceneObject root, int sortingOrder)
    {
        var window = SeasonUi.PanelWindow(root, sortingOrder, new(900, 1150));
        var view = root.AddComponent<EventSeasonWelcomeScreenView>();
        var banner = SeasonUi.Picture(window, "Banner", "panel_white", new(0.5f, 1), new(0, -50), new(760, 120));
        banner.Type = ImageType.Sliced;
        view.Banner = banner;
        view.BannerText = SeasonUi.Label(banner.SceneObject, "Banner Text", new(0.5f, 0.5f), Vector2.Zero, new(720, 110), 54, Color.White);
        view.BannerText.FontStyle = FontStyle.Bold;
        // The theme's glow behind its header picture.
        view.GlowImage = SeasonUi.Picture(window, "Glow", "circle_white", new(0.5f, 1), new(0, -170), new(300, 300));
        view.Header = SeasonUi.Picture(window, "Header", "StarSeason", new(0.5f, 1), new(0, -190), new(220, 220));
        view.TitleText = SeasonUi.Label(window, "Title", new(0.5f, 1), new(0, -430), new(820, 80), 48);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.DescriptionText = SeasonUi.Label(window, "Description", new(0.5f, 1), new(0, -530), new(820, 180), 36);
        view.FirstRewardDescriptionText = SeasonUi.Label(window, "First Reward Description", new(0.5f, 1), new(0, -730), new(820, 60), 36);
        // The first reward on a frame in the theme's colour.
        var frame = SeasonUi.Picture(window, "Reward Frame", "panel_white", new(0.5f, 1), new(0, -800), new(520, 140));
        frame.Type = ImageType.Sliced;
        view.FrameImage = frame;
        // The icon and the text are children of the window, not of the reward frame, so they must
        // be created after the frame to show on it. Moving the frame does not move them along.
        view.RewardIcon = SeasonUi.Picture(window, "Reward Icon", "SuperCash", new(0.5f, 1), new(-90, -810), new(120, 120));
        view.RewardText = SeasonUi.Label(window, "Reward Text", new(0.5f, 1), new(80, -840), new(300, 70), 46);
        view.TapText = SeasonUi.Label(window, "Tap Text", new(0.5f, 0), new(0, 40), new(800, 60), 38);
        // Made on the root after the window, so it lies over the window's contents and takes the
        // tap there.
        var tap = SeasonUi.TapArea(root, "Continue Button");
        tap.SceneObject.AddComponent<CloseVisibleView>().Bind(tap);
        return view;
    }

    public static EventSeasonBadgeReceivedView BadgeReceived(SceneObject root, int sortingOrder)
    {
        var window = SeasonUi.PanelWindow(root, sortingOrder, new(800, 800));
        var view = root.AddComponent<EventSeasonBadgeReceivedView>();
        // Shares its centre with the badge, 60 above the window's middle, and comes first to lie
        // behind it. At 380 against 260 it shows 60 around the badge on each side.
        view.ShineImage = SeasonUi.Picture(window, "Shine", "circle_white", new(0.5f, 0.5f), new(0, 60), new(380, 380));
        view.BadgeImage = SeasonUi.Picture(window, "Badge", "badge_bronze", new(0.5f, 0.5f), new(0, 60), new(260, 260));
        view.TitleText = SeasonUi.Label(window, "Title", new(0.5f, 1), new(0, -60), new(720, 90), 48);
        view.ContinueText = SeasonUi.Label(window, "Continue", new(0.5f, 0), new(0, 40), new(720, 60), 36);
        var tap = SeasonUi.TapArea(root, "Continue Button");
        tap.SceneObject.AddComponent<CloseVisibleView>().Bind(tap);
        return view;
    }

    /// <summary>
    /// Builds the row on a canvas of its own, so its sorting order is set independently of the
    /// season screen's.
    /// </summary>
    public static EnterEventHudView EnterEvent(SceneObject root, int sortingOrder)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<EnterEventHudView>();
        // One row over the HUD's bottom bar: how season points are earned, and the button that leads to the event
        // factories where they are.
        var row = RectTransform.Create(EnterEventRowName, root).Place(new(0.5f, 0), new(EnterEventRowWidth, BottomHudHeight - 20), new(0, 10), new(0.5f, 0));
        // The plate's 660 and the button's 340 leave 1032 - 1000 = 32 between them, as the plate
        // holds the row's left edge and the button its right.
        var plate = SeasonUi.Picture(row.SceneObject, "Description Plate", "bar_white", new(0, 0.5f), Vector2.Zero, new(660, 120));
        plate.Type = ImageType.Sliced;
        plate.Color = new Color(1, 1, 1, 0.92f);
        view.DescriptionText = SeasonUi.Label(plate.SceneObject, "Description", new(0.5f, 0.5f), Vector2.Zero, new(630, 112), 32);
        // Lets markup in the description be rendered as formatting instead of being shown as plain
        // characters.
        view.DescriptionText.RichText = true;
        view.EnterButton = SeasonUi.TextButton(row.SceneObject, "Enter Event Button", new(1, 0.5f), Vector2.Zero, new(340, 100), "button_orange", 38);
        view.ButtonText = SeasonUi.LabelOf(view.EnterButton);
        return view;
    }
}
