using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The current event's badges panel: the event's title, welcome and explanation, its factory's icon, the time it still
/// runs (and, while it can be won, the time left for the elite badge), each badge tier with its milestones, a named place
/// for the friends' event-badge leaderboard, the ticket doubler's offer at the head of the list (while it is on offer,
/// online and not bought) and its owned banner, and outside the game scene the button that enters the event factory,
/// shown while the event runs.
/// </summary>
public sealed class CurrentEventFactoryBadgesView : AbstractView
{
    public const string ObjectName = "Event Badges Panel";
    public const string EnterButtonName = "Enter Button";
    public const string LeaderboardPlaceName = "Friends Leaderboard Place";
    public const float WindowWidth = 1000;
    public const float EntryWidth = 920;
    public const float LeaderboardPlaceHeight = 560;
    public const string OfferContainerName = "Ticket Doubler Offer Place";
    public const string OfferScaleName = "Offer Scale";
    /// <summary>The offer panel is drawn at this scale in the list, so it fits beside the badges.</summary>
    public const float OfferScale = 0.8f;

    private readonly SerialDisposable _currentEventDisposer = new();
    private EventFactoryDataModel? _currentEvent;

    public Text? TitleText { get; set; }
    public Text? WelcomeToEventText { get; set; }
    public Text? BadgesPlayInfoText { get; set; }
    public Text? EndsInTimerText { get; set; }
    public Image? FactoryImage { get; set; }
    public Button? EnterFactoryButton { get; set; }
    public Text? EnterFactoryButtonText { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>The dim around the window: a tap on it closes the panel, as a tap outside any panel does.</summary>
    public Button? FaderButton { get; set; }
    public SceneObject? BadgesParent { get; set; }
    public RectTransform? BadgesScroll { get; set; }
    public Transform? LeaderboardParent { get; set; }
    public Transform? EventTicketDoublerBoughtParent { get; set; }
    /// <summary>Shown while the doubler's package is available.</summary>
    public SceneObject? OfferContainer { get; set; }
    /// <summary>Holds the doubler's offer panel; shown while online and the doubler is not bought.</summary>
    public Transform? OfferScaleOffsetParent { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }
    public IapPackageAvailabilityModel? TicketDoublerPackageAvailabilityModel { get; private set; }
    public EventTicketDoublerOwnedView? TicketDoublerOwned { get; set; }
    public Scenes CurrentScene { get; set; }
    public bool IsOnMap => CurrentScene != Scenes.Game;
    public CurrentEventFactoryBadgesController? Controller { get; set; }
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }
    public AllMapEventFactoryVisualsConfig? AllMapEventFactoryVisualsConfig { get; set; }
    public List<CurrentEventFactoryBadgeEntryView> Entries { get; } = [];

