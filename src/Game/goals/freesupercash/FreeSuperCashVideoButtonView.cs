using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The shop's free-super-cash button: clickable and shining while the offer is free and a video is ready; while the
/// interval runs it shows the time left. With the no-ad offer it reads "Claim" without the video icon. The super cash
/// flies to the counter half a second after a rewarded collect, and only then.
/// </summary>
public sealed class FreeSuperCashVideoButtonView : VideoButtonView
{
    public const string ObjectName = "Free Super Cash Button";
    public const string TimeRemainingName = "Time Remaining";
    public const string BodyName = "Body";
    public const string VideoIconName = "Video Icon";
    public const string TitleName = "Title";
    public static readonly TimeSpan ParticleDelay = TimeSpan.FromSeconds(0.5);

    public Text? TimeRemainingText { get; set; }
    public Text? BodyText { get; set; }
    public SceneObject? VideoIcon { get; set; }

    public OwnershipModel? VideoOwnership { get; set; }
    public TimedModel? TimedModel { get; set; }
    public FreeSuperCashVideoController? Controller { get; set; }
    public CurrencyBufferController? SuperCashBuffer { get; set; }
    public RectTransform? ParticleTarget { get; set; }
    public IOwnershipModel? NoAdOfferOwnership { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>The height of the card's top gloss: over the picture, down to just above the title.</summary>
    public const float ShineHeight = 106;

    /// <summary>The card: the super-cash picture, its title, the description, the time left, and the action with its video icon (or why no video can be shown).</summary>
    public static FreeSuperCashVideoButtonView Create(SceneObject parent, Vector2 size)
    {
        var view = Create<FreeSuperCashVideoButtonView>(parent, ObjectName, size, "button_blue", 40, "Clock");
        var root = view.SceneObject;
        var icon = UiBuilder.CreateImage(root, "Icon", new(96, 96), Color.White, "SuperCash");
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new(0.5f, 1), new(96, 96), new(0, -14), new(0.5f, 1));
        var title = Text(root, TitleName, 32, new(size.X - 30, 42), new(0, -114), new(0.5f, 1));
        title.FontStyle = FontStyle.Bold;
        view.BodyText = Text(root, BodyName, 28, new(size.X - 30, 84), new(0, -158), new(0.5f, 1));
        // The shine glosses the card's top over the picture and leaves the texts on the card's full blue, where white reads.
        view.ShinyImage!.RectTransform.Place(new(0.5f, 1), new(size.X - 12, ShineHeight), new(0, -6), new(0.5f, 1));
        view.TimeRemainingText = Text(root, TimeRemainingName, 36, new(size.X - 30, 50), new(0, 20), new(0.5f, 0));
        var action = view.AvailableText!;
        action.RectTransform.Place(new(0.5f, 0), new(size.X - 120, 60), new(30, 20), new(0.5f, 0));
        // Without a video the action's place says why, on two lines.
        view.NotAvailableText!.RectTransform.Place(new(0.5f, 0), new(size.X - 30, 66), new(0, 16), new(0.5f, 0));
        view.NotAvailableText.FontSize = 24;
        root.AddComponent<VideoSuperCashLocalizationView>().Bind(title, view.NotAvailableText);
        var video = UiBuilder.CreateImage(root, VideoIconName, new(60, 48), Color.White, "watchad");
        video.RaycastTarget = false;
        video.RectTransform.Place(new(0.5f, 0), new(60, 48), new(-90, 26), new(0.5f, 0));
        view.VideoIcon = video.SceneObject;
        return view;
    }

    private static Text Text(SceneObject parent, string name, float fontSize, Vector2 box, Vector2 position, Vector2 anchor)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, box, Color.White, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        return text;
    }

    protected override void Setup()
    {
        var ownership = VideoOwnership ?? throw new InvalidOperationException(SceneObject.Name + ": the free super cash button has no video ownership.");
        var timed = TimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the free super cash button has no timer.");
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the free super cash button has no controller.");
        var noAd = NoAdOfferOwnership ?? throw new InvalidOperationException(SceneObject.Name + ": the free super cash button has no no-ad offer.");
        base.Setup();
        var d = Disposer!;
        ownership.IsPurchased.Subscribe(_ => UpdateInteractability()).AddTo(d);
        Observable.Merge(timed.IsActive.AsUnitObservable(), RewardedVideoService!.State.AsUnitObservable()).Subscribe(_ =>
        {
            var running = timed.IsActive.CurrentValue;
            TimeRemainingText?.SceneObject.SetActive(running);
            // The time left takes the action's place while the interval runs.
            if (running)
            {
                VideoAvailableTextParent?.SetActive(false);
                VideoNotAvailableTextObject?.SetActive(false);
            }
            UpdateTexts();
        }).AddTo(d);
        timed.TimeRemainingInSeconds.Subscribe(seconds =>
        {
            if (TimeRemainingText != null) TimeRemainingText.Value = LocalizationService.Time(Math.Max(0, seconds), 2);
        }).AddTo(d);
        controller.Collected.Delay(ParticleDelay, Clock ?? HostClock).Subscribe(FlyParticles).AddTo(d);
        noAd.IsPurchased.Subscribe(_ => UpdateTexts()).AddTo(d);
    }

    private void FlyParticles(double amount)
    {
        if (SuperCashBuffer == null || ParticleTarget == null) return;
        var origin = SceneObject.GetComponent<RectTransform>()?.ScreenRect.Center ?? Vector2.Zero;
        SuperCashBuffer.UpdateBufferAndParticles(amount, origin, ParticleTarget);
    }

    /// <summary>Clickable and shining exactly while the offer is free and a video is ready.</summary>
    public override void UpdateInteractability()
    {
        if (VideoOwnership == null || RewardedVideoService == null) return;
        SetInteractable(!VideoOwnership.IsPurchased.CurrentValue && RewardedVideoService.State.CurrentValue == VideoState.Ready);
    }

    private void UpdateTexts()
    {
        var noAd = NoAdOfferOwnership?.IsPurchased.CurrentValue == true;
        if (AvailableText != null) AvailableText.Value = noAd ? LocalizationService.Claim() : LocalizationService.Watch();
        if (BodyText != null) BodyText.Value = noAd ? LocalizationService.ClaimYourFreeSuperCash() : LocalizationService.VideoSuperCashDescription();
        var actionShown = VideoAvailableTextParent?.ActiveSelf == true;
        VideoIcon?.SetActive(!noAd && actionShown);
        // Without the icon the action is centred.
        AvailableText?.RectTransform.Place(new(0.5f, 0), AvailableText.RectTransform.SizeDelta, new(noAd ? 0 : 30, 20), new(0.5f, 0));
    }

    // The title and the no-video text are the card's localization view's.
    protected override void Localize() => UpdateTexts();
}
