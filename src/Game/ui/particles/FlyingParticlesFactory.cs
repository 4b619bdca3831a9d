/*
 * Supplies the pooled views for one scene's particle bursts. CreateFlyingParticlesController takes
 * a layer from its pool, hands it this factory and wraps it in a controller. A burst asked of that
 * controller goes to the layer, which calls back into CreateFlyingParticleViews with its own
 * transform as the parent. Both pools are made in SetupViewPools, so asking for a layer or a
 * particle before that throws.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Ui.Panels;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>Builds a scene's particles layer and its controllers, and the pooled particles of each burst.</summary>
public sealed class FlyingParticlesFactory : AbstractViewFactory, IFlyingParticlesFactory
{
    private readonly FlyingParticlesConfig _config;
    private readonly PanelSystemModel? _panelSystem;
    private ViewPool<FlyingParticlesView>? _layerPool;
    private ViewPool<FlyingParticleView>? _particlePool;

    public FlyingParticlesFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        FlyingParticlesConfig? config = null, PanelSystemModel? panelSystem = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? new FlyingParticlesConfig();
        _panelSystem = panelSystem;
    }

    public FlyingParticlesConfig Config => _config;

    /// <summary>Draws the particles' random flights; a test may fix it.</summary>
    public Random Random { get; set; } = EngineRandom.Shared;

    protected override void SetupViewPools()
    {
        _layerPool = CreateViewPool(_config.FlyingParticlesPrefab.Instantiate).AddTo(Disposer);
        _particlePool = CreateViewPool(_config.FlyingParticlePrefab.Instantiate).AddTo(Disposer);
    }

    public FlyingParticlesController CreateFlyingParticlesController()
    {
        var layer = GetView(_layerPool ?? throw NotInitialized());
        layer.EventBus = EventBus;
        layer.FlyingParticlesConfig = _config;
        layer.FlyingParticlesFactory = this;
        layer.Scene = CurrentScene;
        layer.PanelSystemModel = _panelSystem;
        // Initialize follows the assignments because the layer's Setup subscribes through EventBus
        // and PanelSystemModel only if they are set; assigned later, they would leave it unaware
        // of scene changes and open panels.
        layer.Initialize(SceneDisposer);
        return AddToScene(new FlyingParticlesController(layer));
    }

    public FlyingParticlesQueueController CreateFlyingParticlesQueueController(FlyingParticlesController controller) =>
        AddToScene(new FlyingParticlesQueueController(controller));

    public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent) =>
        CreateFlyingParticleViews(amount, type, origin, target, parent, null);

    public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent,
        IParticleArrivalReceiver? currencyBuffer)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var views = new List<FlyingParticleView>();
        // An amount of zero or less skips the loop and gives an empty list.
        for (var i = 0; i < amount; i++)
            views.Add(CreateParticle(type, origin, target, parent, currencyBuffer));
        return views;
    }

    private FlyingParticleView CreateParticle(FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent, IParticleArrivalReceiver? buffer)
    {
        // Looked up before the pool is touched, so a type without an entry in the config throws
        // from First with no view taken out.
        var sprite = _config.FlyingParticleSprites.First(s => s.Type == type).Sprite;
        var view = GetView(_particlePool ?? throw NotInitialized());
        // The parent is set before WorldPosition, whose setter converts screen pixels through the
        // particle's root canvas; with no canvas above it, the pixels would be stored unconverted.
        view.SetParent(parent);
        var tweener = view.Tweener;
        tweener.Random = Random;
        tweener.WorldPosition = origin;
        tweener.Target = target;
        tweener.FlyingParticlesConfig = _config;
        tweener.ArrivalReceiver = buffer;
        view.ParticleSprite = sprite;
        // Comes last because the view's Setup copies the sprite to the icon and starts the flight,
        // which reads the position, config and random source set above.
        view.Initialize(Disposer);
        return view;
    }

    private static InvalidOperationException NotInitialized() => new(nameof(FlyingParticlesFactory) + " is not initialized.");
}
