using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using R3;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>A scene's particles layer: shown only while the game scene is active; bursts fly under it.</summary>
public sealed class FlyingParticlesView : AbstractView
{
    public IEventBus? EventBus { get; set; }
    public FlyingParticlesConfig? FlyingParticlesConfig { get; set; }
    public IFlyingParticlesFactory? FlyingParticlesFactory { get; set; }

    /// <summary>The scene the layer flies in: it shows while that scene is the active one.</summary>
    public Scenes Scene { get; set; } = Scenes.Game;

    protected override void Setup() =>
        EventBus?.Receive<ActiveSceneChangedEvent>().Subscribe(e => SceneObject.SetActive(e.NewActiveScene == Scene)).AddTo(Disposer!);

    public List<FlyingParticleView> CreateParticles(FlyingParticleType type, Vector2 origin, Vector2 target, int amount, IParticleArrivalReceiver? buffer) =>
        (FlyingParticlesFactory ?? throw new InvalidOperationException("FlyingParticlesView has no factory."))
        .CreateFlyingParticleViews(amount, type, origin, target, Transform, buffer);

    protected override void Localize() { }

    protected override void OnDispose() => SceneObject.SetActive(false);
}
