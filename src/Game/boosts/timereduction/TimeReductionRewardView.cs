/*
 * Builds a pair of skip buttons and keeps them in step with a timer, its video cooldown and the
 * player's super cash. Create makes the buttons with empty labels; the caller then assigns the
 * properties, which must happen before Setup runs, because Setup reads them once and subscribes to
 * what they hold. From then on the model pushes price and seconds into the labels, and clicks go
 * out to the controllers. The view changes no timer or currency itself.
 */
using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.TimeReduction;

/// <summary>
/// The two ways to cut a running timer short: the "Skip Button" with the super-cash price of the time left (asking
/// for confirmation, or opening the need-more-super-cash panel without the super cash), and the "Video Skip Button"
/// with the time one video saves, shown while a skip video may be watched (no cooldown, a video ready).
/// </summary>
public sealed class TimeReductionRewardView : AbstractView
{
    public const string SkipButtonName = "Skip Button";
    public const string VideoSkipButtonName = "Video Skip Button";

    /// <summary>
    /// May stay null, as may SkippableController: the click that needs it then does nothing. Setup
    /// throws if one of the other five is missing.
    /// </summary>
    public IVisibleController? NeedMoreSupercashPanelController { get; set; }
    public TimedModel? AdCooldownTimedModel { get; set; }
    public TimeReductionRewardController? TimeReductionRewardController { get; set; }
    public TimeReductionRewardModel? TimeReductionRewardModel { get; set; }
    public ITimeSkippableController? SkippableController { get; set; }
    public IDurationModel? DurationModel { get; set; }
    public IRewardedVideoService? RewardedVideoService { get; set; }

    public Button SkipButton { get; private set; } = null!;
    public Text SkipPrice { get; private set; } = null!;
    public Button VideoSkipButton { get; private set; } = null!;
    public Text VideoSkipText { get; private set; } = null!;

    /// <summary>Adds the view with its two buttons, side by side, to <paramref name="parent"/>.</summary>
    public static TimeReductionRewardView Create(SceneObject parent)
    {
        var view = parent.AddComponent<TimeReductionRewardView>();
        view.SkipButton = UiBuilder.CreateButton(parent, SkipButtonName, "", new Vector2(260, 90), "ButtonPurple", 30);
        // Centres 300 apart with a width of 260 leave a gap of 40 between the buttons.
        view.SkipButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(150, 0);
        view.SkipPrice = view.SkipButton.SceneObject.GetComponentInChildren<Text>()!;
        view.VideoSkipButton = UiBuilder.CreateButton(parent, VideoSkipButtonName, "", new Vector2(260, 90), "ButtonGreen", 30);
        view.VideoSkipButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(-150, 0);
        view.VideoSkipText = view.VideoSkipButton.SceneObject.GetComponentInChildren<Text>()!;
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = TimeReductionRewardModel ?? throw new InvalidOperationException("The skip view has no model.");
        var rewards = TimeReductionRewardController ?? throw new InvalidOperationException("The skip view has no controller.");
        var cooldown = AdCooldownTimedModel ?? throw new InvalidOperationException("The skip view has no cooldown.");
        var video = RewardedVideoService ?? throw new InvalidOperationException("The skip view has no video service.");
        var duration = DurationModel ?? throw new InvalidOperationException("The skip view has no timer.");
        model.SkipCost.Subscribe(price => SkipPrice.Value = LocalizationService.SupercashAmount(price)).AddTo(d);
        SkipButton.OnClickAsObservable().Subscribe(_ =>
        {
            // Affordability is read at the click, and an exact match is enough: a price of 12 with
            // 12 super cash asks for confirmation, with 11 it opens the panel.
            if (!model.CanAffordSkip) NeedMoreSupercashPanelController?.Open();
            else SkippableController?.TriggerSkipConfirmation();
        }).AddTo(d);
        // CanWatchVideo is a plain property that announces no change, so its two inputs are
        // watched here along with the video state. The cooldown and timer must therefore be the
        // same objects the controller holds, or the button would go stale.
        Observable.Merge(cooldown.IsActive.AsUnitObservable(), video.State.AsUnitObservable(), duration.IsActive.AsUnitObservable())
            .Subscribe(_ => VideoSkipButton.SceneObject.SetActive(rewards.CanWatchVideo && video.State.CurrentValue == VideoState.Ready)).AddTo(d);
        // Emits its current value on subscribing, so the label is filled during Setup and again
        // after each boost change.
        model.TimeReductionSeconds.Subscribe(_ => Localize()).AddTo(d);
        VideoSkipButton.OnClickAsObservable().Subscribe(_ => rewards.ShowVideo()).AddTo(d);
    }

    protected override void Localize()
    {
        if (TimeReductionRewardModel == null) return;
        // The seconds already include the boost: 600 from the table at a factor of 1.5 shows 900
        // seconds.
        VideoSkipText.Value = InlineSpriteService.WatchAdSprite() + LocalizationService.GetFormattedLocalizationTerm(LocaKeys.MinusItem,
            LocalizationService.Time(TimeReductionRewardModel.TimeReductionSeconds.CurrentValue, 1));
    }

    protected override void OnDispose() { }
}
