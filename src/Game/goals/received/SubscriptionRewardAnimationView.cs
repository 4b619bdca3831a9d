using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// One benefit of a VIP subscription on the purchase rewards panel. Each time its container shows again (the panel's
/// reveal switches it on; the first showing, when the panel is built, is skipped) it starts at the start place, grows
/// past its size with its glow lighting and popping, settles, waits, then travels to its own place in the row while
/// shrinking to its size and losing the glow, and its description fades in. Whenever the panel is hidden the item is
/// reset: running animations end and the glow and description are transparent. Start and end places are siblings of
/// the container with the same anchors, so their anchored positions are places in the container's own frame.
/// </summary>
public sealed class SubscriptionRewardAnimationView : AbstractView
{
    private SerialDisposable _scale = new();
    private SerialDisposable _move = new();
    private bool _enabledOnce;

    public SubscriptionRewardsAnimationConfig? Config { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public RectTransform? ParentContainer { get; set; }
    public Image? GlowImage { get; set; }
    public Text? DescriptionText { get; set; }
    public RectTransform? StartPosition { get; set; }
    public RectTransform? EndPosition { get; set; }
    public bool UseShorterDuration { get; set; }

    /// <summary>How many times the animation started; for tests.</summary>
    public int AnimationsStarted { get; private set; }

    protected override void Setup()
    {
        _ = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the reward item has no animation configuration.");
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the reward item has no visible model.");
        _ = ParentContainer ?? throw new InvalidOperationException(SceneObject.Name + ": the reward item has no container.");
        _scale = new SerialDisposable().AddTo(Disposer!);
        _move = new SerialDisposable().AddTo(Disposer!);
        // The container's first showing (when the panel is built) has passed by the time the view is set up.
        _enabledOnce = true;
        visible.Visible.Where(v => !v).Subscribe(_ => ResetItem()).AddTo(Disposer!);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_enabledOnce)
        {
            _enabledOnce = true;
            return;
        }
        if (Disposer is not { IsDisposed: false }) return;
        ResetItem();
        if (StartPosition != null) ParentContainer!.AnchoredPosition = StartPosition.AnchoredPosition;
        StartScaleAnimation();
    }

    private void ResetItem()
    {
        // Ending an animation completes it first: the scale animation's end would start the move, which ends next.
        _scale.Disposable = null;
        _move.Disposable = null;
        SetAlpha(GlowImage, 0);
        if (DescriptionText != null) DescriptionText.Color = DescriptionText.Color with { A = 0 };
    }

    private void StartScaleAnimation()
    {
        var c = Config!;
        var container = ParentContainer!.Transform;
        _scale.Disposable = null;
        AnimationsStarted++;
        var sequence = Tweens.Sequence();
        if (GlowImage != null) sequence.Append(GlowImage.TweenFade(1, c.ScaleToMaximumDuration));
        sequence.Insert(0, container.TweenScale(c.MaximumScale, c.ScaleToMaximumDuration));
        if (GlowImage != null)
        {
            sequence.Insert(c.ScaleToMaximumDuration, GlowImage.Transform.TweenScale(c.GlowScale, c.GlowScaleDuration));
            sequence.Insert(c.ScaleToMaximumDuration + c.GlowScaleDuration, GlowImage.Transform.TweenScale(Vector3.One, c.GlowPopDuration));
        }
        sequence.Insert(c.ScaleToMaximumDuration, container.TweenScale(c.DefaultScale, c.ScaleToDefaultDuration));
        sequence.AppendInterval(c.DelayDuration);
        sequence.AppendCallback(StartMoveAnimation);
        sequence.SetEase(c.ScaleEase);
        _scale.Disposable = Own(sequence);
    }

    private void StartMoveAnimation()
    {
        var c = Config!;
        var container = ParentContainer!;
        _move.Disposable = null;
        var duration = UseShorterDuration ? c.EndMoveDuration / 1.5f : c.EndMoveDuration;
        var sequence = Tweens.Sequence();
        sequence.Insert(0, container.TweenAnchorPos(EndPosition?.AnchoredPosition ?? container.AnchoredPosition, duration));
        sequence.Insert(0, container.Transform.TweenScale(1f, duration));
        if (GlowImage != null) sequence.Insert(0, GlowImage.TweenFade(0, duration));
        if (DescriptionText != null) sequence.Append(DescriptionText.TweenFade(1, c.FadeTextDuration));
        sequence.SetEase(c.MoveEase);
        _move.Disposable = Own(sequence);
    }

    /// <summary>Ending the animation completes it, then kills it.</summary>
    private static IDisposable Own(Sequence sequence) => Disposable.Create(() =>
    {
        if (!sequence.IsActive) return;
        sequence.Complete();
        sequence.Kill();
    });

    private static void SetAlpha(Image? image, float alpha)
    {
        if (image != null) image.Color = image.Color with { A = alpha };
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
