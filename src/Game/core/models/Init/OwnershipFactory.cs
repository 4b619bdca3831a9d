/*
 * Creates the two kinds of ownership flag and registers each through AddToScene: one writes into
 * the save game's property, the other starts false and lives in memory.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Core.Models.Init;

/// <summary>Builds ownership flags, persisted and in memory, into the scene's disposer.</summary>
public sealed class OwnershipFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    /// <summary>
    /// Flags are created without views, so there are no pools to fill.
    /// </summary>
    protected override void SetupViewPools() { }

    public OwnershipModel CreateOwnershipModel(IOwnershipSavegame ownershipSavegame) => AddToScene(new OwnershipModel(ownershipSavegame));

    public InMemoryOwnershipModel CreateInMemoryOwnershipModel() => AddToScene(new InMemoryOwnershipModel());
}
