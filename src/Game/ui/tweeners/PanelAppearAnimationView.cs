/*
 * Follows the model's visibility from Setup on and plays a scale sequence on the target, or on its
 * own object without one. A flag marks the run until the sequence's last callback, and a serial
 * disposable holds the latest sequence, tying it to the view's lifetime.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using _Scripts.Entities.Ui.Visible;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>A panel's pop-in: each time it shows, it grows from almost nothing past its size and settles; a pop-in that runs is not restarted.</summary>
public sealed class PanelAppearAnimationView : AbstractView
{
    public const float InitialScale = 0.01f;
    public const float MaxScale = 1.1f;
    public const float GrowOutTime = 0.2f;
    public const float ContractionTime = 0.1f;

    private readonly SerialDisposable _tweenDisposer = new();
    private bool _isTweenRunning;

    public Engine.SceneObject? TargetGameObject { get; set; }
    public IVisibleModel? VisibleModel { get; set; }

    public bool IsTweenRunning => _isTweenRunning;

    protected override void Setup()
    {
        _tweenDisposer.AddTo(Disposer!);
        VisibleModel?.Visible.Subscribe(StartAnimation).AddTo(Disposer!);
    }

    public void StartAnimation(bool visible)
    {
        // Hiding returns here as well, so it does not stop a pop-in under way.
        if (!visible || _isTweenRunning) return;
        var target = (TargetGameObject ?? SceneObject).Transform;
        _isTweenRunning = true;
        // The scale found now is the one to settle at, so a restart midway would take a half-grown
        // size for it. From 1 the target goes to 0.01, 1.1 and back to 1.
        var end = target.LocalScale;
        target.LocalScale = new Vector3(InitialScale, InitialScale, 1);
        var disposer = new CompositeDisposable();
        Tweens.Sequence()
            .AppendInterval(0.1f)
            .Append(target.TweenScale(end * MaxScale, GrowOutTime))
            .Append(target.TweenScale(end, ContractionTime))
            .AppendCallback(() => _isTweenRunning = false)
            .AddTo(disposer, TweenDisposalBehaviour.Complete);
        _tweenDisposer.Disposable = disposer;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