    public static CurrentEventFactoryBadgesView Create(Transform parent, int sortingOrder)
    {
        var rect = RectTransform.Create(ObjectName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, "Fader", new(10, 10), new Color(0, 0, 0, 0.6f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, WindowHeight));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<CurrentEventFactoryBadgesView>();
        view.FaderButton = fader.SceneObject.AddComponent<Button>();
        view.FaderButton.TargetGraphic = fader;
        var w = window.SceneObject;
        view.TitleText = Line(w, "Title", 56, -30, 80);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.FactoryImage = UiBuilder.CreateImage(w, "Factory Icon", new(130, 130), Color.White, "Resource_Food_Burger");
        view.FactoryImage.RectTransform.Place(new(0, 1), new(130, 130), new(40, -110), new(0, 1));
        view.WelcomeToEventText = UiBuilder.CreateText(w, "Welcome", "", 34, new(760, 60), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.WelcomeToEventText.RectTransform.Place(new(0, 1), new(760, 60), new(190, -110), new(0, 1));
        view.EndsInTimerText = UiBuilder.CreateText(w, "Event Badges Timer", "", 28, new(760, 80), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.EndsInTimerText.RectTransform.Place(new(0, 1), new(760, 80), new(190, -170), new(0, 1));
        view.BadgesPlayInfoText = Line(w, "Explanation", 28, -260, 90);
        var close = UiBuilder.CreateButton(w, "Close Button", "", new(90, 90), "close");
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(90, 90), new(-20, -20), new(1, 1));
        view.CloseButton = close;
        var scroll = UiBuilder.CreateScrollView(w, "Badges", new(EntryWidth + 40, ListHeight), new Color(0, 0, 0, 0.04f));
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(EntryWidth + 40, ListHeight), new(0, -ListTop), new(0.5f, 1));
        var content = scroll.Content!;
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 16;
        list.ChildControlHeight = false;
        list.ChildControlWidth = false;
        list.ChildAlignment = TextAnchor.UpperCenter;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.BadgesParent = content.SceneObject;
        // The doubler's offer heads the list while it is on offer; the panel inside is drawn smaller.
        var offerSize = OfferPanelTemplates.PanelSize * OfferScale;
        var offer = RectTransform.Create(OfferContainerName, content.SceneObject).Place(new(0.5f, 1), new(EntryWidth, offerSize.Y), default, new(0.5f, 1));
        offer.SceneObject.SetActive(false);
        view.OfferContainer = offer.SceneObject;
        var scaled = RectTransform.Create(OfferScaleName, offer.SceneObject).Place(new(0.5f, 0.5f), OfferPanelTemplates.PanelSize);
        scaled.SceneObject.Transform.LocalScale = new System.Numerics.Vector3(OfferScale, OfferScale, 1);
        view.OfferScaleOffsetParent = scaled.Transform;
        view.BadgesScroll = scroll.GetComponent<RectTransform>();
        // The friends' leaderboard follows the badge entries in the list (the factory moves it behind them).
        view.LeaderboardParent = RectTransform.Create(LeaderboardPlaceName, content.SceneObject).Place(new(0.5f, 1), new(EntryWidth, LeaderboardPlaceHeight), default, new(0.5f, 1)).Transform;
        view.EventTicketDoublerBoughtParent = RectTransform.Create("Ticket Doubler Owned Place", w).Place(new(0.5f, 0), new(EntryWidth, 10), new(0, OwnedPlaceY), new(0.5f, 0)).Transform;
        var enter = UiBuilder.CreateButton(w, EnterButtonName, "", new(420, 120), "button blue", 44);
        enter.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(420, 120), new(0, 40), new(0.5f, 0));
        view.EnterFactoryButton = enter;
        view.EnterFactoryButtonText = enter.SceneObject.Children[0].GetComponent<Text>();
        return view;
    }

    private static Text Line(SceneObject window, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(window, name, "", size, new(WindowWidth - 120, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 120, height), new(0, y), new(0.5f, 1));
        return text;
    }

    protected override void Setup()
    {
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the badges panel has no controller.");
        var selector = EventFactorySelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the badges panel has no event selector.");
        _currentEventDisposer.AddTo(Disposer!);
        controller.VisibleModel.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => controller.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        FaderButton?.OnClickAsObservable().Subscribe(_ => controller.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        EnterFactoryButton?.SceneObject.SetActive(IsOnMap);
        // Without the enter button (and its arrow) the list takes their place.
        if (!IsOnMap && BadgesScroll != null)
        {
            BadgesScroll.SizeDelta += new System.Numerics.Vector2(0, 170);
            if (EventTicketDoublerBoughtParent?.SceneObject.GetComponent<RectTransform>() is { } doubler) doubler.AnchoredPosition = new System.Numerics.Vector2(0, 100);
        }
        if (IsOnMap) EnterFactoryButton?.OnClickAsObservable().Subscribe(_ => controller.EnterFactory()).AddTo(Disposer!);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e => UpdateCurrentEvent(e!)).AddTo(Disposer!);
    }

    /// <summary>In the factory the list also takes the owned banner's place while the doubler is not bought.</summary>
    public const float OwnedBannerBand = 200;

    private const float WindowHeight = 1720, ListTop = 360, ListHeight = 930, OwnedPlaceY = 345;

    /// <summary>On the map the owned banner's band lies between the list and the enter button's arrow, which stays.</summary>
    public const float OwnedBannerBandOnMap = WindowHeight - ListTop - ListHeight - OwnedPlaceY;

    private float? _listHeightWithBanner;

    private void FitListAboveOwnedBanner(bool bannerShown)
    {
        if (BadgesScroll == null) return;
        _listHeightWithBanner ??= BadgesScroll.SizeDelta.Y;
        var band = IsOnMap ? OwnedBannerBandOnMap : OwnedBannerBand;
        BadgesScroll.SizeDelta = BadgesScroll.SizeDelta with { Y = _listHeightWithBanner.Value + (bannerShown ? 0 : band) };
    }

    private void UpdateCurrentEvent(EventFactoryDataModel e)
    {
        var d = new CompositeDisposable();
        _currentEventDisposer.Disposable = d;
        _currentEvent = e;
        e.RemainingSeconds.Subscribe(_ => UpdateTimeLeft()).AddTo(d);
        e.EventState.Subscribe(HideDisplayAfterEnd).AddTo(d);
        // "New Event" only until the event factory was first entered; then the panel is headed by the event's factory.
        e.EventEnteredTime.Skip(1).Subscribe(_ => Localize()).AddTo(d);
        // The offer stands while online and not bought; the owned banner follows the purchase itself.
        Observable<bool> online = ConnectivityService?.IsConnected ?? Observable.Return(true);
        online.CombineLatest(e.HasBoughtEventTicketDoubler, (connected, bought) => (connected, bought)).Subscribe(x =>
        {
            OfferScaleOffsetParent?.SceneObject.SetActive(x.connected && !x.bought);
            EventTicketDoublerBoughtParent?.SceneObject.SetActive(x.bought);
            FitListAboveOwnedBanner(x.bought);
        }).AddTo(d);
        e.EventTheme.Subscribe(theme =>
        {
            if (FactoryImage != null && AllMapEventFactoryVisualsConfig != null)
                FactoryImage.Sprite = SpriteLibrary.Get(AllMapEventFactoryVisualsConfig.GetVisualsConfigForTheme(theme).BuildingIconSprite);
            Localize();
        }).AddTo(d);
    }

    /// <summary>The doubler's offer heads the list exactly while <paramref name="availability"/> says the package is available.</summary>
    public void FollowTicketDoublerOffer(IapPackageAvailabilityModel availability)
    {
        ArgumentNullException.ThrowIfNull(availability);
        if (Disposer == null) throw new InvalidOperationException(SceneObject.Name + ": the badges panel follows the doubler's offer once it is set up.");
        TicketDoublerPackageAvailabilityModel = availability;
        availability.IsAvailable.Subscribe(a => OfferContainer?.SetActive(a)).AddTo(Disposer);
    }

    private void UpdateTimeLeft()
    {
        if (_currentEvent == null || EndsInTimerText == null) return;
        var endsIn = LocalizationService.EndsInTimeWithInlineSprite(Math.Max(0, _currentEvent.GetTimeToEnd().TotalSeconds));
        EndsInTimerText.Value = _currentEvent.CanUnlockEliteBadge
            ? string.Format("{0} \n{1}", LocalizationService.EventFactoryTimeToUnlockEliteBadge(_currentEvent.TimeLeftForEliteBadgeInSeconds), endsIn)
            : endsIn;
    }

    private void HideDisplayAfterEnd(EventFactoryState state)
    {
        if (!IsOnMap) return;
        EndsInTimerText?.SceneObject.SetActive(state == EventFactoryState.Running);
        EnterFactoryButton?.SceneObject.SetActive(state == EventFactoryState.Running);
    }

    protected override void Localize()
    {
        UpdateTimeLeft();
        var theme = _currentEvent?.EventTheme.Value ?? EventTheme.Food;
        if (TitleText != null)
            TitleText.Value = _currentEvent is { } e && e.EventEnteredTime.CurrentValue.Ticks != 0 ? LocalizationService.GetEventFactoryTitle(theme) : LocalizationService.NewEvent();
        if (WelcomeToEventText != null) WelcomeToEventText.Value = LocalizationService.WelcomeToEventFactory(theme);
        if (BadgesPlayInfoText != null) BadgesPlayInfoText.Value = LocalizationService.EventFactoryChallengesDescription();
        if (EnterFactoryButtonText != null) EnterFactoryButtonText.Value = LocalizationService.EnterFactory();
    }

    protected override void OnDispose() { }
}
