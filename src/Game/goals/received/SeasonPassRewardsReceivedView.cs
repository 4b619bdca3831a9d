using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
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
        double t = c.InitialDelay;
        At(c.ParticleDelayInSeconds, () => { }, steps);
        At(t + c.OpenRotationDelay, () => LockTop?.Transform.LocalEulerAngles = c.OpenRotationEndValue, steps);
        At(t + c.MoveUpDelay, () => LockParent?.LocalPosition = LockStartPosition + new Vector3(0, c.MoveUpEndValue, 0), steps);
        t += c.FlashGlowDelay;
        At(t, () => Glow?.Transform.LocalScale = new Vector3(c.FlashGlowMaxScale), steps);
        At(t + c.FlashGlowScaleUpDuration + c.FlashGlowScaleDownDuration, () => Glow?.Transform.LocalScale = Vector3.One, steps);
        t += c.FlashIconDelay;
        At(t, () => SeasonPassIcon?.Transform.LocalScale = new Vector3(c.FlashIconMaxScale), steps);
        At(t + c.FlashIconScaleUpDuration + c.FlashIconScaleDownDuration, () => SeasonPassIcon?.Transform.LocalScale = Vector3.One, steps);
        t += c.MoveDownDelay;
        At(t, () => ParentTransform?.LocalPosition = new Vector3(0, (LockParent?.LocalPosition.Y ?? 0) + c.MoveDownEndValue, 0), steps);
        t += c.FadeFaderDelay;
        At(t, () => SetAlpha(FaderImage, 0), steps);
        t += c.FadeVisualsDelay;
        At(t, () => SetVisualsAlpha(0), steps);
        t += c.EndingDelay;
        At(t, () =>
        {
            IsPlaying = false;
            VisibleController?.Close(CloseSource.UiInteraction);
        }, steps);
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
