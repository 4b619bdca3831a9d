using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// A scene's particles layer: shown only while its scene is active and none of the scene's panels is open, so a burst
/// never flies over a modal panel; bursts fly under it. Hidden, the particles still fly and land on their targets.
/// </summary>
public sealed class FlyingParticlesView : AbstractView
{
    private bool _sceneActive = true;
    private bool _panelOpen;

    public IEventBus? EventBus { get; set; }
    public FlyingParticlesConfig? FlyingParticlesConfig { get; set; }
    public IFlyingParticlesFactory? FlyingParticlesFactory { get; set; }

    /// <summary>The scene's panels: while any is open, the layer hides.</summary>
    public PanelSystemModel? PanelSystemModel { get; set; }

    /// <summary>The scene the layer flies in: it shows while that scene is the active one.</summary>
    public Scenes Scene { get; set; } = Scenes.Game;

    protected override void Setup()
    {
        EventBus?.Receive<ActiveSceneChangedEvent>().Subscribe(e =>
        {
            _sceneActive = e.NewActiveScene == Scene;
            Show();
        }).AddTo(Disposer!);
        PanelSystemModel?.IsAnyPanelOpen.Subscribe(open =>
        {
            _panelOpen = open;
            Show();
        }).AddTo(Disposer!);
    }

    private void Show() => SceneObject.SetActive(_sceneActive && !_panelOpen);

    public List<FlyingParticleView> CreateParticles(FlyingParticleType type, Vector2 origin, Vector2 target, int amount, IParticleArrivalReceiver? buffer) =>
        (FlyingParticlesFactory ?? throw new InvalidOperationException("FlyingParticlesView has no factory."))
        .CreateFlyingParticleViews(amount, type, origin, target, Transform, buffer);

    protected override void Localize() { }

    protected override void OnDispose() => SceneObject.SetActive(false);
}
