using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The HUD button that advertises the ad campaign and opens its panel: "Boost!" while the campaign does not run, its
/// remaining time while it does. It shines while a video is ready, the panel is closed and the campaign does not run;
/// after idle cash is collected it jumps once the screen has been quiet (no panel, a video ready) for
/// <see cref="AdCampaignConfig.AnimationStartDelay"/>, and once more <see cref="AdCampaignConfig.AnimationRepeatDelay"/> later,
/// never while the campaign runs.
/// </summary>
public sealed class AdCampaignButtonView : AbstractView
{
    public const string ButtonName = "Ad Campaign Button";

    public Button? Button { get; set; }
    public Image? ShinyImage { get; set; }
    public Text? ButtonText { get; set; }
    public RectTransform? ButtonParent { get; set; }
    public Engine.Transform? TutorialArrowParent { get; set; }

    public TimedModel? AdCampaignTimedModel { get; set; }
    public IVisibleModel? AdCampaignVisibleModel { get; set; }
    public IRewardedVideoService? RewardedVideoService { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public AdCampaignConfig? Config { get; set; }
    public TimeProvider? Clock { get; set; }

    private Tween? _jump;
    private readonly SerialDisposable _idleCash = new();

    /// <summary>How many jumps have started (each idle-cash collection may start two).</summary>
    public int JumpCount { get; private set; }

    public double CurrentBoostDuration => AdCampaignTimedModel?.TimeRemainingInSeconds.CurrentValue ?? 0;

    public bool AdBoostActive => CurrentBoostDuration > double.Epsilon;

    public static AdCampaignButtonView Create(SceneObject parent, AdCampaignConfig config)
    {
        var size = new Vector2(config.ButtonSize, config.ButtonSize);
        var holder = RectTransform.Create(ButtonName, parent).Place(new(1, 0.5f), size, config.ButtonPosition);
        var button = UiBuilder.CreateButton(holder.SceneObject, "Button", "", size, config.ButtonSprite, config.ButtonFontSize);
        foreach (var label in button.SceneObject.GetComponentsInChildren<Text>(true).ToList()) SceneObject.Destroy(label.SceneObject);
        var view = holder.SceneObject.AddComponent<AdCampaignButtonView>();
        view.Button = button;
        view.ButtonParent = button.GetComponent<RectTransform>();
        // The shine glosses the upper part, round the icon: over the label it would pale the face under the white text.
        var shine = UiBuilder.CreateImage(button.SceneObject, "Shine", new Vector2(size.X - 16, size.Y * 0.55f), new Color(1, 1, 0.6f, 0.35f));
        shine.RectTransform.Place(new(0.5f, 1), new Vector2(size.X - 16, size.Y * 0.55f), new(0, -8));
        shine.RaycastTarget = false;
        view.ShinyImage = shine;
        var icon = UiBuilder.CreateImage(button.SceneObject, "Icon", size * 0.45f, Color.White, config.ButtonIcon);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new(0.5f, 1), size * 0.45f, new(0, -size.Y * 0.08f));
        view.ButtonText = UiBuilder.CreateText(button.SceneObject, "Label", "", config.ButtonFontSize, new Vector2(size.X - 12, size.Y * 0.35f), Color.White,
            TextAnchor.MiddleCenter);
        view.ButtonText.RectTransform.Place(new(0.5f, 0), new Vector2(size.X - 12, size.Y * 0.35f), new(0, size.Y * 0.08f));
        view.TutorialArrowParent = holder.Transform;
        // Its tutorial arrow stands to its left, clear of the HUD's bubble column beside and below it.
        TutorialArrowPlacement.Set(holder.SceneObject, TutorialArrowSide.Left);
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var timed = AdCampaignTimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no campaign timer.");
        var visible = AdCampaignVisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no panel.");
        var video = RewardedVideoService ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no video service.");
        _idleCash.AddTo(d);
        Observable.Merge(video.State.AsUnitObservable(), timed.TimeRemainingInSeconds.AsUnitObservable(), visible.Visible.AsUnitObservable())
            .Subscribe(_ => UpdateButton()).AddTo(d);
        Disposable.Create(() =>
        {
            _jump?.Kill();
            if (ButtonParent != null) ButtonParent.SceneObject.Transform.LocalScale = Vector3.One;
        }).AddTo(d);
    }

