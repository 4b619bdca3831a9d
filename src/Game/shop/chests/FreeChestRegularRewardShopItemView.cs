using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The free chest's card in the shop. While the chest tutorial has not ended its claim button ("Free Chest Button")
/// claims the chest without a video; afterwards the video button does, once the cooldown is over and a video is
/// ready. While cooling down it shows the time left and a timer filling down; the watch text reads "Claim" for a
/// player who bought the no-ads offer.
/// </summary>
public sealed class FreeChestRegularRewardShopItemView : AbstractView
{
    public Button? CollectButton { get; set; }
    public Button? WatchVideoButton { get; set; }
    public Text? TimeText { get; set; }
    public Text? NotAvailableText { get; set; }
    public Text? WatchText { get; set; }
    public Text? CollectText { get; set; }
    public SceneObject? VideoIcon { get; set; }
    public Image? TimerImage { get; set; }
    /// <summary>Shown while the chest can be claimed, and while it cannot.</summary>
    public List<SceneObject> ShowWhenCollectable { get; } = [];
    public List<SceneObject> ShowWhenNotCollectable { get; } = [];

    public FreeChestRegularRewardShopItemController? Controller { get; set; }
    public TimedModel? TimedModel { get; set; }
    public ITutorialModel? ClaimedChestOnceTutorialModel { get; set; }
    public IRewardedVideoService? Videos { get; set; }
    public IOwnershipModel? NoAdOfferOwnership { get; set; }

    protected override void Setup()
    {
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the free chest has no controller.");
        var timer = TimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the free chest has no timer.");
        var tutorial = ClaimedChestOnceTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the free chest has no tutorial model.");
        var videos = Videos ?? throw new InvalidOperationException(SceneObject.Name + ": the free chest has no video service.");
        CollectButton?.OnClickAsObservable().Subscribe(_ => controller.ClaimFreeChestReward()).AddTo(Disposer!);
        WatchVideoButton?.OnClickAsObservable().Subscribe(_ => controller.ShowVideo()).AddTo(Disposer!);
        timer.IsActive.Subscribe(active =>
        {
            if (CollectButton != null) CollectButton.Interactable = !active;
            foreach (var o in ShowWhenCollectable) o.SetActive(!active);
            foreach (var o in ShowWhenNotCollectable) o.SetActive(active);
        }).AddTo(Disposer!);
        timer.TimeRemainingInSeconds.Subscribe(_ => UpdateTime()).AddTo(Disposer!);
        tutorial.CurrentState.AsUnitObservable().Merge(videos.State.AsUnitObservable()).Subscribe(_ => UpdateVisibility()).AddTo(Disposer!);
        // The video button takes a tap only while the cooldown is over and a video is ready.
        timer.IsActive.AsUnitObservable().Merge(videos.State.AsUnitObservable()).Subscribe(_ =>
        {
            if (WatchVideoButton != null) WatchVideoButton.Interactable = !timer.IsActive.CurrentValue && videos.State.CurrentValue == VideoState.Ready;
        }).AddTo(Disposer!);
        (NoAdOfferOwnership?.IsPurchased ?? new ReactiveProperty<bool>(false)).Subscribe(_ => UpdateWatchText()).AddTo(Disposer!);
    }

    private void UpdateVisibility()
    {
        var afterTutorial = ClaimedChestOnceTutorialModel!.CurrentState.CurrentValue == TutorialState.AfterTutorial;
        CollectButton?.SceneObject.SetActive(!afterTutorial);
        WatchVideoButton?.SceneObject.SetActive(afterTutorial);
        WatchText?.SceneObject.SetActive(Videos!.State.CurrentValue is not (VideoState.None or VideoState.NotAvailable or VideoState.Error));
    }

    private void UpdateWatchText()
    {
        var owned = NoAdOfferOwnership?.IsPurchased.CurrentValue == true;
        if (WatchText != null) WatchText.Value = LocalizationService.GetLocalizedTerm(owned ? LocaKeys.Claim : LocaKeys.Watch);
        VideoIcon?.SetActive(!owned);
    }

    private void UpdateTime()
    {
        if (TimedModel is not { } timer) return;
        var remaining = timer.TimeRemainingInSeconds.CurrentValue;
        if (TimeText != null) TimeText.Value = LocalizationService.Time(remaining, 2);
        var max = timer.MaxDuration.CurrentValue;
        if (TimerImage != null) TimerImage.FillAmount = max > 0 ? (float)Math.Clamp(remaining / max, 0, 1) : 0;
    }

    protected override void Localize()
    {
        if (Disposer == null) return;
        UpdateTime();
        UpdateWatchText();
        if (NotAvailableText != null) NotAvailableText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NotAvailable);
        if (CollectText != null) CollectText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Claim);
    }

    protected override void OnDispose() { }
}
