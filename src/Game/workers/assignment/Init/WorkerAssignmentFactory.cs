using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Workers.Init;

/// <summary>Builds the per-worker assignment pairs and the controllers that keep workstations and event factories in step.</summary>
public sealed partial class WorkerAssignmentFactory : AbstractViewFactory
{
    private readonly FrameProvider _frameProvider;

    public WorkerAssignmentFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, FrameProvider frameProvider,
        SuperWorkers.WorkerConfig workerConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        WorkerConfig = workerConfig ?? throw new ArgumentNullException(nameof(workerConfig));
    }

    /// <summary>The looks of the workers this factory's views draw; the workstations' worker buttons take it from here.</summary>
    public SuperWorkers.WorkerConfig WorkerConfig { get; }

    protected override void SetupViewPools() { }

    public McBundle<WorkerAssignmentModel, WorkerAssignmentController> CreateWorkerAssignmentMcBundle(WorkerSavegame workerSavegame)
    {
        var model = CreateWorkerAssignmentModel(workerSavegame);
        return new McBundle<WorkerAssignmentModel, WorkerAssignmentController>(model, CreateWorkerAssignmentController(model));
    }

    public WorkerAssignmentModel CreateWorkerAssignmentModel(WorkerSavegame workerSavegame) => AddToScene(new WorkerAssignmentModel(workerSavegame));

    public WorkerAssignmentController CreateWorkerAssignmentController(WorkerAssignmentModel model) => AddToScene(new WorkerAssignmentController(model));

    public WorkstationAssignmentController CreateWorkstationAssignmentController(IReadOnlyList<WorkerBundle> workerBundles, Factory currentFactory) =>
        AddToScene(new WorkstationAssignmentController(workerBundles.Select(b => b.WorkerAssignmentMcBundle).ToList(), currentFactory, _frameProvider));

    public WorkerAssignmentBundleController CreateWorkerAssignmentBundleController(IReadOnlyList<WorkerBundle> workerBundles,
        _Scripts.Entities.LiveEvents.ICurrentEventFactoryState eventFactorySelectorModel) =>
        AddToScene(new WorkerAssignmentBundleController(workerBundles.Select(b => b.WorkerAssignmentMcBundle).ToList(), eventFactorySelectorModel));
}
