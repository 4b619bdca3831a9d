/*
 * Creates counter models and controllers and passes each one through AddToScene as it is made. The
 * bundle methods create the model first and then a controller on that same model, so both halves
 * work on one count. A persisted counter continues from the stored value, while an in-memory one
 * starts at 0.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Core.Models.Init;

/// <summary>Builds counters, persisted and in memory, into the scene's disposer.</summary>
public sealed class CountFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    public CountModel CreateCountModel(ICountSavegame countSavegame) => AddToScene(new CountModel(countSavegame));

    public CountController CreateCountController(ICountModel model) => AddToScene(new CountController(model));

    /// <summary>
    /// The two create methods called here already register both halves, so the bundle itself is not
    /// added to the scene.
    /// </summary>
    public McBundle<CountModel, CountController> CreateCountBundle(ICountSavegame countSavegame)
    {
        var model = CreateCountModel(countSavegame);
        return new McBundle<CountModel, CountController>(model, CreateCountController(model));
    }

    public InMemoryCountModel CreateInMemoryCountModel() => AddToScene(new InMemoryCountModel());

    public InMemoryCountController CreateInMemoryCountController(InMemoryCountModel model) => AddToScene(new InMemoryCountController(model));

    public McBundle<InMemoryCountModel, InMemoryCountController> CreateInMemoryCountMcBundle()
    {
        var model = CreateInMemoryCountModel();
        return new McBundle<InMemoryCountModel, InMemoryCountController>(model, CreateInMemoryCountController(model));
    }
}
