using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The frame of every full-screen offer pop-up. Each time it opens it hides both buttons and the strike-through and
/// turns closing off (close button, background taps and the back key); after <see cref="PopUpOfferConfig.PlayAnimationDelaySeconds"/>
/// the strike-through crosses out the former price, then the video button (an ad offer) or the purchase button (a
/// purchase offer) appears, and <see cref="PopUpOfferConfig.CloseButtonAppearDelay"/> into the button's animation
/// closing turns on. The back key is given back whenever the pop-up hides, so a pop-up closed by its offer (a paid
/// video) never leaves the key off for the rest of the game.
/// </summary>
public sealed class PopUpOfferView : AbstractView
{
    public const string CloseButtonName = "Close Pop-up Button";
    public const string VideoButtonName = "Watch Video Button";
    public const string PurchaseButtonName = "Purchase Offer Button";

    // Made anew at each set-up: a pooled view is set up again after its scene's disposer ended the last one.
    private SerialDisposable _sequence = new();

    public Button? VideoButton { get; set; }
    public Button? CloseButton { get; set; }
    public Button? IapPurchaseButton { get; set; }
    public SceneObject? BackgroundCloseButtonBlocker { get; set; }
    public Text? WatchText { get; set; }
    public Text? NotAvailableText { get; set; }
    public SceneObject? StrikeThroughTransform { get; set; }

    public IBackButtonService? BackButtonService { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public PopUpOfferConfig? Config { get; set; }
    public TimeProvider? Clock { get; set; }
    public bool IsIapOffer { get; set; }

    /// <summary>Whether the player can close the pop-up now.</summary>
    public bool CanClose { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-up has no visible model.");
        _ = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-up has no configuration.");
        _ = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-up has no clock.");
        _sequence = new SerialDisposable().AddTo(d);
        HideButtons();
        var wasVisible = visible.Visible.CurrentValue;
        visible.Visible.Subscribe(isVisible =>
        {
            if (isVisible && !wasVisible) Reveal();
            else if (!isVisible && wasVisible) Hidden();
            wasVisible = isVisible;
        }).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (CanClose) VisibleController?.Close(CloseSource.UiInteraction);
        }).AddTo(d);
    }

    private void Reveal()
    {
        var config = Config!;
        HideButtons();
        SetCloseButtonState(false);
        var steps = new CompositeDisposable();
        _sequence.Disposable = steps;
        var strikeAt = TimeSpan.FromSeconds(config.PlayAnimationDelaySeconds);
        var buttonAt = strikeAt + TimeSpan.FromSeconds(config.StrikeThroughSeconds);
        var closeAt = buttonAt + TimeSpan.FromSeconds(config.CloseButtonAppearDelay);
        At(strikeAt, PlayStrikeThrough).AddTo(steps);
        At(buttonAt, PlayButton).AddTo(steps);
        Disposable.Create(KillTweens).AddTo(steps);
        At(closeAt, () => SetCloseButtonState(true)).AddTo(steps);
    }

    private void Hidden()
    {
        _sequence.Disposable = null;
        HideButtons();
        CanClose = false;
        BackButtonService?.SetIsEnabled(true);
    }

    private IDisposable At(TimeSpan due, Action action) => Observable.Timer(due, Clock!).Subscribe(_ => action());

    private readonly List<Tween> _tweens = [];

    /// <summary>
    /// Where a scale goes down to: next to nothing, not nothing, because the engine draws a text of zero size at its full
    /// size.
    /// </summary>
    public const float LeastScale = 0.01f;

    /// <summary>The line crossing out the former price draws itself: its width shrinks, grows back, then it punches.</summary>
    private void PlayStrikeThrough()
    {
        if (StrikeThroughTransform is not { } strike) return;
        strike.SetActive(true);
        var c = Config!;
        var t = strike.Transform;
        _tweens.Add(Tweens.Sequence()
            .Insert(c.StrikeThroughScaleDownDelay, t.TweenScaleX(Math.Max(LeastScale, c.ScaleDownEndValue), c.StrikeThroughScaleDownDuration))
            .Insert(c.StrikeThroughScaleUpDelay, t.TweenScaleX(Math.Max(LeastScale, c.ScaleUpEndValue), c.StrikeThroughScaleUpDuration))
            .Insert(c.StrikeThroughPunchDelay, t.TweenPunchScale(new Vector3(c.PunchScale, c.PunchScale, 0), c.StrikeThroughPunchDuration)));
    }

    /// <summary>The offer's button pops in: it shrinks, grows back and punches.</summary>
    private void PlayButton()
    {
        ShowTargetButton();
        var target = IsIapOffer ? IapPurchaseButton?.SceneObject : VideoButton?.SceneObject;
        if (target == null) return;
        var c = Config!;
        var t = target.Transform;
        _tweens.Add(Tweens.Sequence()
            .Insert(c.VideoButtonScaleDownDelay, t.TweenScale(Math.Max(LeastScale, c.ScaleDownEndValue), c.VideoButtonScaleDownDuration))
            .Insert(c.VideoButtonScaleUpDelay, t.TweenScale(Math.Max(LeastScale, c.ScaleUpEndValue), c.VideoButtonScaleUpDuration))
            .Insert(c.VideoButtonPunchDelay, t.TweenPunchScale(new Vector3(c.PunchScale, c.PunchScale, 0), c.VideoButtonPunchDuration)));
    }

    /// <summary>Stops the reveal's tweens and puts every animated part back at its size.</summary>
    private void KillTweens()
    {
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
        foreach (var part in new[] { StrikeThroughTransform, VideoButton?.SceneObject, IapPurchaseButton?.SceneObject })
            if (part != null) part.Transform.LocalScale = Vector3.One;
    }

    private void ShowTargetButton()
    {
        VideoButton?.SceneObject.SetActive(!IsIapOffer);
        IapPurchaseButton?.SceneObject.SetActive(IsIapOffer);
    }

    private void HideButtons()
    {
        VideoButton?.SceneObject.SetActive(false);
        IapPurchaseButton?.SceneObject.SetActive(false);
        StrikeThroughTransform?.SetActive(false);
    }

    /// <summary>Closing by the close button, a background tap and the back key: all on or all off.</summary>
    public void SetCloseButtonState(bool interactable)
    {
        CanClose = interactable;
        if (CloseButton != null) CloseButton.Interactable = interactable;
        BackgroundCloseButtonBlocker?.SetActive(!interactable);
        BackButtonService?.SetIsEnabled(interactable);
    }

    protected override void Localize()
    {
        if (WatchText != null) WatchText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Watch);
        if (NotAvailableText != null) NotAvailableText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NotAvailable);
    }

    protected override void OnDispose() => KillTweens();
}
