/*
 * Creates accumulation controllers and registers them through AddToScene, since each holds
 * subscriptions to its source flags that must be disposed.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Core.Models.Init;

/// <summary>Builds the controllers that accumulate several ownerships into one flag.</summary>
public sealed class OwnershipAccumulationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    /// <summary>
    /// The controller writes the accumulated flag while it is constructed, so the given model may
    /// already have changed when this returns.
    /// </summary>
    public OwnershipAccumulationController CreateOwnershipAccumulationController(InMemoryOwnershipModel inMemoryOwnershipModel, IEnumerable<IOwnershipModel> ownershipModels) =>
        AddToScene(new OwnershipAccumulationController(inMemoryOwnershipModel, ownershipModels));
}
