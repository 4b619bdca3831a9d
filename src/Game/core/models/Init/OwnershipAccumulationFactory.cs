using _Scripts.Core;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Core.Init;

/// <summary>Builds the controllers that accumulate several ownerships into one flag.</summary>
public sealed class OwnershipAccumulationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    public OwnershipAccumulationController CreateOwnershipAccumulationController(InMemoryOwnershipModel inMemoryOwnershipModel, IEnumerable<IOwnershipModel> ownershipModels) =>
        AddToScene(new OwnershipAccumulationController(inMemoryOwnershipModel, ownershipModels));
}
