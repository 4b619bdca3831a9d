/*
 * Creates the selection model, its controller and the bundle lookup, and registers them with the
 * scene through the inherited AddToScene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Selection.Init;

/// <summary>Builds the worker selection and the worker bundle lookup.</summary>
public sealed class WorkerSelectionFactory : AbstractViewFactory
{
    public WorkerSelectionFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools() { }

    /// <summary>
    /// The lookup indexes the bundles during this call, so the list must be complete by then.
    /// </summary>
    public WorkerBundleController CreateWorkerBundleController(IReadOnlyList<WorkerBundle> workerBundles) => AddToScene(new WorkerBundleController(workerBundles));

    public McBundle<WorkerSelectionModel, WorkerSelectionController> CreateWorkerSelectionMcBundle()
    {
        // The controller has to write to the same model that the bundle exposes, so the model is
        // created once and passed to both.
        var model = CreateWorkerSelectionModel();
        return new McBundle<WorkerSelectionModel, WorkerSelectionController>(model, CreateWorkerSelectionController(model));
    }

    public WorkerSelectionModel CreateWorkerSelectionModel() => AddToScene(new WorkerSelectionModel());

    public WorkerSelectionController CreateWorkerSelectionController(WorkerSelectionModel model) => AddToScene(new WorkerSelectionController(model));
}
