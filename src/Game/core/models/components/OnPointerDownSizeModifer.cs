/*
 * Start records the button's scale and subscribes to its press and release, or does nothing
 * without a button. A press sets this object's scale at once, while a release starts a timer that
 * puts the recorded scale back. Both subscriptions live in one composite that OnDestroy disposes,
 * which also cancels a pending timer.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Core.Models.Components;

/// <summary>Shrinks its object while its button is pressed and restores the button's recorded scale a moment after release.</summary>
public sealed class OnPointerDownSizeModifer : QuillBehaviour
{
    private readonly CompositeDisposable _subscriptions = new();
    private Vector3 _originalScale = Vector3.One;

    public Button? Button { get; set; }
    public Vector2 ScaleToScaleTo { get; set; } = new(0.95f, 0.95f);
    public float snapBackDelayInSeconds { get; set; } = 0.1f;
    public TimeProvider? TimeProvider { get; set; }

    protected override void Start()
    {
        if (Button == null) return;
        _originalScale = Button.Transform.LocalScale;
        Button.PointerDown.Subscribe(_ => Transform.LocalScale = new Vector3(ScaleToScaleTo.X, ScaleToScaleTo.Y, 0)).AddTo(_subscriptions);
        // The delay is read at each release, so a changed value applies from the next one.
        Button.PointerUp
            .SelectMany(_ => Observable.Timer(TimeSpan.FromSeconds(snapBackDelayInSeconds), TimeProvider ?? HostClock))
            .Subscribe(_ => Transform.LocalScale = _originalScale)
            .AddTo(_subscriptions);
    }

    protected override void OnDestroy() => _subscriptions.Dispose();
}
