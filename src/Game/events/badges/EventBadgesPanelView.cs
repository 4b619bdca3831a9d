/*
 * Builds the badge overview in one pass and lets it be opened and closed with or without a panel
 * system. Build takes the event counts and completion times from the selector once, creates a row
 * per theme from them and initializes the view last; only the total is followed live afterwards.
 * Open and Close go through Panel if UsePanel has set one, and otherwise change the visible model
 * directly. Both ways end in the same VisibleModel, and Setup turns its value into the root's
 * active state. The disposer passed to Build ends the rows and the view and destroys the root.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The map's badge overview: the total of badges earned, one row per event theme with how many of its events reached
/// each tier (an event counts for its tier and every tier below) and the fastest completion of a gold or elite event, and
/// a named place for the friends' event-badge leaderboard. The counts are taken when the map is built.
/// </summary>
public sealed class EventBadgesPanelView : AbstractView
{
    public const string ObjectName = "Event Badges Overview";
    public const string LeaderboardPlaceName = "Friends Leaderboard Place";
    private const float WindowWidth = 1000;

    /// <summary>How opaque a tier's medal stands in a row where no event reached that tier.</summary>
    public const float UnreachedBadgeAlpha = 0.35f;

    /// <summary>
    /// The single source of the open state: it is handed to PanelController in UsePanel and changed
    /// directly when there is no panel. Setup puts it on the Disposer, so it ends with the view.
    /// </summary>
    private readonly VisibleModel _visible = new();

    public Text? HeadlineText { get; set; }
    public Text? TotalText { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>The dim around the window: a tap on it closes the overview.</summary>
    public Button? FaderButton { get; set; }

    /// <summary>
    /// The panel that opens and closes the overview when the scene gives one: it counts as an open panel, so the back key
    /// closes the overview alone (not the map under it).
    /// </summary>
    public PanelController? Panel { get; private set; }

    /// <summary>Makes the overview a panel of the scene's panel system, closed by the back key.</summary>
    public void UsePanel(IEventBus? eventBus, PanelSystemModel? panelSystem, IBackButtonService? backButton, CompositeDisposable disposer) =>
        Panel = new PanelController(eventBus, _visible, panelSystem, backButton, false, false, false).AddTo(disposer);
    public Transform? ListRoot { get; set; }
    public Transform? LeaderboardParentTransform { get; set; }
    public TotalEventBadgesAmountModel? TotalModel { get; set; }
    public List<EventBadgesPanelListEntryView> Rows { get; } = [];

    public bool IsOpen => _visible.Visible.CurrentValue;

    /// <summary>
    /// Panel is looked up at each call, so UsePanel may come after Build, when the buttons are
    /// already wired. With a panel, setting the model directly would bypass the panel controller.
    /// </summary>
    public void Open()
    {
        if (Panel != null) Panel.Open();
        else _visible.SetVisible(true);
    }

    /// <summary>
    /// Serves both the close button and the dim, which is why the panel is told that the close came
    /// from the user interface.
    /// </summary>
    public void Close()
    {
        if (Panel != null) Panel.Close(CloseSource.UiInteraction);
        else _visible.SetVisible(false);
    }

    /// <summary>
    /// The caller must keep the disposer for as long as the overview is needed. Since the rows are
    /// filled here and not refreshed, an event that gains a tier later changes the total but not
    /// its row.
    /// </summary>
    public static EventBadgesPanelView Build(Transform parent, EventFactoryConfig config, EventFactorySelectorModel selector, TotalEventBadgesAmountModel total,
        CompositeDisposable disposer)
    {
        var rect = RectTransform.Create(ObjectName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = config.BadgesPanelSortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, "Fader", new(10, 10), new Color(0, 0, 0, 0.6f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, 1660));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var w = window.SceneObject;
        var view = root.AddComponent<EventBadgesPanelView>();
        view.FaderButton = fader.SceneObject.AddComponent<Button>();
        // Button and image are created separately, so the button is told which graphic it belongs
        // to.
        view.FaderButton.TargetGraphic = fader;
        view.TotalModel = total;
        view.HeadlineText = UiBuilder.CreateText(w, "Headline", "", 56, new(760, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.HeadlineText.FontStyle = FontStyle.Bold;
        view.HeadlineText.RectTransform.Place(new(0.5f, 1), new(760, 80), new(0, -30), new(0.5f, 1));
        var totalBox = UiBuilder.CreateImage(w, "Event Badges Total", new(420, 80), new Color(0, 0, 0, 0.08f), "panel");
        totalBox.Type = ImageType.Sliced;
        totalBox.RectTransform.Place(new(0.5f, 1), new(420, 80), new(0, -120), new(0.5f, 1));
        UiBuilder.CreateImage(totalBox.SceneObject, "Badge Icon", new(64, 64), SpriteLibrary.Gold, "EventBadge").RectTransform.Place(new(0, 0.5f), new(64, 64), new(12, 0), new(0, 0.5f));
        view.TotalText = UiBuilder.CreateText(totalBox.SceneObject, "Total Text", "", 34, new(320, 70), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.TotalText.RectTransform.Place(new(0, 0.5f), new(320, 70), new(90, 0), new(0, 0.5f));
        var close = UiBuilder.CreateButton(w, "Close Button", "", new(90, 90), "close");
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(90, 90), new(-20, -20), new(1, 1));
        view.CloseButton = close;
        // The height holds four rows of 220: the list starts 230 below the top and ends at 1110,
        // and the leaderboard place starts at 1160 in the 1660 high window. The loop below follows
        // the theme enum and not this height, so check both when adding a theme.
        var list = RectTransform.Create("Themes", w).Place(new(0.5f, 1), new(WindowWidth - 60, 4 * 220), new(0, -230), new(0.5f, 1));
        view.ListRoot = list.Transform;
        view.LeaderboardParentTransform = RectTransform.Create(LeaderboardPlaceName, w).Place(new(0.5f, 0), new(WindowWidth - 60, 460), new(0, 40), new(0.5f, 0)).Transform;
        // None is no medal and is left out. Sorting by the enum's number fixes the order of the
        // medals from left to right.
        var tiers = Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None).OrderBy(t => (int)t).ToList();
        var themes = Enum.GetValues<EventTheme>().OrderBy(t => (int)t).ToList();
        for (var i = 0; i < themes.Count; i++)
        {
            var theme = themes[i];
            var events = selector.GetAllEventsWithTheme(theme);
            // Counts are cumulative: with one silver event, one gold event and one without a
            // badge, silver gets 2, gold 1 and elite 0. Each tier gets a key even at zero, so the
            // lookups below cannot miss.
            var amounts = tiers.ToDictionary(t => t, t => events.Count(e => !e.UnlockedBadgeTier.Value.IsLowerThan(t)));
            var times = selector.GetAllCompletionTimesForTheme(theme);
            // Rows are 200 high and 220 apart, leaving a gap of 20; the third row (i = 2) starts
            // at -440.
            var row = RectTransform.Create("Theme " + theme, list.SceneObject).Place(new(0.5f, 1), new(WindowWidth - 60, 200), new(0, -i * 220), new(0.5f, 1));
            var background = row.SceneObject.AddComponent<Image>().WithSprite("panel");
            background.Type = ImageType.Sliced;
            background.Color = new Color(1, 1, 1, 0.7f);
            var name = UiBuilder.CreateText(row.SceneObject, "Theme Name", "", 34, new(560, 60), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
            name.FontStyle = FontStyle.Bold;
            name.RectTransform.Place(new(0, 1), new(560, 60), new(24, -10), new(0, 1));
            var fastest = UiBuilder.CreateText(row.SceneObject, "Fastest Time", "", 26, new(360, 60), SpriteLibrary.Ink, TextAnchor.MiddleRight);
            fastest.RectTransform.Place(new(1, 1), new(360, 60), new(-24, -10), new(1, 1));
            // The row's Localize writes no text when there is no time, so the label is hidden
            // instead.
            fastest.SceneObject.SetActive(times.Count > 0);
            for (var k = 0; k < tiers.Count; k++)
            {
                var look = config.Badges.GetBadgeTierImageSetting(tiers[k]);
                // Slots are 170 wide and 180 apart: the fifth (k = 4) starts at 744 and ends at
                // 914, inside the 940 wide row. Within a slot the medal takes 80 and the amount
                // the 86 from 84 on.
                var slot = RectTransform.Create("Tier " + tiers[k], row.SceneObject).Place(new(0, 0), new(170, 110), new(24 + k * 180, 14), new(0, 0));
                // Because the counts are cumulative, one elite event is enough to light the medals
                // of the lower tiers too.
                var reached = amounts[tiers[k]] > 0;
                // Each tier keeps its own tint so the five medals tell apart; one no event reached yet is drawn faded.
                var badge = UiBuilder.CreateImage(slot.SceneObject, "Badge", new(80, 80), reached ? look.BadgeColor : look.BadgeColor with { A = UnreachedBadgeAlpha }, look.BadgeSprite);
                badge.RectTransform.Place(new(0, 0.5f), new(80, 80), new(0, 0), new(0, 0.5f));
                // A tier the theme's events reached carries the theme's mark.
                if (reached) EventBadgeEmblem.Show(EventBadgeEmblem.Create(badge, 80), config.Badges, theme, tiers[k]);
                var amount = UiBuilder.CreateText(slot.SceneObject, "Amount", "", 32, new(86, 60), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
                amount.RectTransform.Place(new(0, 0.5f), new(86, 60), new(84, 0), new(0, 0.5f));
                amount.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.TimesAmount, amounts[tiers[k]]);
            }
            var entry = row.SceneObject.AddComponent<EventBadgesPanelListEntryView>();
            // The row's Localize reads these properties, so they are filled before Initialize.
            entry.Theme = theme;
            entry.NameText = name;
            entry.FastestText = fastest;
            entry.Amounts = amounts;
            // Min throws on an empty list of times, hence the check; null means that no event of
            // the theme has a completion time.
            entry.FastestTime = times.Count > 0 ? times.Min() : null;
            entry.Initialize(disposer);
            view.Rows.Add(entry);
        }
        // The scene may already have destroyed the root by the time the disposer runs, so this is
        // checked before destroying it.
        Disposable.Create(() => { if (!root.IsDestroyed) SceneObject.Destroy(root); }).AddTo(disposer);
        // Comes last because Setup reads the buttons and the total model, and a missing one is
        // skipped without an error.
        view.Initialize(disposer);
        return view;
    }

    protected override void Setup()
    {
        _visible.AddTo(Disposer!);
        // The current value arrives on subscribing, so the root's active state matches the model
        // from the start.
        _visible.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer!);
        FaderButton?.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer!);
        // Rewrites the texts whenever the total changes, including the value delivered on
        // subscribing.
        TotalModel?.TotalBadgesAmount.Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (HeadlineText != null) HeadlineText.Value = LocalizationService.EventBadges();
        if (TotalText != null && TotalModel != null)
            TotalText.Value = LocalizationService.UpperCase(LocalizationService.GetLocalizedTerm(LocaKeys.EventBadgesAmountLabel)) + " "
                              + LocalizationService.RoundedAmount(TotalModel.TotalBadgesAmount.CurrentValue);
    }

    protected override void OnDispose() { }
}
