/*
 * Creates the assignment objects of single workers and the controllers that act on a whole list of
 * them. Everything it makes goes through AddToScene, which ties it to the scene this factory was
 * made for. A worker's model and controller come first and are kept in its bundle; the list-wide
 * controllers are then built from those bundles, so both work on the same assignments.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Init;

/// <summary>Builds the per-worker assignment pairs and the controllers that keep workstations and event factories in step.</summary>
public sealed partial class WorkerAssignmentFactory : AbstractViewFactory
{
    /// <summary>
    /// Passed on to the workstation assignment controller, its only user here.
    /// </summary>
    private readonly FrameProvider _frameProvider;

    public WorkerAssignmentFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, FrameProvider frameProvider,
        WorkerConfig workerConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        WorkerConfig = workerConfig ?? throw new ArgumentNullException(nameof(workerConfig));
    }

    /// <summary>The looks of the workers this factory's views draw; the workstations' worker buttons take it from here.</summary>
    public WorkerConfig WorkerConfig { get; }

    /// <summary>
    /// Nothing is pooled: the panel creates its items directly from the templates.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// The controller is built over the model just created, so the pair always belongs to one
    /// worker. Calling this twice for one savegame gives two models over the same record, each with
    /// its own event stream.
    /// </summary>
    public McBundle<WorkerAssignmentModel, WorkerAssignmentController> CreateWorkerAssignmentMcBundle(WorkerSavegame workerSavegame)
    {
        var model = CreateWorkerAssignmentModel(workerSavegame);
        return new McBundle<WorkerAssignmentModel, WorkerAssignmentController>(model, CreateWorkerAssignmentController(model));
    }

    public WorkerAssignmentModel CreateWorkerAssignmentModel(WorkerSavegame workerSavegame) => AddToScene(new WorkerAssignmentModel(workerSavegame));

    public WorkerAssignmentController CreateWorkerAssignmentController(WorkerAssignmentModel model) => AddToScene(new WorkerAssignmentController(model));

    /// <summary>
    /// ToList takes a snapshot in the order of the bundles, so a worker added to the source list
    /// afterwards is unknown to the controller.
    /// </summary>
    public WorkstationAssignmentController CreateWorkstationAssignmentController(IReadOnlyList<WorkerBundle> workerBundles, Factory currentFactory) =>
        AddToScene(new WorkstationAssignmentController(workerBundles.Select(b => b.WorkerAssignmentMcBundle).ToList(), currentFactory, _frameProvider));

    public WorkerAssignmentBundleController CreateWorkerAssignmentBundleController(IReadOnlyList<WorkerBundle> workerBundles,
        ICurrentEventFactoryState eventFactorySelectorModel) =>
        AddToScene(new WorkerAssignmentBundleController(workerBundles.Select(b => b.WorkerAssignmentMcBundle).ToList(), eventFactorySelectorModel));
}
