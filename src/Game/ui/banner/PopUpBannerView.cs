/*
 * Plays the banner's timed animation and mirrors the model's text into the label. Setup builds one
 * paused sequence, and each time the visible model turns true that sequence restarts. Its last
 * step closes the banner through the visible controller, the same path the close button takes.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>
/// The strip that pops open, stays a second and shrinks away (1.56 s in all), then closes itself. Every showing
/// restarts the animation from its beginning; the close button closes it at once.
/// </summary>
public sealed class PopUpBannerView : AbstractView
{
    /// <summary>
    /// Sum of the sequence's steps in Setup: 0.01 + 0.25 + 0.2 + 1 + 0.1. It is not computed from
    /// them, so change both together.
    /// </summary>
    public const float TotalSeconds = 1.56f;

    private Sequence? _tween;

    public Text? PopUpText { get; set; }
    public Engine.Transform? TweenParent { get; set; }
    public Button? CloseButton { get; set; }
    public PopUpBannerModel? PopUpBannerModel { get; set; }
    public IVisibleModel? PopUpBannerVisibleModel { get; set; }
    public VisibleController? PopUpBannerVisibleController { get; set; }

    protected override void Setup()
    {
        // Without a separate tween parent the view's own transform is scaled.
        var target = TweenParent ?? Transform;
        // Auto-kill is off because the finished sequence is reused for the next notice, and it
        // starts paused so nothing moves before the first showing.
        _tween = Tweens.Sequence()
            .AppendCallback(() => target.LocalScale = new Vector3(0.4f, 1.15f, 1))
            .AppendInterval(0.01f)
            .Append(target.TweenScaleX(1, 0.25f))
            .Append(target.TweenScaleY(1, 0.2f))
            .AppendInterval(1f)
            .Append(target.TweenScale(new Vector3(0.4f, 0.4f, 0.4f), 0.1f))
            .AppendCallback(OnCloseButtonClicked)
            .SetAutoKill(false)
            .Paused()
            .AddTo(Disposer!, TweenDisposalBehaviour.Rewind);
        PopUpBannerModel?.PopUpBannerText.Subscribe(text => { if (PopUpText != null) PopUpText.Value = text; }).AddTo(Disposer!);
        // Only a change to visible restarts the sequence; hiding leaves it alone.
        PopUpBannerVisibleModel?.Visible.Where(v => v).Subscribe(_ => UpdateTween()).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => OnCloseButtonClicked()).AddTo(Disposer!);
    }

    public void UpdateTween() => _tween?.Restart(true);

    public void OnCloseButtonClicked() => PopUpBannerVisibleController?.Close(CloseSource.UiInteraction);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
