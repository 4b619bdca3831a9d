using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>Makes the triggers of a factory's flows, one per flow, over the factory's pool; it has no views of its own.</summary>
public sealed class ResourceFlowAnimationTriggerFactory : AbstractViewFactory
{
    private readonly TimeProvider _clock;

    /// <param name="clock">Times the spawn intervals (each pool's config gives their length).</param>
    public ResourceFlowAnimationTriggerFactory(ISceneDisposalService sceneDisposalService, IEventBus eventBus, SceneRoot sceneRoot, TimeProvider clock)
        : base(sceneDisposalService, Scenes.Game, eventBus, sceneRoot) =>
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));

    protected override void SetupViewPools() { }

    /// <summary>A trigger over <paramref name="pool"/>, sending icons at the config's spawn interval; in the scene's disposer.</summary>
    public ResourceFlowAnimationTriggerViewController CreateResourceFlowAnimationTriggerController(ResourceFlowAnimationPoolController pool) =>
        AddToScene(new ResourceFlowAnimationTriggerViewController(pool, _clock));
}
