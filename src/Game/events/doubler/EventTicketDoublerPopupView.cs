/*
 * Builds the doubler pop-up in code and wires its buttons to the panel and to the purchase
 * callback. Create lays out the scene objects and hands the text, button and container references
 * to the view, but leaves PanelController and Buy for the caller. Setup then needs
 * PanelController, and from there the panel model decides when the root object is active. The
 * texts inside the rewards area belong to the nested container view, which Setup initializes with
 * this view's disposer.
 */
using _Scripts.Core;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The doubler offer as a pop-up: its title, what it gives (the rewards container), the time left while the event runs,
/// a buy button and a close button. The offer decorator fills in the event; the view shows while its panel is visible.
/// </summary>
public sealed class EventTicketDoublerPopupView : AbstractView
{
    public const string ObjectName = "Ticket Doubler Offer";
    public const string BuyButtonName = "Buy Button";
    /// <summary>
    /// The rows derive their widths from this: 840 for the rewards and the timer, 780 for banners,
    /// 800 for text lines. Heights and vertical offsets are separate literals and do not follow a
    /// change here.
    /// </summary>
    private const float WindowWidth = 900;

    public Text? TitleText { get; set; }
    public SceneObject? TimerGroup { get; set; }
    public Text? TimeLeftText { get; set; }
    public EventTicketDoublerRewardsContainerView? RewardsContainer { get; set; }
    public Button? BuyButton { get; set; }
    public Text? BuyText { get; set; }
    public Button? CloseButton { get; set; }
    /// <summary>
    /// Must be set before Setup runs, which throws without it; Create does not set it.
    /// </summary>
    public VisibleController? PanelController { get; set; }
    /// <summary>
    /// Read at each click, so it may be assigned or replaced after Setup. While it is null a click
    /// does nothing, and the returned bool is discarded, so a refused purchase changes nothing in
    /// this view.
    /// </summary>
    public Func<bool>? Buy { get; set; }

    /// <summary>
    /// Returns the view with its texts still empty: Localize and the rewards container fill in the
    /// wording. Nothing is subscribed here, so the buttons do nothing until Setup has run.
    /// </summary>
    public static EventTicketDoublerPopupView Create(Transform parent, int sortingOrder)
    {
        var root = RectTransform.Create(ObjectName, parent.SceneObject).SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        UiBuilder.CreateImage(root, "Fader", new(10, 10), new Color(0, 0, 0, 0.7f)).RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, 1000));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var w = window.SceneObject;
        var view = root.AddComponent<EventTicketDoublerPopupView>();
        view.TitleText = Line(w, "Title", 52, -30, 90);
        view.TitleText.FontStyle = FontStyle.Bold;
        var close = UiBuilder.CreateButton(w, "Close Button", "", new(90, 90), "close");
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(90, 90), new(-20, -20), new(1, 1));
        view.CloseButton = close;

        // Vertical budget of the 1000-high window: the rewards take 130 to 690 from the top, the
        // timer 190 to 260 from the bottom (740 to 810 from the top), and the buy button 50 to 170
        // from the bottom. Raising one height means rechecking its neighbours.
        var rewards = RectTransform.Create("Rewards", w).Place(new(0.5f, 1), new(WindowWidth - 60, 560), new(0, -130), new(0.5f, 1)).SceneObject;
        var container = rewards.AddComponent<EventTicketDoublerRewardsContainerView>();
        container.SubtitleBanner = Banner(rewards, "Subtitle Banner", out var subtitle);
        container.SubTitleBannerText = subtitle;
        container.LastEventSubTitleBanner = Banner(rewards, "Last Event Banner", out var lastEvent);
        container.LastEventSubTitleBannerText = lastEvent;
        // Inside the 560-high rewards area the banner ends at 80, the icon spans 110 to 310, the
        // primary text 330 to 440 and the secondary text 450 to 540.
        var icon = UiBuilder.CreateImage(rewards, "Doubler Icon", new(200, 200), Color.White, "EventTickets");
        icon.RectTransform.Place(new(0.5f, 1), new(200, 200), new(0, -110), new(0.5f, 1));
        container.PrimaryDescriptionText = Line(rewards, "Primary Description", 38, -330, 110);
        container.PrimaryDescriptionText.Wrap = true;
        container.SecondaryDescriptionText = Line(rewards, "Secondary Description", 30, -450, 90);
        container.SecondaryDescriptionText.Wrap = true;
        view.RewardsContainer = container;

        view.TimerGroup = RectTransform.Create("Timer", w).Place(new(0.5f, 0), new(WindowWidth - 60, 70), new(0, 190), new(0.5f, 0)).SceneObject;
        view.TimeLeftText = UiBuilder.CreateText(view.TimerGroup, "Time Left", "", 34, new(WindowWidth - 60, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        var buy = UiBuilder.CreateButton(w, BuyButtonName, "", new(520, 120), "button blue", 44);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(520, 120), new(0, 50), new(0.5f, 0));
        view.BuyButton = buy;
        // Relies on the button's label being its first child. If that child carried no Text,
        // BuyText would be null and Localize would leave the label empty.
        view.BuyText = buy.SceneObject.Children[0].GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// Both banners land on the same spot at the top of the rewards area; they don't cover each
    /// other because the container activates just one of them.
    /// </summary>
    private static SceneObject Banner(SceneObject parent, string name, out Text text)
    {
        var banner = UiBuilder.CreateImage(parent, name, new(WindowWidth - 120, 80), new Color(0.96f, 0.76f, 0.1f, 1), "panel");
        banner.Type = ImageType.Sliced;
        banner.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 120, 80), default, new(0.5f, 1));
        text = UiBuilder.CreateText(banner.SceneObject, "Text", "", 34, new(WindowWidth - 140, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        return banner.SceneObject;
    }

    /// <summary>
    /// Anchors the line to the parent's top centre with y as the offset of its upper edge, so more
    /// negative means lower. The title, with y -30 and height 90, covers 30 to 120 from the top.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, new(WindowWidth - 100, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 100, height), new(0, y), new(0.5f, 1));
        return text;
    }

    protected override void Setup()
    {
        var panel = PanelController ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no panel controller.");
        panel.VisibleModel.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
        // Closing goes through the panel controller instead of hiding the object directly, so the
        // panel model and the scene object stay in step through the subscription above.
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        BuyButton?.OnClickAsObservable().Subscribe(_ => Buy?.Invoke()).AddTo(Disposer!);
        // Sharing the disposer ends the container's subscriptions together with this view's.
        RewardsContainer?.Initialize(Disposer!);
    }

    /// <summary>
    /// Covers just the title and the buy label. The time left is not written here, and the
    /// container localizes its own texts.
    /// </summary>
    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.EventTicketDoublerOfferTitle);
        if (BuyText != null) BuyText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Buy);
    }

    protected override void OnDispose() { }
}
