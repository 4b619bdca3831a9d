using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Core.Init;

/// <summary>Builds ownership flags, persisted and in memory, into the scene's disposer.</summary>
public sealed class OwnershipFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    public OwnershipModel CreateOwnershipModel(IOwnershipSavegame ownershipSavegame) => AddToScene(new OwnershipModel(ownershipSavegame));

    public InMemoryOwnershipModel CreateInMemoryOwnershipModel() => AddToScene(new InMemoryOwnershipModel());
}
