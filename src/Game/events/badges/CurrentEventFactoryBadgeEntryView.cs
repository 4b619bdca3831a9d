/*
 * Builds and drives one badge tier's entry. Create lays out the objects and returns the view
 * without its models; the caller assigns the selector, the badge objective and the optional config
 * and season before Setup runs. Setup then follows the selector's current event: its unlocked tier
 * drives the tick and the completed frame, its theme the emblem. Localize writes the goal and
 * reward texts and runs again when the season's state or theme changes.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// One badge tier of the current event: the badge, the goal that earns it, its rewards with the doubler's extra tickets
/// below them, a tick once the event's tier has reached it, and the tier's milestones below.
/// </summary>
public sealed class CurrentEventFactoryBadgeEntryView : AbstractView
{
    /// <summary>
    /// The milestone list starts this far below the entry's top, so the title, rewards and doubler
    /// bonus must fit above it.
    /// </summary>
    public const float HeaderHeight = 225;

    /// <summary>
    /// Holds the subscriptions to one event; assigning a new set disposes the previous one.
    /// </summary>
    private readonly SerialDisposable _currentEventDisposer = new();

    public Text? BadgeTitleText { get; set; }
    public Text? RewardsText { get; set; }
    public Image? BadgeIconImage { get; set; }
    public Image? BadgeGlowImage { get; set; }
    /// <summary>The event theme's mark on the badge.</summary>
    public Image? ThemeEmblemImage { get; set; }
    public Image? TickImage { get; set; }
    public Image? CompletedFrameImage { get; set; }
    public SceneObject? ObjectiveLayoutParent { get; set; }
    public EventTicketDoublerBonusView? Bonus { get; set; }
    public AllEventFactoryBadgesConfig? Config { get; set; }
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }
    public IEventFactoryObjectiveModel? EventObjectiveModel { get; set; }
    public IEventSeasonRunningState? EventSeason { get; set; }

    /// <summary>
    /// Read from the objective, so it is None until that model is assigned.
    /// </summary>
    public EventBadgeTier EventBadgeTier => EventObjectiveModel?.BadgeTier ?? Core.Events.Enums.EventBadgeTier.None;

    /// <summary>Whether the tick shows: the event's unlocked tier has reached this entry's tier.</summary>
    public bool IsTicked => TickImage?.SceneObject.ActiveSelf ?? false;

    /// <summary>
    /// The tier only names the object here; what the entry shows comes from EventObjectiveModel.
    /// The milestone count only sizes the entry, so it should match the number of rows later put
    /// under ObjectiveLayoutParent.
    /// </summary>
    public static CurrentEventFactoryBadgeEntryView Create(SceneObject parent, EventBadgeTier tier, float width, int milestones)
    {
        // The 6 repeats the layout's spacing below, and 10 is bottom room: two milestones give 225
        // + 2 * (row height + 6) + 10.
        var height = HeaderHeight + milestones * (EventBadgeMilestoneView.Height + 6) + 10;
        var rect = RectTransform.Create("Badge " + tier, parent).Place(new(0.5f, 1), new(width, height));
        var root = rect.SceneObject;
        var view = root.AddComponent<CurrentEventFactoryBadgeEntryView>();
        var frame = root.AddComponent<Image>().WithSprite("panel");
        frame.Type = ImageType.Sliced;
        view.CompletedFrameImage = UiBuilder.CreateImage(root, "Completed Frame", new(width, height), SpriteLibrary.Green.WithAlpha(0.25f), "panel");
        view.CompletedFrameImage.Type = ImageType.Sliced;
        view.CompletedFrameImage.RectTransform.Stretch();
        // The tier's glow behind its badge.
        view.BadgeGlowImage = UiBuilder.CreateImage(root, "Badge Glow", new(140, 140), Color.White, "ring");
        // Offset 5 with size 140 and offset 20 with size 110 both centre on 75, so the glow rings
        // the icon; change them together.
        view.BadgeGlowImage.RectTransform.Place(new(0, 1), new(140, 140), new(5, -5), new(0, 1));
        view.BadgeGlowImage.RaycastTarget = false;
        view.BadgeIconImage = UiBuilder.CreateImage(root, "Badge Icon", new(110, 110), Color.White, "EventBadge");
        view.BadgeIconImage.RectTransform.Place(new(0, 1), new(110, 110), new(20, -20), new(0, 1));
        view.ThemeEmblemImage = EventBadgeEmblem.Create(view.BadgeIconImage, 110);
        // The texts start at 150 and leave 110 free on the right for the tick: at width 920 they
        // end at 810, and the tick begins at 826.
        view.BadgeTitleText = UiBuilder.CreateText(root, "Badge Goal", "", 32, new(width - 260, 60), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.BadgeTitleText.FontStyle = FontStyle.Bold;
        view.BadgeTitleText.RectTransform.Place(new(0, 1), new(width - 260, 60), new(150, -18), new(0, 1));
        view.RewardsText = UiBuilder.CreateText(root, "Badge Rewards", "", 28, new(width - 260, 70), SpriteLibrary.Ink, TextAnchor.UpperLeft);
        view.RewardsText.RectTransform.Place(new(0, 1), new(width - 260, 70), new(150, -78), new(0, 1));
        view.Bonus = EventTicketDoublerBonusView.Create(root);
        view.Bonus.GetComponent<RectTransform>()!.Place(new(0, 1), EventTicketDoublerBonusView.Size, new(150, -150), new(0, 1));
        view.TickImage = UiBuilder.CreateImage(root, "Tick", new(70, 70), SpriteLibrary.Green, "check");
        view.TickImage.RectTransform.Place(new(1, 1), new(70, 70), new(-24, -40), new(1, 1));
        var list = RectTransform.Create("Milestones", root).Place(new(0.5f, 1), new(width - 40, height - HeaderHeight), new(0, -HeaderHeight), new(0.5f, 1));
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        // Rows keep their own size, which the height computed above relies on.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        view.ObjectiveLayoutParent = list.SceneObject;
        return view;
    }

    protected override void Setup()
    {
        var selector = EventFactorySelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the badge has no event selector.");
        if (EventObjectiveModel == null) throw new InvalidOperationException(SceneObject.Name + ": the badge has no badge objective.");
        // Ends the last event's subscriptions together with the view.
        _currentEventDisposer.AddTo(Disposer!);
        // A null event is skipped, so the entry keeps following the last event until another one
        // arrives.
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            var d = new CompositeDisposable();
            _currentEventDisposer.Disposable = d;
            e!.UnlockedBadgeTier.Subscribe(ShowReached).AddTo(d);
            // The badge of this tier as the event's theme draws it.
            e.EventTheme.Subscribe(theme => EventBadgeEmblem.Show(ThemeEmblemImage, Config, theme, EventBadgeTier)).AddTo(d);
        }).AddTo(Disposer!);
        // With no event yet the subscription above has not set the tick and frame, so they are set
        // here as for no unlocked tier.
        if (selector.CurrentEvent.CurrentValue == null) ShowReached(Core.Events.Enums.EventBadgeTier.None);
        // The reward text is built from the season, so it is written anew on each change; without
        // a season model nothing is subscribed.
        EventSeason?.IsSeasonRunning.Subscribe(_ => Localize()).AddTo(Disposer!);
        EventSeason?.CurrentSeasonTheme.Subscribe(_ => Localize()).AddTo(Disposer!);
        // Applied once, for the tier the objective has at this moment; without a config the
        // sprites and colours from Create stay.
        if (Config != null && BadgeIconImage != null)
        {
            var look = Config.GetBadgeTierImageSetting(EventBadgeTier);
            BadgeIconImage.Sprite = SpriteLibrary.Get(look.BadgeSprite);
            BadgeIconImage.Color = look.BadgeColor;
            if (BadgeTitleText != null) BadgeTitleText.Color = look.BadgeTextColor;
            if (BadgeGlowImage != null)
            {
                BadgeGlowImage.Sprite = SpriteLibrary.Get(Config.GetBadgeTierGlowSprite(EventBadgeTier));
                BadgeGlowImage.Color = look.BackgroundGlowColor;
            }
        }
    }

    private void ShowReached(EventBadgeTier unlocked)
    {
        // An equal tier counts as reached, so the entry is ticked as soon as its own tier is
        // unlocked, and stays so for higher ones.
        var reached = !unlocked.IsLowerThan(EventBadgeTier);
        TickImage?.SceneObject.SetActive(reached);
        CompletedFrameImage?.SceneObject.SetActive(reached);
    }

    protected override void Localize()
    {
        if (BadgeTitleText != null) BadgeTitleText.Value = LocalizationService.BadgeName(EventBadgeTier) + ": " + LocalizationService.BadgeGoal(EventBadgeTier);
        if (RewardsText != null && EventObjectiveModel != null)
            RewardsText.Value = LocalizationService.Reward() + ": " + EventRewardTexts.Text(EventObjectiveModel.RewardItems, EventSeason, alwaysSuperCash: true);
    }

    /// <summary>
    /// Nothing to release by hand: the subscriptions made in Setup hang on Disposer, directly or
    /// through the serial one.
    /// </summary>
    protected override void OnDispose() { }
}
