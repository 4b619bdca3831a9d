/*
 * Draws one milestone from the notification model and animates it when the surrounding pop-in
 * becomes visible. Create only builds the widgets; the model, season, particle queue and targets
 * are set from outside before Setup subscribes to them. Changes to the slot, level, rewards or
 * season theme run Localize, which rewrites the texts. The parent's switch to visible restarts the
 * check mark and sends the particles, both from what the model holds at that moment, so the model
 * has to be filled before the pop-in opens.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>
/// The milestone line in the objective pop-in: what was reached, its rewards (as the table gives them, not doubled: the
/// event tickets with their label, the season points with the current season's symbol, shown only while a season runs)
/// and a check mark, and beside the rewards the extra tickets the doubler pays; on each appearance the check mark pops
/// in with a fanfare and the earned tickets (and season points while a season runs) fly to their counters.
/// </summary>
public sealed class EventFactoryObjectiveNotificationItemView : AbstractView
{
    public const string ObjectName = "Objective Pop-In Item";

    public Text? TitleText { get; set; }
    public Text? RewardsLabelText { get; set; }
    public Text? EventTicketsRewardText { get; set; }
    public Text? SeasonPointsRewardsText { get; set; }
    public Image? CheckMarkImage { get; set; }
    public Transform? ParticlesOrigin { get; set; }
    public EventFactoryObjectiveNotificationModel? Model { get; set; }
    public IEventSeasonRunningState? EventSeason { get; set; }
    public IVisibleModel? ParentVisibleModel { get; set; }
    public FlyingParticlesQueueController? FlyingParticlesQueueController { get; set; }
    public Func<System.Numerics.Vector3>? EventTicketsParticleTarget { get; set; }
    public Func<System.Numerics.Vector3>? SeasonPointsParticleTarget { get; set; }
    public EventTicketDoublerBonusView? Bonus { get; set; }
    /// <summary>
    /// With the defaults, scale 1 and a duration of 0, the check mark simply stands at full size;
    /// the pop needs a duration above 0.
    /// </summary>
    public float CheckMarkStartScale { get; set; } = 1;
    public float CheckMarkDurationSeconds { get; set; }

    /// <summary>The theme whose symbol the season points are drawn with: the current season's.</summary>
    public EventSeasonTheme CurrentSeasonTheme => EventSeason?.CurrentSeasonTheme.CurrentValue ?? EventSeasonTheme.Winter;

    /// <summary>
    /// Without a season state this counts as no season, so no season points fly.
    /// </summary>
    private bool IsSeasonRunning => EventSeason?.IsSeasonRunning.CurrentValue ?? false;

    // The reward column leaves the line's right end to the doubler's bonus tag.
    private const float RewardsWidth = 390;

    /// <summary>
    /// The latest check mark tween, kept so that the next appearance or the disposal can kill it;
    /// null when the mark was set to full size directly.
    /// </summary>
    private Engine.Tweening.Tween? _checkMark;

    public static EventFactoryObjectiveNotificationItemView Create(Transform parent)
    {
        var rect = RectTransform.Create(ObjectName, parent.SceneObject);
        rect.Stretch();
        var root = rect.SceneObject;
        var view = root.AddComponent<EventFactoryObjectiveNotificationItemView>();
        view.CheckMarkImage = UiBuilder.CreateImage(root, "Check Mark", new(110, 110), SpriteLibrary.Green, "check");
        // The mark covers 20 to 130 units from the left edge, so the text column at 150 clears it
        // by 20; that column is 390 wide and ends at 540.
        view.CheckMarkImage.RectTransform.Place(new(0, 0.5f), new(110, 110), new(20, 0), new(0, 0.5f));
        view.TitleText = UiBuilder.CreateText(root, "Objective Title", "", 38, new(760, 70), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.TitleText.RectTransform.Place(new(0, 1), new(760, 70), new(150, -10), new(0, 1));
        view.RewardsLabelText = RewardLine(root, "Rewards Label", 26, -80);
        view.RewardsLabelText.FontStyle = FontStyle.Bold;
        // Each line is 34 high: the tickets reach from 112 to 146 units below the top, exactly
        // where the season points begin. A taller line needs both offsets moved.
        view.EventTicketsRewardText = RewardLine(root, "Event Tickets Reward", 28, -112);
        view.SeasonPointsRewardsText = RewardLine(root, "Season Points Reward", 28, -146);
        view.Bonus = EventTicketDoublerBonusView.Create(root);
        view.Bonus.GetComponent<RectTransform>()!.Place(new(1, 0), EventTicketDoublerBonusView.Size, new(-10, 16), new(1, 0));
        // The particles start at the check mark; a caller may set another origin afterwards.
        view.ParticlesOrigin = view.CheckMarkImage.Transform;
        return view;
    }

    /// <summary>
    /// One left-aligned line of the reward column; top is the offset from the item's upper edge,
    /// negative going down.
    /// </summary>
    private static Text RewardLine(SceneObject root, string name, float fontSize, float top)
    {
        var text = UiBuilder.CreateText(root, name, "", fontSize, new(RewardsWidth, 34), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        text.RectTransform.Place(new(0, 1), new(RewardsWidth, 34), new(150, top), new(0, 1));
        return text;
    }

    protected override void Setup()
    {
        // The model is the one required dependency. The season, parent and particle queue may be
        // null, and then only their part of the behaviour drops out.
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in item has no model.");
        // A reactive property emits its current value on subscribing, so the texts are filled
        // during Setup already. While a new milestone is being set, the title may briefly pair the
        // new slot with the old level, until the level follows.
        model.Slot.Subscribe(_ => Localize()).AddTo(Disposer!);
        model.Level.Subscribe(_ => Localize()).AddTo(Disposer!);
        model.RewardItemModels.Subscribe(_ => Localize()).AddTo(Disposer!);
        // The season points text carries the theme's symbol, so a new theme has to rewrite it
        // although the rewards stay the same.
        EventSeason?.CurrentSeasonTheme.Subscribe(_ => Localize()).AddTo(Disposer!);
        // Only the line's visibility follows the season; its text is still written while hidden,
        // so it is ready when a season starts.
        EventSeason?.IsSeasonRunning.Subscribe(running => SeasonPointsRewardsText?.SceneObject.SetActive(running)).AddTo(Disposer!);
        // Only the change to visible counts; hiding leaves the mark and the particles alone.
        ParentVisibleModel?.Visible.Where(v => v).Subscribe(_ =>
        {
            PlayCheckMark();
            SendParticles();
        }).AddTo(Disposer!);
        // The field is read at disposal, not now, so this kills whichever tween is the latest and
        // none goes on scaling the mark after the view is gone.
        Disposable.Create(() => _checkMark?.Kill()).AddTo(Disposer!);
    }

    /// <summary>The check mark grows from its start scale to full size, from the start at each appearance.</summary>
    private void PlayCheckMark()
    {
        if (CheckMarkImage == null) return;
        // The earlier tween has to end before the scale is reset, or both would write the same
        // scale.
        _checkMark?.Kill();
        var t = CheckMarkImage.Transform;
        t.LocalScale = new System.Numerics.Vector3(CheckMarkStartScale);
        // OutBack overshoots full size a little before settling on it, which gives the pop.
        _checkMark = CheckMarkDurationSeconds > 0 ? t.TweenScale(1f, CheckMarkDurationSeconds).SetEase(Engine.Tweening.Ease.OutBack) : null;
        if (_checkMark == null) t.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>
    /// Sends at most one ticket entry and one season point entry from the origin to the counters.
    /// The summed amounts only decide whether a kind flies: 5 tickets and 50 tickets both enqueue a
    /// single entry.
    /// </summary>
    private void SendParticles()
    {
        var queue = FlyingParticlesQueueController;
        if (queue == null || Model == null) return;
        var tickets = Model.RewardItems.Where(i => i.Type == RewardProcessorType.EventTicket).Sum(i => i.Amount);
        // Mirrors the payment, which drops season points outside a season, so nothing flies that
        // was not paid.
        var seasonPoints = IsSeasonRunning
            ? Model.RewardItems.Where(i => i.Type == RewardProcessorType.SeasonPoint).Sum(i => i.Amount) : 0;
        // Without an origin the particles start at the zero position; the depth is dropped because
        // the queue takes 2D points.
        var origin = ParticlesOrigin?.Position ?? System.Numerics.Vector3.Zero;
        var from = new System.Numerics.Vector2(origin.X, origin.Y);
        var queued = false;
        // The target is a function called at this moment, so the particles head for where the
        // counter is now. A missing target skips the kind.
        if (tickets > 0 && EventTicketsParticleTarget is { } ticketsTarget)
        {
            queue.EnqueueParticle(FlyingParticleType.EventTickets, from, ticketsTarget());
            queued = true;
        }
        if (seasonPoints > 0 && SeasonPointsParticleTarget is { } seasonTarget)
        {
            queue.EnqueueParticle(FlyingParticleType.SeasonPoints, from, seasonTarget());
            queued = true;
        }
        // Released once after both kinds are enqueued, and not at all when this milestone added
        // nothing.
        if (queued) queue.DequeueAllParticles();
    }

    protected override void Localize()
    {
        if (Model == null) return;
        if (TitleText != null) TitleText.Value = LocalizationService.WorkstationLevelObjectiveDescription(Model.Slot.CurrentValue, Model.Level.CurrentValue);
        if (RewardsLabelText != null) RewardsLabelText.Value = LocalizationService.Reward();
        // Only the kinds this objective pays are written; a kind it lacks keeps the earlier objective's text.
        foreach (var item in Model.RewardItemModels.CurrentValue)
        {
            switch (item.Type)
            {
                case RewardProcessorType.SeasonPoint:
                    if (SeasonPointsRewardsText != null) SeasonPointsRewardsText.Value = LocalizationService.SeasonPointsAmountWithLabel(CurrentSeasonTheme, item.Amount);
                    break;
                case RewardProcessorType.EventTicket:
                    if (EventTicketsRewardText != null) EventTicketsRewardText.Value = LocalizationService.EventTicketsAmountWithLabel(item.Amount);
                    break;
                default:
                    // The pop-in has lines for season points and event tickets only. A milestone
                    // that also pays a boost, for example, ends up here, so a new reward kind
                    // needs its own line and case first.
                    throw new NotImplementedException($"The objective pop-in shows no {item.Type} reward.");
            }
        }
        // Refreshed along with the texts, so the bonus tag follows each change of milestone.
        Bonus?.Refresh();
    }

    protected override void OnDispose() { }
}