    /// <summary>From now on each idle-cash collection may make the button jump.</summary>
    public void FollowIdleCash(IdleCashCollectedModel collected)
    {
        ArgumentNullException.ThrowIfNull(collected);
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no config.");
        var clock = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no clock.");
        var jumps = new CompositeDisposable();
        _idleCash.Disposable = jumps;
        collected.OnIdleCashCollected.Subscribe(_ =>
        {
            GetNoPanelOpenForXSecondsAndVideoReadyObservable().Subscribe(_ => JumpUnlessActive()).AddTo(jumps);
            Observable.Timer(TimeSpan.FromSeconds(config.AnimationRepeatDelay), clock).SelectMany(_ => GetNoPanelOpenForXSecondsAndVideoReadyObservable()).Subscribe(_ => JumpUnlessActive()).AddTo(jumps);
        }).AddTo(jumps);
    }

    /// <summary>
    /// Signals once, at the end of the first window of <see cref="AdCampaignConfig.AnimationStartDelay"/> seconds in
    /// which the open-panel count did not change while quiet, and at whose end no panel is open and a video is ready.
    /// </summary>
    private Observable<Unit> GetNoPanelOpenForXSecondsAndVideoReadyObservable()
    {
        var panels = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no panel system.");
        var video = RewardedVideoService!;
        return Observable.Create<Unit>(observer =>
        {
            var arrived = false;
            var subscriptions = new CompositeDisposable();
            panels.OpenPanelCount.Subscribe(count =>
            {
                if (count == 0 && video.State.CurrentValue is VideoState.Ready or VideoState.Initializing) arrived = true;
            }).AddTo(subscriptions);
            Observable.Interval(TimeSpan.FromSeconds(Config!.AnimationStartDelay), Clock!).Subscribe(_ =>
            {
                var quiet = !arrived && panels.OpenPanelCount.CurrentValue == 0 && video.State.CurrentValue == VideoState.Ready;
                arrived = false;
                if (!quiet) return;
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            }).AddTo(subscriptions);
            return subscriptions;
        });
    }

    private void JumpUnlessActive()
    {
        if (AdBoostActive || ButtonParent == null || Config == null) return;
        JumpCount++;
        _jump?.Kill();
        var rect = ButtonParent;
        var grow = Config.GrowAnimationScale - 1;
        var height = Config.JumpAnimationHeight;
        // The jump keeps inside the button's slot of the HUD's right margin: with a button stacked close above it (the
        // goals), it lifts less, down to swelling in place, and swells less only where even that would reach the one above.
        var room = HudButtonStack.RoomAbove(GetComponent<RectTransform>()!);
        var half = rect.SizeDelta.Y / 2;
        height = Math.Clamp(room - half * grow, 0, height);
        grow = Math.Clamp((room - height) / half, 0, grow);
        _jump = Tweens.Float(0, 1, Config.AnimationDuration, t =>
        {
            var up = MathF.Sin(MathF.PI * t);
            rect.SceneObject.Transform.LocalScale = new Vector3(1, 1 + grow * up, 1);
            rect.AnchoredPosition = new Vector2(0, height * up);
        });
    }

    private void UpdateButton()
    {
        UpdateShiny();
        if (ButtonText != null) ButtonText.Value = AdBoostActive ? LocalizationService.Time(CurrentBoostDuration, 2) : LocalizationService.Boost();
    }

    /// <summary>The shine shows while a video is ready, the panel is closed and no boost runs.</summary>
    private void UpdateShiny() =>
        ShinyImage?.SceneObject.SetActive(RewardedVideoService?.State.CurrentValue == VideoState.Ready && AdCampaignVisibleModel?.Visible.CurrentValue != true && !AdBoostActive);

    protected override void Localize() => UpdateButton();

    protected override void OnDispose() { }
}
