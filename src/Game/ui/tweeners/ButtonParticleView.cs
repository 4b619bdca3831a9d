using System.Numerics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Cameras;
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
    public ScrollableModel? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public TimeProvider? TimeProvider { get; set; }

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
        if (particles.Transform.Parent is { } parent) _parent = parent;
        particles.Transform.SetParent(null, true);
        particles.Play();
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        // A new burst restarts the wait, so the particles go back once, after the last burst.
        _delayTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(particles.Duration), TimeProvider ?? HostClock).Subscribe(_ =>
        {
            if (_parent == null) return;
            particles.Transform.SetParent(_parent, false);
            particles.Transform.LocalPosition = Vector3.Zero;
        });
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
