using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// The video button in the corner of a bell's button (the strip has no room for the cut's text beside it). It is shown
/// while the bell cools down after its active time and this cooldown's video is still unused; it is interactable only
/// while a video is ready (dimmed otherwise). A banner button stands on the same place while the cooldown runs and the video is not ready or already
/// watched; its tap says why. With the no-ads offer the video picture becomes a fast-forward picture. When the cooldown
/// drops by more than <see cref="AnimatedDropSeconds"/> at once (a video's cut), the cut ("-4m 30s") shows over the
/// button, sinks and fades.
/// </summary>
public sealed class BellCooldownReductionVideoButtonView : AbstractView
{
    public Button? VideoButton { get; set; }
    public Image? VideoImage { get; set; }
    public Image? FastForwardImage { get; set; }
    public Button? PopUpBannerButton { get; set; }
    public Text? AnimatedReductionText { get; set; }

    /// <summary>A drop of the cooldown's remaining time above this many seconds plays the cut's animation.</summary>
    public const double AnimatedDropSeconds = 180;
    public const float AnimationSeconds = 2f;
    public const float FadeStartSeconds = 0.9f;
    public const float FadeSeconds = 1.1f;

    /// <summary>How far the animated text sinks: half its height.</summary>
    public float AnimatedTextMoveY => -0.5f * (AnimatedReductionText?.RectTransform.SizeDelta.Y ?? 0);

    /// <summary>How many times the cut's animation has started.</summary>
    public int ReductionAnimationCount { get; private set; }
    public bool IsReductionAnimationPlaying => _animation is { IsActive: true, IsComplete: false };

    private Vector2 _animatedTextStart;
    private Engine.Tweening.Sequence? _animation;

    public PopUpBannerController? PopUpBannerController { get; set; }
    public BellCooldownReductionModel? Model { get; set; }
    public TimedModel? CooldownTimedModel { get; set; }
    public TimedModel? ActivationTimedModel { get; set; }
    public IOwnershipModel? NoAdOfferOwnershipModel { get; set; }
    public IRewardedVideoService? RewardedVideos { get; set; }
    public BellCooldownReductionVideoController? VideoController { get; set; }

