using _Scripts.Core;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The countdown panel of the local rewarded video: open exactly while a video plays, it shows the seconds until the
/// reward; its close button, or closing the panel any other way, skips the video.
/// </summary>
public sealed class RewardedVideoPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Text? Countdown { get; set; }
    public Button? CloseButton { get; set; }
    public CountdownRewardedVideoStandin? Video { get; set; }
    public PanelController? Panel { get; set; }

    protected override void Setup()
    {
        var video = Video ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no video.");
        var panel = Panel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no panel controller.");
        video.IsPlaying.Subscribe(playing =>
        {
            if (playing) panel.Open();
            else if (panel.IsVisible) panel.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer!);
        video.SecondsLeft.Subscribe(_ => ShowCountdown()).AddTo(Disposer!);
        // Closing the panel while the video plays (its button, the back key) skips the video.
        panel.OnPanelClosed.Subscribe(_ => video.Close()).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Video);
        if (CloseButton != null) QuestionPanelLabel(CloseButton).Value = LocalizationService.GetLocalizedTerm(LocaKeys.Close);
        ShowCountdown();
    }

    protected override void OnDispose() { }

    private void ShowCountdown()
    {
        if (Countdown != null && Video != null)
            Countdown.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.VideoRewardCountdown, Video.SecondsLeft.CurrentValue);
    }

    private static Text QuestionPanelLabel(Button button) => _Scripts.Entities.Ui.QuestionPanelTemplates.LabelOf(button);
}
