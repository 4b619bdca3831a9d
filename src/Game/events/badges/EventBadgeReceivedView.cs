/*
 * Builds the badge-received panel and refills it on each tier change of the current event. Create
 * lays out the objects; the selector and the optional parts are assigned afterwards, before Setup
 * subscribes. A tier change runs TierChanged, which applies the tier's look and writes the texts,
 * and then ShootParticles. RewardItems feeds both the texts and the particles, so they agree on
 * which rewards belong to the tier. Showing and hiding is left to PanelController, whose visible
 * state this view only follows.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The panel an event factory opens when the current event reaches a new tier: the tier's badge in its colours, the
/// rewards of the tier's badge objective (gold's and elite's together for elite), one line per kind, the best chest
/// apart, and the rewards' particles bursting from the badge. Event tickets count twice while the doubler is owned;
/// season points show only while a season runs.
/// </summary>
public sealed class EventBadgeReceivedView : AbstractView
{
    public const string ObjectName = "Badge Received Panel";
    public const string ContinueButtonName = "Tap To Continue";
    private const float WindowWidth = 900;

    /// <summary>
    /// Set once the first real tier has been shown and not cleared again. Until then Localize
    /// leaves the title and rewards empty, so the tier the event already had at the start is not
    /// presented as newly received.
    /// </summary>
    private bool _tierSet;

    public Text? TitleText { get; set; }
    public Text? ContinueText { get; set; }
    public Image? ShineImage { get; set; }
    public Image? BadgeImage { get; set; }
    /// <summary>The current event theme's mark on the badge.</summary>
    public Image? ThemeEmblemImage { get; set; }
    public Transform? ParticleAnchor { get; set; }
    public Text? RewardLabelText { get; set; }
    public Text? RewardsText { get; set; }
    public SceneObject? ChestRewardParent { get; set; }
    public Text? ChestRewardText { get; set; }
    public Button? CloseButton { get; set; }
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }
    public IEventSeasonRunningState? EventSeason { get; set; }
    public AllEventFactoryBadgesConfig? BadgesConfig { get; set; }
    public IReadOnlyList<IEventFactoryObjectiveModel> BadgeObjectiveModels { get; set; } = [];
    public FlyingParticlesQueueController? FlyingParticlesQueueController { get; set; }
    public VisibleController? PanelController { get; set; }

    /// <summary>
    /// Does not initialize the view: the caller still has to assign the selector, which Setup
    /// requires, and whichever of the season, badge config, objectives, particle queue and panel
    /// controller it has.
    /// </summary>
    public static EventBadgeReceivedView Create(Transform parent, int sortingOrder)
    {
        var root = RectTransform.Create(ObjectName, parent.SceneObject).SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // The dim doubles as the close button. It is created before the window and so lies behind
        // it; its 10 by 10 size is only a start value, as Stretch makes it fill the parent.
        var fader = UiBuilder.CreateImage(root, ContinueButtonName, new(10, 10), new Color(0, 0, 0, 0.7f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, 1000));
        var background = window.SceneObject.AddComponent<Image>().WithSprite("panel");
        background.Type = ImageType.Sliced;
        // The window background, and below it the shine and the badge, take no raycasts, so a tap
        // on them falls through to the dim and closes the panel.
        background.RaycastTarget = false;
        var w = window.SceneObject;
        var view = root.AddComponent<EventBadgeReceivedView>();
        view.CloseButton = fader.SceneObject.AddComponent<Button>();
        view.TitleText = Line(w, "Title", 52, -30, 120);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.ShineImage = UiBuilder.CreateImage(w, "Shine", new(320, 320), new Color(1, 1, 1, 0.5f), "ring");
        view.ShineImage.RectTransform.Place(new(0.5f, 1), new(320, 320), new(0, -150), new(0.5f, 1));
        view.BadgeImage = UiBuilder.CreateImage(w, "Badge", new(220, 220), Color.White, "EventBadge");
        view.ThemeEmblemImage = EventBadgeEmblem.Create(view.BadgeImage, 220);
        view.BadgeImage.RectTransform.Place(new(0.5f, 1), new(220, 220), new(0, -200), new(0.5f, 1));
        view.ParticleAnchor = view.BadgeImage.Transform;
        view.RewardLabelText = Line(w, "Reward Label", 36, -490, 60);
        view.RewardsText = Line(w, "Rewards", 36, -560, 200);
        view.RewardsText.Wrap = true;
        var chest = RectTransform.Create("Chest Reward", w).Place(new(0.5f, 0), new(WindowWidth - 100, 70), new(0, 130), new(0.5f, 0)).SceneObject;
        view.ChestRewardParent = chest;
        view.ChestRewardText = UiBuilder.CreateText(chest, "Chest Text", "", 34, new(WindowWidth - 100, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.ContinueText = UiBuilder.CreateText(w, "Continue", "", 34, new(WindowWidth - 80, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.ContinueText.RectTransform.Place(new(0.5f, 0), new(WindowWidth - 80, 70), new(0, 30), new(0.5f, 0));
        foreach (var image in new[] { view.ShineImage, view.BadgeImage }) image.RaycastTarget = false;
        return view;
    }

    /// <summary>
    /// Places a text at the window's top centre, with y counted downwards as a negative number. The
    /// rewards at -560 with height 200 end 760 below the top; the chest line, anchored 130 above
    /// the bottom of the 1000 high window, starts at 800, so the two do not meet.
    /// </summary>
    private static Text Line(SceneObject window, string name, float size, float y, float height)
    {
        var text = UiBuilder.CreateText(window, name, "", size, new(WindowWidth - 80, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 80, height), new(0, y), new(0.5f, 1));
        return text;
    }

    protected override void Setup()
    {
        var selector = EventFactorySelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no event selector.");
        if (PanelController is { } panel)
        {
            // The visible state is also delivered on subscribing, so the panel takes its right
            // state at once. Without a panel controller neither this nor the close button is
            // wired.
            panel.VisibleModel.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
            CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        }
        // Skip(1) drops the value delivered on subscribing, so only later changes count. The texts
        // are written before the particles are released.
        selector.CurrentEventBadge.Skip(1).Subscribe(tier =>
        {
            TierChanged(tier);
            ShootParticles();
        }).AddTo(Disposer!);
    }

    private EventBadgeTier PresentTier => EventFactorySelectorModel?.CurrentEventBadge.CurrentValue ?? EventBadgeTier.None;

    private void TierChanged(EventBadgeTier tier)
    {
        // With no tier or no badge config the previous look and texts stay. ShootParticles still
        // runs after this return and makes its own check for None.
        if (tier == EventBadgeTier.None || BadgesConfig == null) return;
        _tierSet = true;
        var look = BadgesConfig.GetBadgeTierImageSetting(tier);
        if (BadgeImage != null)
        {
            BadgeImage.Sprite = SpriteLibrary.Get(look.BadgeSprite);
            BadgeImage.Color = look.BadgeColor;
        }
        if (ShineImage != null)
        {
            ShineImage.Sprite = SpriteLibrary.Get(BadgesConfig.GetBadgeTierGlowSprite(tier));
            ShineImage.Color = look.BackgroundGlowColor;
        }
        if (TitleText != null) TitleText.Color = look.BadgeTextColor;
        // Food stands in when there is no current event, so the emblem still gets a theme.
        var theme = EventFactorySelectorModel?.CurrentEvent.CurrentValue?.EventTheme.Value ?? EventTheme.Food;
        EventBadgeEmblem.Show(ThemeEmblemImage, BadgesConfig, theme, tier);
        WriteTitleAndRewards();
    }

    /// <summary>The reward items shown for the present tier: gold's and elite's for elite, else the tier's own; season points only while a season runs.</summary>
    public IReadOnlyList<IRewardItemModel> RewardItems()
    {
        var tier = PresentTier;
        if (tier == EventBadgeTier.None) return [];
        EventBadgeTier[] tiers = tier == EventBadgeTier.Elite ? [EventBadgeTier.Gold, EventBadgeTier.Elite] : [tier];
        // A missing season state counts as no running season, which removes the season points from
        // the texts and the particles alike.
        var seasonRuns = EventSeason?.IsSeasonRunning.CurrentValue ?? false;
        return BadgeObjectiveModels.Where(o => tiers.Contains(o.BadgeTier)).SelectMany(o => o.RewardItems)
            .Where(i => i.Type != RewardProcessorType.SeasonPoint || seasonRuns).ToList();
    }

    /// <summary>
    /// Reads the tier from the selector instead of taking it as a parameter, because Localize calls
    /// it too, with no tier at hand.
    /// </summary>
    private void WriteTitleAndRewards()
    {
        var tier = PresentTier;
        if (tier == EventBadgeTier.None) return;
        if (TitleText != null) TitleText.Value = LocalizationService.BadgeReceived(tier);
        var items = RewardItems();
        // Merges the items of one kind: 10 tickets from gold and 15 from elite give one line of
        // 25, before the doubler's factor. A kind with no items sums to zero, and Add then leaves
        // its line out.
        double Total(RewardProcessorType type) => items.Where(i => i.Type == type).Sum(i => i.Amount);
        var doubled = EventFactorySelectorModel?.CurrentEvent.CurrentValue?.HasBoughtEventTicketDoubler.CurrentValue == true;
        var lines = new List<string>();
        void Add(double total, Func<double, string> text)
        {
            if (total > 0) lines.Add(text(total));
        }
        Add(Total(RewardProcessorType.SuperCash), LocalizationService.SuperCashAmountWithLabel);
        Add(Total(RewardProcessorType.SkillPoint), LocalizationService.SkillPointAmountWithLabel);
        Add(Total(RewardProcessorType.EventTicket) * (doubled ? EventObjectiveCompletionController.EventTicketDoublerFactor : 1), LocalizationService.EventTicketsAmountWithLabel);
        // The text function runs only for a total above zero. Season points pass RewardItems only
        // while a season runs, so EventSeason is set whenever this function is called.
        Add(Total(RewardProcessorType.SeasonPoint), t => LocalizationService.SeasonPointsAmountWithLabel(EventSeason?.CurrentSeasonTheme.CurrentValue ?? EventSeasonTheme.Winter, t));
        Add(Total(RewardProcessorType.SuperGem), LocalizationService.SuperGemsAmountWithLabel);
        // Of several boosts and chests the one of the highest type shows (the last among equals).
        var boost = items.Where(i => i.Type == RewardProcessorType.Boost).OrderBy(i => i.SubType).LastOrDefault();
        if (boost != null) lines.Add(LocalizationService.ConsumableBoostTypeDescription((ConsumableBoostType)boost.SubType));
        // Assigned even when there are no lines, so that an empty list clears what the previous
        // tier left behind.
        if (RewardsText != null) RewardsText.Value = string.Concat(lines.Select(l => l + "\n"));
        var chest = items.Where(i => i.Type == RewardProcessorType.Chest).OrderBy(i => i.SubType).LastOrDefault();
        // Without a chest the whole parent is hidden, so the old chest text may stay in place
        // unseen.
        ChestRewardParent?.SetActive(chest != null);
        if (chest != null && ChestRewardText != null) ChestRewardText.Value = LocalizationService.ChestTypeBannerWithInlineSprite((ChestType)chest.SubType);
    }

    /// <summary>
    /// Queues one entry per reward item, not per merged line, so gold and elite tickets make two
    /// entries. The HasFlyingParticle filter keeps kinds without a particle away from the
    /// conversion, and the queue is released once after the loop so the rewards start together.
    /// </summary>
    private void ShootParticles()
    {
        if (PresentTier == EventBadgeTier.None || FlyingParticlesQueueController is not { } queue || ParticleAnchor == null) return;
        var at = ParticleAnchor.Position;
        foreach (var item in RewardItems().Where(i => i.Amount > 0 && i.Type.HasFlyingParticle()))
            queue.EnqueueParticle(item.Type.ToFlyingParticleType(), new System.Numerics.Vector2(at.X, at.Y), at);
        queue.DequeueAllParticles();
    }

    protected override void Localize()
    {
        if (_tierSet) WriteTitleAndRewards();
        if (RewardLabelText != null) RewardLabelText.Value = LocalizationService.YouReceived();
        if (ContinueText != null) ContinueText.Value = LocalizationService.TapToContinue();
    }

    protected override void OnDispose() { }
}
