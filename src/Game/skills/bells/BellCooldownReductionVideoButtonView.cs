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
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// The video button in the corner of a bell's button (the strip has no room for the cut's text beside it). It is shown
/// while the bell cools down after its active time and this cooldown's video is still unused; it is interactable only
/// while a video is ready (dimmed otherwise). A banner button stands on the same place while the cooldown runs and the video is not ready or already
/// watched; its tap says why. With the no-ads offer the video picture becomes a fast-forward picture.
/// </summary>
public sealed class BellCooldownReductionVideoButtonView : AbstractView
{
    public Button? VideoButton { get; set; }
    public Image? VideoImage { get; set; }
    public Image? FastForwardImage { get; set; }
    public Button? PopUpBannerButton { get; set; }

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
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        if (Model == null || CooldownTimedModel == null || ActivationTimedModel == null || RewardedVideos == null || VideoController == null)
            throw new InvalidOperationException($"The bell video button {SceneObject.Name} is not wired.");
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
        Refresh();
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
    }

    protected override void OnDispose() { }
}
