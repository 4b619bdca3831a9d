using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Visible;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The offer slot's pop-in: once the factory has loaded, every time the idle panel shows (at once if it already does)
/// the slot starts from nothing, waits the configured delay, grows past its size and settles back; a new showing
/// replaces a running pop-in.
/// </summary>
public sealed class IdlePanelAnimationView : AbstractView
{
    /// <summary>Where the pop-in starts: next to nothing, not nothing, because the engine draws a text of zero size at its full size.</summary>
    public const float StartScale = 0.001f;

    private readonly SerialDisposable _visibility = new();
    private Sequence? _sequence;

    public Engine.Transform? OfferParent { get; set; }
    public IEventBus? EventBus { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IdleConfig? Config { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer pop-in has no visible model.");
        _visibility.AddTo(d);
        EventBus?.Receive<OnFactoryInitializedEvent>().Subscribe(_ =>
            _visibility.Disposable = visible.Visible.Where(v => v).Subscribe(_ => PopIn())).AddTo(d);
    }

    private void PopIn()
    {
        if (OfferParent is not { } parent || Config is not { } config) return;
        _sequence?.Kill();
        parent.LocalScale = new Vector3(StartScale, StartScale, 1);
        _sequence = Tweens.Sequence()
            .AppendInterval((float)config.OfferInitialDelaySeconds)
            .Append(parent.TweenScale((float)config.OfferScale, (float)config.OfferScaleUpSeconds).SetEase(config.OfferEaseKind))
            .Append(parent.TweenScale(1f, (float)config.OfferScaleDownSeconds).SetEase(config.OfferEaseKind));
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _sequence?.Kill();
        _sequence = null;
        if (OfferParent != null) OfferParent.LocalScale = Vector3.One;
    }
}
