using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.VideoButtons;

/// <summary>
/// A button that offers a reward for a video: clickable and shining only while a video is ready; it shows its
/// available text while a video is ready or requested, its not-available text otherwise, and a loading marker while
/// the service still loads. A click hands over to the feature's <see cref="global::_Scripts.Core.Boosts.RewardedVideo.IVideoController"/>.
/// </summary>
public class VideoButtonView : AbstractView
{
    public const string AvailableName = "Available";
    public const string NotAvailableName = "Not Available";
    public const string LoadingName = "Loading Marker";
    public const string ShineName = "Shine";

    public Button? VideoButton { get; set; }
    public SceneObject? VideoNotAvailableTextObject { get; set; }
    public SceneObject? VideoAvailableTextParent { get; set; }
    public SceneObject? VideoLoading { get; set; }
    public Image? ShinyImage { get; set; }
    public Text? AvailableText { get; set; }
    public Text? NotAvailableText { get; set; }

    public IRewardedVideoService? RewardedVideoService { get; set; }
    public IVideoController? VideoController { get; set; }

    /// <summary>True while the service is still looking for a video.</summary>
    public bool Loading => RewardedVideoService?.State.CurrentValue is VideoState.Initializing or VideoState.Loading;

    /// <summary>A video button named <paramref name="name"/> under <paramref name="parent"/>, with its texts, shine and loading marker.</summary>
    public static T Create<T>(SceneObject parent, string name, Vector2 size, string sprite, float fontSize, string loadingSprite) where T : VideoButtonView, new()
    {
        var button = UiBuilder.CreateButton(parent, name, "", size, sprite, fontSize);
        foreach (var label in button.SceneObject.GetComponentsInChildren<Text>(true).ToList()) SceneObject.Destroy(label.SceneObject);
        var view = button.SceneObject.AddComponent<T>();
        view.VideoButton = button;
        var shine = UiBuilder.CreateImage(button.SceneObject, ShineName, size - new Vector2(12, 12), new Color(1, 1, 1, 0.25f));
        shine.RaycastTarget = false;
        view.ShinyImage = shine;
        var inner = size - new Vector2(24, 12);
        view.AvailableText = UiBuilder.CreateText(button.SceneObject, AvailableName, "", fontSize, inner, Color.White, TextAnchor.MiddleCenter);
        view.VideoAvailableTextParent = view.AvailableText.SceneObject;
        view.NotAvailableText = UiBuilder.CreateText(button.SceneObject, NotAvailableName, "", fontSize * 0.8f, inner, Color.White, TextAnchor.MiddleCenter);
        view.VideoNotAvailableTextObject = view.NotAvailableText.SceneObject;
        var marker = Math.Min(size.X, size.Y) * 0.5f;
        var loading = UiBuilder.CreateImage(button.SceneObject, LoadingName, new Vector2(marker, marker), Color.White, loadingSprite);
        loading.RaycastTarget = false;
        loading.RectTransform.Place(new(1, 0.5f), new(marker, marker), new(-marker * 0.6f, 0));
        view.VideoLoading = loading.SceneObject;
        return view;
    }

    protected override void Setup()
    {
        var service = RewardedVideoService ?? throw new InvalidOperationException(SceneObject.Name + ": the video button has no video service.");
        var controller = VideoController ?? throw new InvalidOperationException(SceneObject.Name + ": the video button has no video controller.");
        var button = VideoButton ?? throw new InvalidOperationException(SceneObject.Name + ": the video button has no button.");
        button.OnClickAsObservable().Subscribe(_ => controller.ShowVideo()).AddTo(Disposer!);
        service.State.Subscribe(state =>
        {
            UpdateInteractability();
            var available = state is VideoState.Ready or VideoState.WaitingToStart;
            VideoAvailableTextParent?.SetActive(available);
            VideoNotAvailableTextObject?.SetActive(!available);
            VideoLoading?.SetActive(Loading);
        }).AddTo(Disposer!);
    }

    /// <summary>Clickable and shining exactly while a video is ready.</summary>
    public virtual void UpdateInteractability() => SetInteractable(RewardedVideoService!.State.CurrentValue == VideoState.Ready);

    protected void SetInteractable(bool interactable)
    {
        if (VideoButton != null) VideoButton.Interactable = interactable;
        ShinyImage?.SceneObject.SetActive(interactable);
    }

    protected override void Localize()
    {
        if (NotAvailableText != null) NotAvailableText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NotAvailable);
    }

    protected override void OnDispose() { }
}
