using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// Makes a factory's flow: its pool controller, which makes its icons through the icon factory, and the pool view
/// the icons fly under, which it keeps for the load.
/// </summary>
public sealed class ResourceFlowAnimationPoolFactory : AbstractViewFactory
{
    public const string LoggerName = "ResourceFlow";

    private readonly ResourceFlowAnimationConfig _resourceFlowAnimationConfig;
    private readonly ResourceFlowAnimationFactory _resourceFlowAnimationFactory;
    private readonly ILogger _logger;
    private ViewPool<ResourceFlowAnimationPoolView>? _poolViewPool;
    private ResourceFlowAnimationPoolView? _viewPoolCache;

    public ResourceFlowAnimationPoolFactory(ISceneDisposalService sceneDisposalService, IEventBus eventBus, SceneRoot sceneRoot,
        ResourceFlowAnimationConfig resourceFlowAnimationConfig, ResourceFlowAnimationFactory resourceFlowAnimationFactory, ILoggerFactory loggers)
        : base(sceneDisposalService, Scenes.Game, eventBus, sceneRoot)
    {
        _resourceFlowAnimationConfig = resourceFlowAnimationConfig ?? throw new ArgumentNullException(nameof(resourceFlowAnimationConfig));
        _resourceFlowAnimationFactory = resourceFlowAnimationFactory ?? throw new ArgumentNullException(nameof(resourceFlowAnimationFactory));
        _logger = (loggers ?? throw new ArgumentNullException(nameof(loggers))).CreateLogger(LoggerName);
        _resourceFlowAnimationFactory.UsePoolViewsOf(this);
    }

    protected override void SetupViewPools() =>
        _poolViewPool = CreateViewPool(_resourceFlowAnimationConfig.ResourceFlowAnimationPoolPrefab.Instantiate);

    /// <summary>The factory's pool of icons; its resource draws are seeded with the factory, so a load flies alike each time.</summary>
    public ResourceFlowAnimationPoolController CreateResourceFlowAnimationPoolController(Factory factory) =>
        AddToScene(new ResourceFlowAnimationPoolController(_resourceFlowAnimationConfig, new Random((int)factory), _logger,
            () => _resourceFlowAnimationFactory.InstantiateNewEntity(factory)));

    /// <summary>Takes one pool view, keeps it for the load and initializes it.</summary>
    public ResourceFlowAnimationPoolView SetupResourceFlowAnimationPoolView()
    {
        var view = GetView(_poolViewPool ?? throw new InvalidOperationException(nameof(ResourceFlowAnimationPoolFactory) + " is not initialized."));
        _viewPoolCache = view;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The pool view of the current load, none before one is set up.</summary>
    public ResourceFlowAnimationPoolView? GetPoolView() => _viewPoolCache is { SceneObject.IsDestroyed: false } view ? view : null;
}
