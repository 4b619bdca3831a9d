using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Particles;
using Engine.Particles;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>
/// A button that fires a particle burst where it stands: the burst is detached so it stays put if the button moves,
/// and re-attached when the burst is over (a new click restarts that wait). Clicks while scrolling do nothing.
/// </summary>
public sealed class ButtonParticleView : AbstractView
{
    private Engine.Transform? _parent;
    private readonly SerialDisposable _delayTimer = new();

    public Button? Button { get; set; }
    public ParticleEmitter? Particles { get; set; }
    public IScrollState? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>
    /// Where the burst waits while it plays, at the place it had on the screen: an object of the same canvas that does
    /// not move with the button (the floor under a walking transporter). Without one the burst is taken off the scene's
    /// hierarchy, which only suits an effect drawn outside a canvas.
    /// </summary>
    public RectTransform? DetachedParent { get; set; }

    /// <summary>Whether the burst is detached now (from a click until its duration has passed).</summary>
    public bool IsDetached => Particles != null && _parent != null && Particles.Transform.Parent != _parent;

    protected override void Setup()
    {
        _delayTimer.AddTo(Disposer!);
        Button?.OnClickAsObservable().Where(_ => ScrollableModel?.IsScrolling.CurrentValue != true).Subscribe(_ => Burst()).AddTo(Disposer!);
    }

    private void Burst()
    {
        if (Particles == null) return;
        var particles = Particles;
        particles.Clear();
        // A burst still out from the last click comes back first, so this one plays where the button stands now.
        if (DetachedParent != null) Reattach();
        if (particles.Transform.Parent is { } parent && (DetachedParent == null || parent != DetachedParent.Transform)) _parent = parent;
        Detach(particles);
        ParticleEmitterGraphic.Show(particles, true);
        particles.Play();
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        // A new burst restarts the wait, so the particles go back once, after the last burst.
        _delayTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(particles.Duration), TimeProvider ?? HostClock).Subscribe(_ => Reattach());
    }

    private void Detach(ParticleEmitter particles)
    {
        if (DetachedParent == null || particles.GetComponent<RectTransform>() is not { } rect)
        {
            particles.Transform.SetParent(null, true);
            return;
        }
        // Just under the button's own object there, so the burst lights what stands around it without covering its texts.
        var under = Button?.SceneObject;
        while (under != null && under.Parent != DetachedParent.SceneObject) under = under.Parent;
        MoveKeepingScreenPlace(rect, DetachedParent, under?.SiblingIndex);
    }

    private void Reattach()
    {
        if (_parent == null || Particles == null || Particles.SceneObject.IsDestroyed) return;
        ParticleEmitterGraphic.Show(Particles, false);
        Particles.Transform.SetParent(_parent, false);
        if (Particles.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
        else Particles.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Puts <paramref name="rect"/> under <paramref name="parent"/> where its middle stood on the screen, at
    /// <paramref name="siblingIndex"/> among its children (last without one).
    /// </summary>
    public static void MoveKeepingScreenPlace(RectTransform rect, RectTransform parent, int? siblingIndex = null)
    {
        var before = rect.ScreenRect.Center;
        rect.SceneObject.SetParent(parent.SceneObject, false);
        if (siblingIndex is { } index) rect.SceneObject.SiblingIndex = index;
        rect.AnchoredPosition = Vector2.Zero;
        var now = rect.ScreenRect;
        var units = rect.Rect.Width > 0 && now.Width > 0 ? now.Width / rect.Rect.Width : 1f;
        rect.AnchoredPosition = (before - now.Center) / units;
    }

    protected override void Localize() { }

    protected override void OnDispose() => Reattach();
}
