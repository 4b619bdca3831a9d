using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The season pass's padlock sequence on the purchase rewards panel: when the panel opens for the season pass offer,
/// the close button and the back key go off and the sequence plays (the padlock shakes, rises and opens, the glow and
/// the icon flash, the card moves down, the fader and the visuals fade), then it closes the panel itself. Opening the
/// panel again while the sequence plays starts no second one; hiding the panel resets every visual.
/// </summary>
public sealed class SeasonPassRewardsReceivedView : AbstractView
{
    // Made anew at each set-up: a pooled view is set up again after its scene's disposer ended the last one.
    private SerialDisposable _sequence = new();
    private float _faderStartAlpha = 1;

    public SeasonPassRewardAnimationConfig? AnimationConfig { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public IapBundleRewardsReceivedModel? Model { get; set; }
    public IBackButtonService? BackButtonService { get; set; }
    public TimeProvider? Clock { get; set; }
    public IEventBus? EventBus { get; set; }
    public Button? CloseButton { get; set; }
    public Image? FaderImage { get; set; }
    public Engine.Transform? LockParent { get; set; }
    public Image? LockTop { get; set; }
    public Image? LockBottom { get; set; }
    public Vector3 LockStartPosition { get; set; }
    public Engine.Transform? ParentTransform { get; set; }
    public Image? SeasonPassIcon { get; set; }
    public Image? Glow { get; set; }
    public Image? Banner { get; set; }
    public Text? BannerText { get; set; }
    public Text? TitleText { get; set; }

    /// <summary>True from the sequence's start until it closed the panel or was reset.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many sequences were started; a reopening during one adds none.</summary>
    public int SequencesStarted { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the season-pass view has no visible model.");
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the season-pass view has no rewards model.");
        _ = AnimationConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the season-pass view has no animation configuration.");
        _ = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the season-pass view has no clock.");
        _sequence = new SerialDisposable().AddTo(d);
        _faderStartAlpha = FaderImage?.Color.A ?? 1;
        var wasVisible = visible.Visible.CurrentValue;
        visible.Visible.Subscribe(isVisible =>
        {
            BackButtonService?.SetIsEnabled(!isVisible);
            if (isVisible && model.BundleId.CurrentValue == RewardsReceivedRouting.SeasonPassOffer && (!wasVisible || !IsPlaying))
            {
                if (CloseButton != null) CloseButton.Interactable = false;
                if (!IsPlaying) ResetFullAnimation();
                PlaySequence();
            }
            else if (!isVisible && wasVisible)
            {
                if (CloseButton != null) CloseButton.Interactable = true;
                ResetFullAnimation();
            }
            wasVisible = isVisible;
        }).AddTo(d);
    }

    /// <summary>Plays the sequence from its start; does nothing while one plays.</summary>
    public void PlaySequence()
    {
        if (IsPlaying) return;
        var c = AnimationConfig!;
        IsPlaying = true;
        SequencesStarted++;
        var steps = new CompositeDisposable();
        _sequence.Disposable = steps;
        // Each step waits, then starts a sub-animation that runs on its own while the steps go on.
        var tweens = new List<Tween>();
        Disposable.Create(() =>
        {
            foreach (var tween in tweens) tween.Kill();
        }).AddTo(steps);
        double t = c.InitialDelay;
        At(t, () => Play(AudioName.GenericTaDah), steps);
        At(t, () =>
        {
            if (LockParent is not { } lockParent) return;
            var open = Tweens.Sequence()
                .Insert(0, lockParent.TweenShakeRotation(c.ShakeRotationDuration, c.ShakeRotationStrength, c.ShakeRotationVibrato).SetEase(c.ShakeRotationEase))
                .Insert(c.MoveUpDelay, lockParent.TweenLocalMoveY(LockStartPosition.Y + c.MoveUpEndValue, c.MoveUpDuration).SetEase(c.MoveUpEase));
            if (LockTop != null) open.Insert(c.OpenRotationDelay, LockTop.Transform.TweenLocalRotate(c.OpenRotationEndValue, c.OpenRotationDuration).SetEase(c.LockOpenEase));
            open.InsertCallback(c.OpenRotationDelay, () => Play(AudioName.BigTaDah));
            tweens.Add(open);
        }, steps);
        t += c.FlashGlowDelay;
        At(t, () => Flash(Glow, c.FlashGlowMaxScale, c.FlashGlowScaleUpDuration, c.FlashGlowScaleDownDuration, c.FlashGlowEase, tweens), steps);
        t += c.FlashIconDelay;
        At(t, () => Flash(SeasonPassIcon, c.FlashIconMaxScale, c.FlashIconScaleUpDuration, c.FlashIconScaleDownDuration, c.FlashIconEase, tweens), steps);
        t += c.MoveDownDelay;
        At(t, () =>
        {
            if (ParentTransform != null)
                tweens.Add(ParentTransform.TweenLocalMoveY((LockParent?.LocalPosition.Y ?? 0) + c.MoveDownEndValue, c.MoveDownDuration).SetEase(c.MoveDownEase));
        }, steps);
        t += c.FadeFaderDelay;
        At(t, () => tweens.Add(Fade([FaderImage], [], c.FadeFaderDuration, c.FadeFaderEase)), steps);
        t += c.FadeVisualsDelay;
        At(t, () => tweens.Add(Fade([LockTop, LockBottom, Banner, SeasonPassIcon, Glow], [BannerText, TitleText], c.FadeVisualsDuration, c.FadeVisualsEase)), steps);
        t += c.EndingDelay;
        At(t, () =>
        {
            IsPlaying = false;
            VisibleController?.Close(CloseSource.UiInteraction);
        }, steps);
    }

    private void Play(AudioName audio) => EventBus?.Publish(new PlayAudioEvent(audio, false, AudioChannel.SoundEffects));

    /// <summary>A flash: the image grows to <paramref name="maxScale"/> and shrinks back to its size.</summary>
    private static void Flash(Image? image, float maxScale, float up, float down, Ease ease, List<Tween> tweens)
    {
        if (image == null) return;
        var t = image.Transform;
        tweens.Add(Tweens.Sequence().Append(t.TweenScale(maxScale, up)).Append(t.TweenScale(1f, down)).SetEase(ease));
    }

    /// <summary>The images and texts fade from their alpha now to nothing together.</summary>
    private static Tween Fade(Image?[] images, Text?[] texts, float duration, Ease ease)
    {
        var from = images.Select(i => i?.Color.A ?? 1).Concat(texts.Select(x => x?.Color.A ?? 1)).ToArray();
        return Tweens.To(() => 0f, k =>
        {
            var i = 0;
            foreach (var image in images) SetAlpha(image, from[i++] * (1 - k));
            foreach (var text in texts)
            {
                var a = from[i++] * (1 - k);
                if (text != null) text.Color = text.Color with { A = a };
            }
        }, 1f, duration).SetEase(ease);
    }

    private void At(double seconds, Action action, CompositeDisposable steps) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), Clock!).Subscribe(_ => action()).AddTo(steps);

    private void ResetFullAnimation()
    {
        _sequence.Disposable = null;
        IsPlaying = false;
        LockTop?.Transform.LocalEulerAngles = Vector3.Zero;
        Glow?.Transform.LocalScale = Vector3.One;
        SeasonPassIcon?.Transform.LocalScale = Vector3.One;
        ParentTransform?.LocalPosition = Vector3.Zero;
        SetAlpha(FaderImage, _faderStartAlpha);
        SetVisualsAlpha(1);
        LockParent?.LocalPosition = LockStartPosition;
        LockParent?.LocalEulerAngles = Vector3.Zero;
    }

    private void SetVisualsAlpha(float alpha)
    {
        foreach (var image in new[] { LockTop, LockBottom, Banner, SeasonPassIcon, Glow }) SetAlpha(image, alpha);
        foreach (var text in new[] { BannerText, TitleText })
            if (text != null) text.Color = text.Color with { A = alpha };
    }

    private static void SetAlpha(Image? image, float alpha)
    {
        if (image != null) image.Color = image.Color with { A = alpha };
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