    public static BellCooldownReductionVideoButtonView Create(SceneObject parent, SkillConfig config, BellTemplate template, Vector2 position)
    {
        var size = config.VideoButtonVector;
        var banner = UiBuilder.CreateImage(parent, template.VideoButton!.Name + " Info", size, new Color(1, 1, 1, 0.5f), template.VideoButton.Sprite);
        banner.Type = ImageType.Sliced;
        banner.RectTransform.AnchoredPosition = position;
        var bannerButton = banner.SceneObject.AddComponent<Button>();
        bannerButton.TargetGraphic = banner;
        var button = UiBuilder.CreateButton(parent, template.VideoButton.Name, "", size, template.VideoButton.Sprite, config.FontSize);
        button.GetComponent<RectTransform>()!.AnchoredPosition = position;
        Engine.SceneObject.Destroy(button.SceneObject.GetComponentsInChildren<Text>(true).First().SceneObject);
        var view = button.SceneObject.AddComponent<BellCooldownReductionVideoButtonView>();
        view.VideoButton = button;
        view.PopUpBannerButton = bannerButton;
        var icon = Math.Min(size.X, size.Y) - 16;
        Image Picture(string name, string sprite)
        {
            var image = UiBuilder.CreateImage(button.SceneObject, name, new Vector2(icon, icon), Color.White, sprite);
            image.RaycastTarget = false;
            return image;
        }

        view.VideoImage = Picture("Video", config.VideoIcon);
        view.FastForwardImage = Picture("Fast Forward", config.FastForwardIcon);
        // The cut's text over the bell's button, drawn above it (created after it).
        var cut = UiBuilder.CreateText(parent, template.VideoButton.Name + " Time Reduced", "", config.FontSize + 8,
            new Vector2(config.ButtonSize[0], config.FontSize + 16), template.CooldownTimer!.TextColor, TextAnchor.MiddleCenter);
        cut.FontStyle = FontStyle.Bold;
        cut.RaycastTarget = false;
        cut.RectTransform.AnchoredPosition = Vector2.Zero;
        cut.SceneObject.SetActive(false);
        view.AnimatedReductionText = cut;
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        if (Model == null || CooldownTimedModel == null || ActivationTimedModel == null || RewardedVideos == null || VideoController == null)
            throw new InvalidOperationException($"The bell video button {SceneObject.Name} is not wired.");
        if (AnimatedReductionText != null) _animatedTextStart = AnimatedReductionText.RectTransform.AnchoredPosition;
        ResetAnimation();
        VideoButton!.OnClickAsObservable().Subscribe(_ => VideoController.ShowVideo()).AddTo(d);
        // The dimmed video button stands over the banner button, so its taps say why too.
        PopUpBannerButton!.OnClickAsObservable().Merge(VideoButton.NotInteractableClick).Subscribe(_ => ShowWhyNot()).AddTo(d);
        Observable.Merge(Model.CanWatchAd.AsUnitObservable(), CooldownTimedModel.IsActive.AsUnitObservable(), ActivationTimedModel.IsActive.AsUnitObservable(),
                Model.TimeReductionSeconds.AsUnitObservable(), RewardedVideos.State.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        NoAdOfferOwnershipModel?.IsPurchased.Subscribe(owned =>
        {
            VideoImage!.SceneObject.SetActive(!owned);
            FastForwardImage!.SceneObject.SetActive(owned);
        }).AddTo(d);
        if (NoAdOfferOwnershipModel == null) FastForwardImage!.SceneObject.SetActive(false);
        CooldownTimedModel.TimeRemainingInSeconds.Pairwise().Where(p => p.Previous - p.Current > AnimatedDropSeconds)
            .Subscribe(_ => PlayReductionAnimation()).AddTo(d);
        Disposable.Create(() =>
        {
            _animation?.Kill();
            ResetAnimation();
        }).AddTo(d);
        Refresh();
    }

    /// <summary>Shows the cut over the button, sinking from the start and fading out from <see cref="FadeStartSeconds"/>; one at a time.</summary>
    private void PlayReductionAnimation()
    {
        if (AnimatedReductionText is not { } text || IsReductionAnimationPlaying) return;
        Refresh();
        ReductionAnimationCount++;
        var rect = text.RectTransform;
        _animation = Engine.Tweening.Tweens.Sequence()
            .InsertCallback(0, () => text.SceneObject.SetActive(true))
            .Insert(0, rect.TweenAnchorPosY(_animatedTextStart.Y + AnimatedTextMoveY, AnimationSeconds))
            .Insert(FadeStartSeconds, text.TweenFade(0, FadeSeconds));
        _animation.Completed += ResetAnimation;
    }

    /// <summary>The animated text back at its start, opaque and hidden.</summary>
    private void ResetAnimation()
    {
        if (AnimatedReductionText is not { } text) return;
        text.RectTransform.AnchoredPosition = _animatedTextStart;
        text.Color = text.Color.WithAlpha(1);
        text.SceneObject.SetActive(false);
    }

    protected override void Localize() => Refresh();

    private void ShowWhyNot() => PopUpBannerController?.ShowBannerWithText(
        LocalizationService.GetLocalizedTerm(Model!.CanWatchAd.CurrentValue ? LocaKeys.AdUnavailable : LocaKeys.AlreadyWatchedAnAd));

    /// <summary>Whether the video button is offered: the cooldown runs, the active time does not, and this cooldown's video is unused.</summary>
    public bool IsVideoShown => CooldownTimedModel!.IsActive.CurrentValue && !ActivationTimedModel!.IsActive.CurrentValue && Model!.CanWatchAd.CurrentValue;

    private void Refresh()
    {
        if (Model == null || CooldownTimedModel == null || ActivationTimedModel == null || RewardedVideos == null) return;
        var cooling = CooldownTimedModel.IsActive.CurrentValue && !ActivationTimedModel.IsActive.CurrentValue;
        var ready = RewardedVideos.State.CurrentValue == VideoState.Ready;
        var canWatch = Model.CanWatchAd.CurrentValue;
        VideoButton!.SceneObject.SetActive(cooling && canWatch);
        PopUpBannerButton!.SceneObject.SetActive(cooling && (!ready || !canWatch));
        VideoButton.Interactable = ready;
        VideoImage!.Color = ready ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
        if (AnimatedReductionText != null) AnimatedReductionText.Value = LocalizationService.MinusItem(LocalizationService.Time(Model.TimeReductionSeconds.CurrentValue, 2));
    }

    protected override void OnDispose() { }
}
