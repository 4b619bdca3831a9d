/*
 * Wires the logic side of worker abilities: the per-worker controller and bundle, the state model
 * with its controller, and the controllers that work across all bundles. The worker's models and
 * timers are taken from its WorkerBundle, and the executor creation controller is passed in, so it
 * has to exist before the ability controllers are built. New controllers and models go through
 * AddToScene; the WorkerAbilityBundle that groups them is returned as a plain object.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Abilities.State;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>Builds the ability controllers, bundles, state, registry and availability of the loaded factory.</summary>
public sealed class WorkerAbilityFactory : AbstractViewFactory
{
    private readonly ITimeService _timeService;

    public WorkerAbilityFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    }

    protected override void SetupViewPools() { }

    /// <summary>
    /// The count is handed over as the same reactive property, so the caller and the controller
    /// observe one shared value.
    /// </summary>
    public WorkerAbilityBundleController CreateWorkerAbilityBundleController(Factory currentFactory, ReactiveProperty<int> usedWorkerAbilitiesCount) =>
        AddToScene(new WorkerAbilityBundleController(currentFactory, usedWorkerAbilitiesCount));

    /// <summary>One bundle per worker bundle, in the same order; each controller builds its first executor and resumes a running effect.</summary>
    public List<WorkerAbilityBundle> CreateActiveAbilityBundles(IEnumerable<WorkerBundle> workerBundles, IWorkerAbilityExecutorCreationController executorCreation) =>
        workerBundles.Select(b => CreateActiveAbilityBundle(b, executorCreation)).ToList();

    /// <summary>
    /// The controller is an argument of the bundle, so its constructor, including the resuming of
    /// an effect, has finished before the bundle exists.
    /// </summary>
    public WorkerAbilityBundle CreateActiveAbilityBundle(WorkerBundle workerBundle, IWorkerAbilityExecutorCreationController executorCreation) =>
        new(workerBundle, CreateWorkerAbilityController(workerBundle, executorCreation));

    public WorkerAbilityController CreateWorkerAbilityController(WorkerBundle b, IWorkerAbilityExecutorCreationController executorCreation)
    {
        // Checked before anything is built, so an unsuitable model is reported with its worker id
        // instead of by the bare cast in the WorkerAbilityBundle constructor.
        var abilityModel = b.WorkerModel as IWorkerAbilityModel
                           ?? throw new InvalidCastException("The worker model of " + b.WorkerModel.WorkerId.CurrentValue + " is no ability model.");
        return AddToScene(new WorkerAbilityController(abilityModel, b.WorkerAssignmentMcBundle.Model, b.EffectDurationMcBundle.Model, b.EffectDurationMcBundle.Controller,
            b.CooldownDurationMcBundle.Model, b.CooldownDurationMcBundle.Controller, executorCreation, _timeService));
    }

    /// <summary>
    /// Keep the argument order, effect first and cooldown second: both have the type
    /// IDurationModel, so the compiler accepts them swapped.
    /// </summary>
    public McBundle<WorkerAbilityStateModel, WorkerAbilityStateController> CreateWorkerAbilityStateMcBundle(IDurationModel effectDurationModel, IDurationModel cooldownDurationModel)
    {
        var model = AddToScene(new WorkerAbilityStateModel());
        // The bundle and the controller receive the same model instance, which is why the model is
        // created first.
        return new McBundle<WorkerAbilityStateModel, WorkerAbilityStateController>(model,
            AddToScene(new WorkerAbilityStateController(model, effectDurationModel, cooldownDurationModel)));
    }

    public WorkerAbilityAvailabilityModel CreateWorkerAbilityAvailabilityModel() => AddToScene(new WorkerAbilityAvailabilityModel());

    /// <summary>
    /// Takes the availability model from the caller, so CreateWorkerAbilityAvailabilityModel and
    /// the ability bundles come first.
    /// </summary>
    public WorkerAbilityAvailabilityController CreateWorkerAbilityAvailabilityController(WorkerAbilityAvailabilityModel model, IReadOnlyList<WorkerAbilityBundle> bundles,
        Factory currentFactory) => AddToScene(new WorkerAbilityAvailabilityController(model, bundles, currentFactory));
}
