using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The test video panel of the local ad network: open exactly while its video shows, it counts the seconds until the
/// reward (the placement is an internal id and stays off the screen); its skip and close buttons, or closing the panel any other way, end the video
/// early without a reward.
/// </summary>
public sealed class RewardedVideoPanelView : AbstractView
{
    public const string PanelName = "Test Video";
    public const string SkipButtonName = "Skip Button";
    public const string CloseButtonName = "Close Button";

    public Text? Title { get; set; }
    public Text? Countdown { get; set; }
    public Button? SkipButton { get; set; }
    public Button? CloseButton { get; set; }
    public LocalAdMediationService? Network { get; set; }
    public PanelController? Panel { get; set; }

    /// <summary>Whether a video that starts now shows on this panel (its scene is the current one); always when not set.</summary>
    public Func<bool>? IsShownHere { get; set; }

    protected override void Setup()
    {
        var network = Network ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no ad network.");
        var panel = Panel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no panel controller.");
        network.CurrentVideo.Subscribe(video =>
        {
            if (video != null && !panel.IsVisible && IsShownHere?.Invoke() != false) panel.Open();
            else if (video == null && panel.IsVisible) panel.Close(CloseSource.UiInteraction);
            ShowVideo();
        }).AddTo(Disposer!);
        // Closing the panel while the video shows (its buttons, the back key) ends the video without a reward.
        panel.OnPanelClosed.Subscribe(_ =>
        {
            if (network.CurrentVideo.CurrentValue != null) network.Skip();
        }).AddTo(Disposer!);
        SkipButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.TestVideo);
        if (SkipButton != null) QuestionPanelTemplates.LabelOf(SkipButton).Value = LocalizationService.GetLocalizedTerm(LocaKeys.Skip);
        if (CloseButton != null) QuestionPanelTemplates.LabelOf(CloseButton).Value = LocalizationService.GetLocalizedTerm(LocaKeys.Close);
        ShowVideo();
    }

    protected override void OnDispose() { }

    private void ShowVideo()
    {
        if (Network?.CurrentVideo.CurrentValue is not { } video) return;
        if (Countdown != null) Countdown.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.VideoRewardCountdown, video.SecondsLeft);
    }
}
