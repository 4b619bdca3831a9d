using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// Makes the flying icons of a factory's flow: a model for each, and its view from the icon pool, placed under the
/// factory's pool view (<see cref="ResourceFlowAnimationPoolFactory.GetPoolView"/>).
/// </summary>
public sealed class ResourceFlowAnimationFactory : AbstractViewFactory
{
    private readonly ResourceFlowAnimationConfig _resourceFlowAnimationConfig;
    private readonly FrameTime _time;
    private ResourceFlowAnimationPoolFactory? _poolFactory;
    private ViewPool<ResourceFlowAnimationView>? _resourceFlowAnimationViewPool;

    public ResourceFlowAnimationFactory(ISceneDisposalService sceneDisposalService, IEventBus eventBus, SceneRoot sceneRoot,
        ResourceFlowAnimationConfig resourceFlowAnimationConfig, GameHost host)
        : base(sceneDisposalService, Scenes.Game, eventBus, sceneRoot)
    {
        _resourceFlowAnimationConfig = resourceFlowAnimationConfig ?? throw new ArgumentNullException(nameof(resourceFlowAnimationConfig));
        _time = (host ?? throw new ArgumentNullException(nameof(host))).Time;
    }

    /// <summary>The factory of the pool views the icons are placed under; it names itself when it is made.</summary>
    internal void UsePoolViewsOf(ResourceFlowAnimationPoolFactory poolFactory) => _poolFactory = poolFactory;

    protected override void SetupViewPools() =>
        _resourceFlowAnimationViewPool = CreateViewPool(_resourceFlowAnimationConfig.ResourceFlowAnimationEntityPrefab.Instantiate);

    /// <summary>A new icon model, freed by a factory switch, in the scene's disposer.</summary>
    public ResourceFlowAnimationViewModel CreateResourceFlowAnimationViewModel() =>
        AddToScene(new ResourceFlowAnimationViewModel(_resourceFlowAnimationConfig, EventBus));

    /// <summary>A new icon model with its view under the pool view's icon parent.</summary>
    public ResourceFlowAnimationViewModel InstantiateNewEntity(Factory factory)
    {
        var parent = _poolFactory?.GetPoolView()?.AnimationEntityParent
            ?? throw new InvalidOperationException("The factory's flow has no pool view to place its icons under.");
        var model = CreateResourceFlowAnimationViewModel();
        var view = GetView(_resourceFlowAnimationViewPool ?? throw NotInitialized());
        PositionResourceFlowAnimationView(view, parent);
        SetupResourceFlowAnimationView(view, model, factory);
        return model;
    }

    /// <summary>Gives the view its model, the factory whose cash it shows, the config and the frame time, and initializes it.</summary>
    public void SetupResourceFlowAnimationView(ResourceFlowAnimationView view, ResourceFlowAnimationViewModel model, Factory factory)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.ResourceFlowAnimationViewModel = model ?? throw new ArgumentNullException(nameof(model));
        view.Factory = factory;
        view.ResourceFlowAnimationConfig = _resourceFlowAnimationConfig;
        view.Time = _time;
        view.Initialize(SceneDisposer);
    }

    public void PositionResourceFlowAnimationView(ResourceFlowAnimationView view, Engine.Transform parent)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Transform.SetParent(parent ?? throw new ArgumentNullException(nameof(parent)), false);
    }

    private static InvalidOperationException NotInitialized() => new(nameof(ResourceFlowAnimationFactory) + " is not initialized.");
}
